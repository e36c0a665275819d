namespace Springtail.Engine.Audio;

/// <summary>Layers of tone that sound together. The same note always comes out the same.</summary>
public sealed class Instrument(params Tone[] layers)
{
    /// <summary>Mono samples of a note that is held for some seconds, with its ringing afterwards.</summary>
    public float[] Render(float hertz, float hold, int sampleRate)
    {
        var samples = new float[SoundBuffer.SamplesIn(layers.Max(layer => layer.Envelope.Length(hold)), sampleRate)];
        var seed = BitConverter.SingleToUInt32Bits(hertz);
        foreach (var layer in layers)
            layer.AddTo(samples, hertz, hold, sampleRate, seed = seed * 747796405 + 2891336453);
        return samples;
    }
}
