/*
 * Composes the songs when the class's static fields are set up, and turns them into looping
 * players under a MusicManager. Fill does the wiring: each Track adds a child object holding a
 * player, its beat data and a Music that joins the two. The samples are rendered separately,
 * through the callback handed to the clip. Fill needs the mixer, so SoundBoard.Register has to
 * come first.
 */
namespace Springtail.Content.Sound;

/// <summary>Turns the songs into music tracks.</summary>
static class Jukebox
{
    /// <summary>
    /// One target for all the songs, passed to each Render call.
    /// </summary>
    const float SongLoudness = -29;
    const float CrossFadeSeconds = 0.4f;

    /// <summary>
    /// Fill preloads index 0, so the menu song has to stay first.
    /// </summary>
    static readonly Track[] MenuTracks = [new(MusicIds.Menu, MenuSong.Compose()), new(MusicIds.Loading, LoadingSong.Compose())];

    static readonly Track[] LevelTracks =
    [
        new(MusicIds.BackGarden, BackGardenSong.Compose()),
        new(MusicIds.SportsHall, SportsHallSong.Compose()),
        new(MusicIds.Pier, PierSong.Compose()),
        new(MusicIds.Rooftops, RooftopsSong.Compose()),
        new(MusicIds.BigTop, BigTopSong.Compose()),
        new(MusicIds.MoonBase, MoonBaseSong.Compose()),
        new(MusicIds.CannonShot, CannonShotSong.Compose()),
        new(MusicIds.CrashTest, CrashTestSong.Compose()),
        new(MusicIds.WindTunnel, WindTunnelSong.Compose()),
    ];

    public static void Fill(MusicManager manager)
    {
        foreach (var track in MenuTracks)
            track.AddTo(manager.Owner, group: null);
        // SoundBoard.Fill sets this group's volume, apart from that of the ambience group.
        foreach (var track in LevelTracks)
            track.AddTo(manager.Owner, SoundBoard.Mixer.Group(SoundBoard.LevelSongGroup));
        manager.silentMusic = manager.Owner.AddChild("Silence").With(new SoundPlayer()).Add<Music>();
        MenuTracks[0].Clip.Preload();
    }

    sealed class Track(string id, Song song)
    {
        /// <summary>
        /// One clip per track, which the player and the beat events share.
        /// </summary>
        public SoundClip Clip { get; } = new(id, song.Seconds, Song.SampleRate, () => song.Render(SongLoudness));

        public SceneObject AddTo(SceneObject parent, MixerGroup? group)
        {
            var player = new SoundPlayer { Clip = Clip, Group = group, Loop = true, FadeTime = CrossFadeSeconds };
            // Tempo and bar length are read from the song, so the beat data follows a change made
            // in its Compose.
            var beat = new AudioEvents
            {
                audioSource = player,
                clip = Clip,
                loop = true,
                beatData = new() { timeSignatureBPM = song.BeatsPerMinute, timeSignatureUpper = song.BeatsPerBar },
            };
            return parent.AddChild(id).With(player, beat, new Music { audioSource = player, audioEvents = beat });
        }
    }
}
