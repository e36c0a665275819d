/*
 * Applies the sound settings to the mixer's groups and to the menu and loading music.
 * readDefaultVolumes notes each group's volume once at creation, and applyVolumes later chooses
 * between that volume and silence. applyMusic works on the music players themselves, so the music
 * setting acts both there and on the level song's group.
 */
namespace Springtail.Core.UI;

public partial class SettingsManager
{
    const string ANNOUNCER_GROUP = "AnnouncerVolume";
    const string GAME_MUSIC_GROUP = "GameMusicVolume";
    const string LEVEL_SONG_GROUP = "LevelSongVolume";
    const string GAME_FX_GROUP = "GameFXVolume";
    const string MENU_FX_GROUP = "MenuFXVolume";
    const float SILENT_DECIBELS = -800;

    /// <summary>Its volumes at creation are those of a group that is switched on.</summary>
    public Mixer audioMixer = null!;

    float announcerDefaultVolume;
    float gameMusicDefaultVolume;
    float levelSongDefaultVolume;
    float gameSoundFXDefaultVolume;
    float menuSoundFXDefaultVolume;

    static void applyMusic()
    {
        // Without a music manager nothing is applied or kept for later; computeSettings has to run
        // again once it exists.
        if (MusicManager.i is not { } music)
            return;
        var (menu, loading) = (music.getMusic("MenuMusic"), music.getMusic("LoadingMusic"));
        var on = ToggleButton.isToggled(SettingKeys.MUSIC, true);
        if (!on)
        {
            menu?.stop();
            loading?.stop();
        }
        menu?.mute = !on;
        loading?.mute = true;
        // The check for playing music lets the settings be applied repeatedly without starting the
        // track again.
        if (on && GameManager.i is { started: true } && menu is { } playing && !playing.isPlaying())
            playing.play();
    }

    /// <summary>
    /// Has to run before the first applyVolumes. Read afterwards, a silenced group would give -800
    /// as its default and could not be made audible again.
    /// </summary>
    void readDefaultVolumes()
    {
        announcerDefaultVolume = audioMixer.GetVolume(ANNOUNCER_GROUP);
        gameMusicDefaultVolume = audioMixer.GetVolume(GAME_MUSIC_GROUP);
        levelSongDefaultVolume = audioMixer.GetVolume(LEVEL_SONG_GROUP);
        gameSoundFXDefaultVolume = audioMixer.GetVolume(GAME_FX_GROUP);
        menuSoundFXDefaultVolume = audioMixer.GetVolume(MENU_FX_GROUP);
    }

    void applyVolumes()
    {
        setGroup(ANNOUNCER_GROUP, SettingKeys.ANNOUNCER, announcerDefaultVolume);
        // One setting governs the effects of both game and menu.
        setGroup(GAME_FX_GROUP, SettingKeys.SOUND_FX, gameSoundFXDefaultVolume);
        setGroup(MENU_FX_GROUP, SettingKeys.SOUND_FX, menuSoundFXDefaultVolume);
        // A level's ambience goes with the effects and its song with the music, so that a player who turns the effects
        // off keeps the songs.
        setGroup(GAME_MUSIC_GROUP, SettingKeys.SOUND_FX, gameMusicDefaultVolume);
        setGroup(LEVEL_SONG_GROUP, SettingKeys.MUSIC, levelSongDefaultVolume);
    }

    /// <summary>
    /// Sets an absolute volume, so repeated calls do not add up. A setting that was never stored
    /// counts as on.
    /// </summary>
    void setGroup(string group, string setting, float decibels) =>
        audioMixer.SetVolume(group, ToggleButton.isToggled(setting, true) ? decibels : SILENT_DECIBELS);
}
