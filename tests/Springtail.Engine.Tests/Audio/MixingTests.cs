/*
 * Tests sound playback from SoundPlayer through Mixer to the output, and the rendering of a Song.
 * Without TestSpeakers there is no device, and only the playing positions advance. With them,
 * Listen returns the mixed samples and Peak their loudest level, so loudness, pitch and clicks can
 * be measured. Hum supplies a sine whose frequency and level are known, from which the expected
 * numbers follow.
 */
namespace Springtail.Engine.Tests;

public sealed class MixingTests : IDisposable
{
    /// <summary>
    /// Frequency of the test hum. Its 0.1 s hold 20 whole cycles, so it loops without a seam.
    /// </summary>
    const int Hertz = 200;

    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Without_a_device_sounds_run_their_course_in_real_time_and_are_never_synthesised()
    {
        var synthesised = false;
        // The assignment inside the argument raises the flag if the buffer is ever built.
        var clip = new SoundClip("Silence", 1, 8000, () => new SoundBuffer(1, 8000, synthesised = true));
        var once = stage.Add(new SoundPlayer { Clip = clip, PlayOnEnable = true, Pitch = 2 });
        var looping = stage.Add(new SoundPlayer { Clip = clip, PlayOnEnable = true, Loop = true });
        GameTime.Scale = 0;

        stage.Wait(0.25);
        // At double pitch, 0.25 s covers 0.25 * 8000 * 2 = 4000 samples, although the game's time
        // stands still.
        Assert.InRange(once.SamplePosition, 3990, 4010);
        stage.Wait(1);

        Assert.False(once.IsPlaying);
        // After 1.25 s the loop has covered 10000 samples, one full round of 8000 and 2000 more.
        Assert.InRange(looping.SamplePosition, 1990, 2010);
        Assert.False(synthesised);
        looping.Owner.SetActive(false);
        Assert.False(looping.IsPlaying);
    }

    [Fact]
    public void The_mix_follows_pitch_group_and_listener_volume()
    {
        using var speakers = new TestSpeakers();
        var mixer = new Mixer();
        // About half the amplitude, so the hum of 0.8 is heard at 0.4.
        mixer.SetVolume("Effects", -6.02f);
        stage.Add(new SoundPlayer { Clip = Hum(0.8f), Group = mixer.Group("Effects"), Loop = true, Pitch = 1.5f }).Play();

        var heard = speakers.Listen(1);
        Assert.Equal(0.4f, heard.Max(), 0.01f);
        // Counts upward zero crossings, one per cycle: 200 Hz at pitch 1.5 makes 300 in a second.
        Assert.InRange(heard.Zip(heard[1..]).Count(pair => pair.First < 0 && pair.Second >= 0), 299, 301);

        SoundOutput.ListenerVolume = 0.5f;
        // This stretch is thrown away, so that the change of volume has settled before the peak is
        // taken.
        speakers.Listen(0.1);
        Assert.Equal(0.2f, speakers.Peak(0.1), 0.01f);

        mixer.SetVolume("Effects", -800);
        stage.Frames();
        speakers.Listen(0.1);
        Assert.Equal(0, speakers.Peak(0.1));
    }

    [Fact]
    public void Starting_looping_seeking_muting_running_out_and_stopping_never_click()
    {
        using var speakers = new TestSpeakers();
        // At its loudest on its first and its last sample, as a seamless loop may well be.
        var player = stage.Add(new SoundPlayer { Clip = Hum(0.8f, phase: MathF.PI / 2), Loop = true });
        // The silence before the first start.
        var heard = new List<float> { 0 };
        Action[] changes =
        [
            player.Play, () => player.SamplePosition = 40, () => player.Volume = 0, () => player.Volume = 1, player.Play,
            () => player.Loop = false, player.Play, player.Stop,
        ];

        foreach (var change in changes)
        {
            change();
            stage.Frames();
            // The length is no whole number of cycles, so each change falls somewhere inside a
            // wave and not conveniently at a zero.
            heard.AddRange(speakers.Listen(0.2513));
        }

        // The largest step between neighbouring samples of a sine: level times 2 pi times
        // frequency over sample rate. A click would show as a larger one.
        var steepestSlope = 0.8f * MathF.Tau * Hertz / SoundOutput.SampleRate;
        // The lower bound makes sure that something was heard at all, since pure silence would
        // pass the upper one.
        Assert.InRange(heard.Zip(heard.Skip(1)).Max(pair => MathF.Abs(pair.First - pair.Second)), 0.01f, 2 * steepestSlope);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void A_pile_of_loud_sounds_does_not_clip()
    {
        using var speakers = new TestSpeakers();
        for (var i = 0; i < 12; i++)
            stage.Add(new SoundPlayer { Clip = Hum(0.9f) }).Play();

        // The twelve sounds could add up to 10.8. The output must stay just below full level, yet
        // not be turned down far.
        Assert.InRange(speakers.Peak(0.1), 0.9f, 0.96f);
    }

    [Fact]
    public void A_note_at_the_end_of_a_song_rings_on_at_its_start()
    {
        var bell = new Instrument(new Tone(Waveform.Sine, Envelope.Struck(2)));
        // Two bars of four beats at 120 a minute last 4 s. The note falls on the last beat, at 3.5
        // s, and rings for longer than the half second left.
        var song = new Song(120, "C | G7") { Wetness = 0 }.Melody(bell, new(0), ". | . . . A4");

        var left = song.Render(-20).Frames.Select(frame => frame.X).ToArray();

        Assert.Equal(4 * Song.SampleRate, left.Length);
        // The tail is carried over to the beginning, where the first second holds the 440 cycles
        // of an A4.
        Assert.InRange(left[..Song.SampleRate].Zip(left[1..]).Count(pair => pair.First < 0 && pair.Second >= 0), 439, 441);
        // Equal peaks on both sides of the seam mean that the tail goes on at the same loudness
        // when the song repeats.
        Assert.Equal(left[^200..].Max(), left[..200].Max(), 0.003f);
    }

    static SoundClip Hum(float level, float phase = 0)
    {
        const int rate = 32000;
        var wave = Enumerable.Range(0, rate / 10).Select(i => level * MathF.Sin(phase + i * MathF.Tau * Hertz / rate)).ToArray();
        var clip = new SoundClip("Hum", 0.1f, rate, () => new SoundBuffer(0.1f, rate, loops: true).Add(wave));
        // Waits for the samples, so that playback never starts on a clip that is still loading.
        clip.Load().Wait();
        return clip;
    }
}
