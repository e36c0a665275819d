/*
 * Finds the tracks below it once, at creation, and passes each request on to the Music of that
 * name. Requests that start a track go through select, which also remembers it as lastPlayedMusic;
 * pause and stop use getMusic and leave that memory alone. playAtEvent uses the remembered track:
 * it listens to its cues through onCue and holds one waiting request in the playAfterEvent fields,
 * so a newer request replaces an older one.
 */
namespace Springtail.Core.UI;

/// <summary>Plays the music tracks below it by their object names. An empty id does nothing.</summary>
public class MusicManager : SingletonBehaviour<MusicManager>
{
    public Music? silentMusic;
    public bool reportMissingIds;

    readonly Dictionary<string, Music> musics = [];
    Music? playAfterEventMusic;
    string? playAfterEventName;
    bool playAfterEventSolo;
    Action? playAfterEventCallback;

    public Music? lastPlayedMusic { get; private set; }

    protected override void OnCreate()
    {
        // Add throws on a name that is already there, so track names must be unique.
        foreach (var music in GetAllInChildren<Music>())
            musics.Add(music.Name, music);
    }

    /// <summary>
    /// An unknown id gives silentMusic, which may itself be null; an empty id gives null without an
    /// error.
    /// </summary>
    public Music? getMusic(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return null;
        if (musics.TryGetValue(id, out var music))
            return music;
        if (reportMissingIds)
            Log.Error("Missing Music with ID: " + id);
        return silentMusic;
    }

    public Music? getLastPlayedMusic() => lastPlayedMusic;

    public void play(string? id) => select(id)?.play();

    public void playDelayed(string? id, float seconds) => select(id)?.playDelayed(seconds);

    public void playOnly(string? id)
    {
        // Tested before stopAll, so that an empty id leaves the current music playing.
        if (string.IsNullOrEmpty(id))
            return;
        stopAll();
        play(id);
    }

    public void stopAllAndPlay(string? id) => playOnly(id);

    public void pause(string? id) => getMusic(id)?.pause();

    public void unpause(string? id) => select(id)?.unpause();

    public void unpauseDelayed(string? id, float seconds) => select(id)?.unpauseDelayed(seconds);

    public void stop(string? id) => getMusic(id)?.stop();

    public void stopAll()
    {
        foreach (var music in musics.Values)
            music.stop();
    }

    public void muteAll()
    {
        stopAll();
        foreach (var music in musics.Values)
            music.mute = true;
    }

    /// <summary>
    /// Only lets tracks be started again; those that muteAll stopped stay silent until played.
    /// </summary>
    public void unMuteAll()
    {
        foreach (var music in musics.Values)
            music.mute = false;
    }

    /// <summary>
    /// Without a name onCue accepts the first report of whatever kind, a loop included.
    /// </summary>
    public void playAtAnyEvent(string? id, bool solo, Action? callback = null) => playAtEvent(id, null, solo, callback);

    /// <summary>
    /// Starts a track when the last one reports the named cue, or at once when that one has no cues to wait for.
    /// The callback runs as the track starts.
    /// </summary>
    public void playAtEvent(string? id, string? eventName, bool solo, Action? callback = null)
    {
        // Must be read before select, which makes the new track the last played one; the wait
        // would otherwise be on the new track's own cues.
        var cues = lastPlayedMusic?.audioEvents;
        if (select(id) is not { } music)
            return;
        if (cues == null)
        {
            start(music, solo, callback);
            return;
        }
        (playAfterEventMusic, playAfterEventName, playAfterEventSolo, playAfterEventCallback) = (music, eventName, solo,
            callback);
        // Clearing first keeps onCue from being added twice when requests follow each other.
        cues.eventsCallback.ClearRuntimeListeners();
        cues.eventsCallback.Add(onCue);
    }

    void onCue(AudioEvents.AudioEventData? cue, AudioEvents.AudioEventTime time)
    {
        // A loop comes with a null cue, so it never satisfies a wait for a named one.
        if (playAfterEventMusic is not { } music
            || (!string.IsNullOrEmpty(playAfterEventName) && cue?.message != playAfterEventName))
            return;
        // onCue stays attached, so emptying the request is what makes later reports do nothing.
        playAfterEventMusic = null;
        start(music, playAfterEventSolo, playAfterEventCallback);
    }

    void start(Music music, bool solo, Action? callback)
    {
        if (solo)
            stopAll();
        // Only now, since a stop makes a track forget its callback.
        music.addNextPlayCallback(callback);
        music.play();
    }

    /// <summary>
    /// Remembers the track even if it is muted or starts only later. An empty id keeps the earlier
    /// one.
    /// </summary>
    Music? select(string? id)
    {
        var music = getMusic(id);
        lastPlayedMusic = music ?? lastPlayedMusic;
        return music;
    }
}
