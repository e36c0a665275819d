namespace Springtail.Engine.Audio;

/// <summary>Estimates how loud a sound seems, so that sounds of different kinds can be balanced by number.</summary>
public static class Loudness
{
    const float BlockSeconds = 0.1f;
    const float BassCutoff = 90, PresenceCutoff = 1800, PresenceBoost = 0.7f;

    /// <summary>
    /// In decibels below full scale: the power of the louder blocks, weighted like the ear, away from the bass.
    /// </summary>
    public static float Of(SoundBuffer sound)
    {
        var bass = new ToneFilter(FilterKind.HighPass, BassCutoff, 0.5f, sound.SampleRate);
        var presence = new ToneFilter(FilterKind.HighPass, PresenceCutoff, 0.5f, sound.SampleRate);
        var blockLength = SoundBuffer.SamplesIn(BlockSeconds, sound.SampleRate);
        var blocks = new float[sound.Frames.Length / blockLength + 1];
        for (var i = 0; i < sound.Frames.Length; i++)
        {
            var sample = bass.Next((sound.Frames[i].X + sound.Frames[i].Y) / 2);
            sample += PresenceBoost * presence.Next(sample);
            blocks[i / blockLength] += sample * sample / blockLength;
        }
        var gate = blocks.Average() / 2;
        return Decibels.FromGain(MathF.Sqrt(blocks.Where(power => power >= gate).Average()));
    }
}
