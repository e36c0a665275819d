namespace Springtail.Content.Sound;

/// <summary>
/// A level's track is mixed as its ambience, under the effects switch. It is music all the same, so a player who
/// switches the music off must not hear it either.
/// </summary>
sealed class FollowMusicSetting : SceneComponent
{
    SoundPlayer player = null!;

    protected override void OnCreate() => player = Get<SoundPlayer>()!;

    protected override void OnFrame() => player.Volume = SettingsStore.GetInt("SETTING_MUSIC", 1) == 1 ? 1 : 0;
}
