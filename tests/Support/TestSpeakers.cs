namespace Springtail.Tests;

/// <summary>Stands in for the sound device for as long as it lives.</summary>
sealed class TestSpeakers : IDisposable
{
    public TestSpeakers() => SoundOutput.HasDevice = true;

    /// <summary>The left channel of the next stretch of the mix. Clips that have not finished loading are not in it.</summary>
    public float[] Listen(double seconds)
    {
        var stereo = new float[(int)(seconds * SoundOutput.SampleRate) * 2];
        SoundOutput.Render(stereo);
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }

    public float Peak(double seconds) => Listen(seconds).Max(MathF.Abs);

    public void Dispose() => SoundOutput.HasDevice = false;
}
