/*
 * Reads cues from a text and raises START and END as the playing position passes them. The list is
 * sorted by start time, so one index, lastFiredEventIndex, walks it forwards, and started cues
 * wait in openEvents until their end is reached. OnFrame calls endCues before startCues, so a cue
 * gets its END in a later frame than its START, however short it is. Starting a clip and looping
 * go through rewindCues, while going on after a pause goes through skipCuesTo.
 */
using System.Globalization;

namespace Springtail.Core.UI;

public partial class AudioEvents
{
    public enum AudioEventTime { START, END, LOOP }

    public record AudioEventData(float startTime, float endTime, string message);

    /// <summary>A shipped text with one cue a line, in order: start seconds, end seconds and a one-word label.</summary>
    public string eventResourceFile = "";

    public bool reportCueStarts = true;
    public bool reportCueEnds = true;
    public float eventStartTimeBias;
    public float eventEndTimeBias;

    /// <summary>A loop is reported without a cue.</summary>
    public GameEvent<AudioEventData?, AudioEventTime> eventsCallback = new();

    readonly List<AudioEventData> openEvents = [];
    List<AudioEventData> events = [];
    /// <summary>
    /// Index of the last cue that was started or skipped, or -1 before the first.
    /// </summary>
    int lastFiredEventIndex = -1;

    public void loadEventsFrom(string path)
    {
        if (AppResources.Load<string>(path) is not { } text)
        {
            if (printErrors)
                Log.Error("AudioEvents: No cue file at " + path);
            return;
        }
        // Splitting at both characters leaves an empty line within each CR LF pair. parseCue
        // answers null for it, as for a malformed line, and OfType drops the nulls.
        events = [.. text.Split('\r', '\n').Select(parseCue).OfType<AudioEventData>()];
        // Cues fire in the order of the list, so a list out of order would skip some and fire others early.
        if (events.Zip(events.Skip(1)).Any(static pair => pair.Second.startTime < pair.First.startTime))
        {
            Log.Warning("AudioEvents: Error parsing events, using no events!");
            events = [];
        }
    }

    /// <summary>
    /// "1.5 2 hit" gives a cue from 1.5 to 2 labelled "hit". Words after the third are ignored, and
    /// fewer than three give null.
    /// </summary>
    static AudioEventData? parseCue(string line) =>
        line.Split(['\t', ' '], StringSplitOptions.RemoveEmptyEntries) is [var start, var end, var label, ..]
        && parseSeconds(start) is { } startTime && parseSeconds(end) is { } endTime
            ? new AudioEventData(startTime, endTime, label)
            : null;

    /// <summary>
    /// The invariant culture reads "1.5" alike on every system. A negative number or NaN fails the
    /// comparison and gives null.
    /// </summary>
    static float? parseSeconds(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0 ? seconds : null;

    /// <summary>
    /// Cues still open at a loop are dropped here without an END.
    /// </summary>
    void rewindCues()
    {
        openEvents.Clear();
        lastFiredEventIndex = -1;
    }

    /// <summary>
    /// Moves forward only, so the index must have been rewound before. The test matches the one in
    /// startCues: a cue due exactly at the position counts as heard.
    /// </summary>
    void skipCuesTo(float position)
    {
        openEvents.Clear();
        while (lastFiredEventIndex + 1 < events.Count && events[lastFiredEventIndex + 1].startTime + eventStartTimeBias <= position)
            lastFiredEventIndex++;
    }

    void endCues(float position)
    {
        for (var i = 0; reportCueEnds && i < openEvents.Count; i++)
        {
            var cue = openEvents[i];
            if (cue.endTime + eventEndTimeBias > position)
                continue;
            // Removed before the listener runs, because that listener may clear the list by
            // restarting the track. Stepping i back makes the loop look at the cue that moved into
            // this place.
            openEvents.RemoveAt(i--);
            eventsCallback.Raise(cue, AudioEventTime.END);
            if (verbose)
                Log.Info($"Ended event at {position}");
        }
    }

    void startCues(float position)
    {
        // A listener may stop or restart this very track, after which the position no longer applies.
        var measured = lastAudioPosition;
        while (running && lastAudioPosition == measured && lastFiredEventIndex + 1 < events.Count
            && events[lastFiredEventIndex + 1].startTime + eventStartTimeBias <= position)
        {
            var cue = events[++lastFiredEventIndex];
            // Without end reports endCues removes nothing, so cues added here would pile up until
            // the next rewind.
            if (reportCueEnds)
                openEvents.Add(cue);
            if (verbose)
                Log.Info($"Fired event {lastFiredEventIndex} at {position}");
            if (reportCueStarts)
                eventsCallback.Raise(cue, AudioEventTime.START);
        }
    }
}
