/*
 * Adds echo to a buffer's own frames and returns that same buffer. For each frame, InRoom
 * high-passes the mono sum and hands it to Step, which reads all the lines before writing any. The
 * lines carry their state from one sample to the next, so frames must go through in order.
 */
namespace Springtail.Engine.Audio;

/// <summary>The sound of a room: eight damped delay lines that feed each other.</summary>
public static class Reverb
{
    const float Damping = 0.45f;
    const float InputCutoff = 280;

    static readonly float[] DelaySeconds = [0.0233f, 0.0311f, 0.0379f, 0.0443f, 0.0541f, 0.0617f, 0.0733f, 0.0859f];

    /// <summary>
    /// Adds reverberation that takes some seconds to die away. A loop's carries over from its end to its start.
    /// </summary>
    public static SoundBuffer InRoom(this SoundBuffer sound, float seconds, float wetness)
    {
        var frames = sound.Frames;
        var lines = Array.ConvertAll(DelaySeconds, delay => new Line(delay, seconds, sound.SampleRate));
        var bassCut = new ToneFilter(FilterKind.HighPass, InputCutoff, 0.7f, sound.SampleRate);
        // A loop's last stretch, still dry, first runs through the lines unheard, so its start
        // already rings: 1.95 s for a 1.3 s room.
        var runUp = sound.Loops ? Math.Min(frames.Length, SoundBuffer.SamplesIn(seconds * 1.5f, sound.SampleRate)) : 0;
        for (var i = -runUp; i < frames.Length; i++)
        {
            var dry = frames[i < 0 ? i + frames.Length : i];
            var wet = Step(lines, bassCut.Next((dry.X + dry.Y) / 2));
            if (i >= 0)
                frames[i] += wet * wetness;
        }
        return sound;
    }

    static Vector2 Step(Line[] lines, float input)
    {
        var sum = 0f;
        foreach (var line in lines)
            sum += line.Read();
        // Subtracting a quarter of the sum from each of eight outputs mixes the lines without
        // adding energy.
        var feedback = sum * 2 / lines.Length;
        for (var i = 0; i < lines.Length; i++)
            lines[i].Write((i % 3 == 0 ? -input : input) + lines[i].Output - feedback + ToneFilter.DenormalGuard);
        return new Vector2(
            lines[0].Output - lines[2].Output + lines[5].Output - lines[7].Output,
            lines[1].Output - lines[3].Output + lines[4].Output - lines[6].Output) / 2;
    }

    sealed class Line(float delay, float roomSeconds, int sampleRate)
    {
        readonly float[] samples = new float[SoundBuffer.SamplesIn(delay, sampleRate)];
        /// <summary>
        /// Falls 60 dB in roomSeconds whatever the delay: at 1.3 s, 0.0233 s keeps about 0.88 per
        /// pass.
        /// </summary>
        readonly float gain = MathF.Pow(0.001f, delay / roomSeconds);
        int index;

        public float Output { get; private set; }

        /// <summary>
        /// Low-passes, so treble dies sooner. Call once per sample, before Write replaces the slot.
        /// </summary>
        public float Read() => Output += (samples[index] * gain - Output) * (1 - Damping);

        public void Write(float sample)
        {
            samples[index] = sample;
            if (++index == samples.Length)
                index = 0;
        }
    }
}
