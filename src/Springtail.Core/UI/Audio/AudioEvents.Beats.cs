namespace Springtail.Core.UI;

public partial class AudioEvents
{
    const float LOOP_END_TOLERANCE = 0.005f;

    public enum AudioBeatType { MEASURE, BEAT, TICK }

    /// <summary>A track's metre and where its count stands; every number is -1 before the first beat.</summary>
    public class AudioBeatData
    {
        public int timeSignatureUpper = 4;
        public int timeSignatureLower = 4;
        public float timeSignatureBPM = 120;
        public int ticksPerBeat = 1;
        public int measureNumber = -1;
        public int beatNumber = -1;
        public int tickNumber = -1;

        public void reset() => measureNumber = beatNumber = tickNumber = -1;

        /// <summary>Counts a beat and answers whether it begins a measure.</summary>
        public bool beat()
        {
            var newMeasure = beatNumber == -1 || beatNumber >= timeSignatureUpper - 1;
            if (newMeasure)
                measureNumber++;
            beatNumber = newMeasure ? 0 : beatNumber + 1;
            tickNumber = 0;
            return newMeasure;
        }

        public void tick() => tickNumber++;
    }

    public AudioBeatData beatData = new();
    public bool reportBeats = true;
    public float beatTimeBias;
    public GameEvent<AudioBeatData, AudioBeatType> beatsCallback = new();

    float beatTime, tickTime, lastBeatTime, lastTickTime;

    void rewindBeats()
    {
        beatTime = 60 / beatData.timeSignatureBPM;
        tickTime = beatTime / Math.Max(1, beatData.ticksPerBeat);
        lastBeatTime = -beatTime;
        lastTickTime = -tickTime;
        beatData.reset();
    }

    /// <summary>Counts the beats and ticks up to a position as reported, without reporting them.</summary>
    void skipBeatsTo(float position)
    {
        var since = position - beatTimeBias;
        if (since < 0)
            return;
        var beats = (int)MathF.Floor(since / beatTime);
        var ticks = beatData.ticksPerBeat > 1 ? (int)MathF.Floor((since - beats * beatTime) / tickTime) : 0;
        lastBeatTime = beats * beatTime;
        lastTickTime = lastBeatTime + ticks * tickTime;
        var upper = Math.Max(1, beatData.timeSignatureUpper);
        (beatData.measureNumber, beatData.beatNumber, beatData.tickNumber) = (beats / upper, beats % upper, ticks);
    }

    void stepBeats(float position)
    {
        // The beat at the very end of a loop is the next round's first, and is reported then.
        if (loop && audioSource?.Clip is { } playing)
            position = MathF.Min(position, playing.Length + beatTimeBias - LOOP_END_TOLERANCE);
        if (position >= beatTimeBias + lastBeatTime + beatTime)
        {
            lastBeatTime += beatTime;
            lastTickTime += tickTime;
            beatsCallback.Raise(beatData, beatData.beat() ? AudioBeatType.MEASURE : AudioBeatType.BEAT);
        }
        else if (beatData.ticksPerBeat > 1 && position >= beatTimeBias + lastTickTime + tickTime)
        {
            lastTickTime += tickTime;
            beatData.tick();
            beatsCallback.Raise(beatData, AudioBeatType.TICK);
        }
    }
}
