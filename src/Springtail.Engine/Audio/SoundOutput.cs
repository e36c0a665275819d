using System.Threading;

namespace Springtail.Engine.Audio;

/// <summary>
/// Sums everything that plays. A sound device pulls the mix on its own thread, so a slow frame is never heard;
/// without one the frame moves the sounds along, and nothing is synthesised or mixed.
/// </summary>
public static class SoundOutput
{
    public const int SampleRate = 44100;

    const float VolumeSlope = 1 / (0.02f * SampleRate);

    static readonly Lock Gate = new();
    static readonly List<Playhead> Playing = [];
    static readonly Stack<Playhead> Spare = [];
    static Limiter limiter = new();
    static float heardVolume = 1;

    static SoundOutput() => Statics.OnReset(Reset);

    /// <summary>Set by whoever calls <see cref="Render"/> from now on. It belongs to the process, not to one game.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public static float ListenerVolume { get; set; } = 1;

    /// <summary>Fills a buffer with the next interleaved stereo samples. Any thread may call it.</summary>
    public static void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            foreach (var playhead in Playing)
                playhead.MixInto(stereo);
            ApplyListenerVolume(stereo);
            limiter.Process(stereo);
        }
    }

    /// <summary>Hands the last frame's changes of volume and pitch to the mix.</summary>
    internal static void Advance(float realSeconds)
    {
        lock (Gate)
        {
            for (var i = Playing.Count - 1; i >= 0; i--)
            {
                var playhead = Playing[i];
                playhead.Follow();
                if (!HasDevice)
                    playhead.Skip(realSeconds);
                if (!playhead.Finished)
                    continue;
                Playing.RemoveAt(i);
                Spare.Push(playhead);
            }
        }
    }

    internal static Playhead Start(SoundPlayer player, SoundClip clip, int sample)
    {
        lock (Gate)
        {
            var playhead = Spare.Count > 0 ? Spare.Pop() : new Playhead();
            playhead.Begin(player, clip, sample);
            Playing.Add(playhead);
            return playhead;
        }
    }

    internal static void Release(Playhead playhead)
    {
        lock (Gate)
            playhead.Release();
    }

    static void ApplyListenerVolume(Span<float> stereo)
    {
        var wanted = Math.Clamp(ListenerVolume, 0, 1);
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            heardVolume += Math.Clamp(wanted - heardVolume, -VolumeSlope, VolumeSlope);
            stereo[i] *= heardVolume;
            stereo[i + 1] *= heardVolume;
        }
    }

    static void Reset()
    {
        lock (Gate)
        {
            foreach (var playhead in Playing)
                playhead.Finish();
            Playing.Clear();
            limiter = new Limiter();
            ListenerVolume = heardVolume = 1;
        }
    }
}
