namespace Springtail.Game.Tests;

/// <summary>Plays every sound through the game's mixer, as a device would hear it, and judges a recording of the mix.</summary>
public class MixRecordingTests
{
    const int Rate = SoundOutput.SampleRate;
    const int StartLength = Rate / 200;

    /// <summary>About -54 dB, far below any sound: a first sample no louder than this cannot be heard to click.</summary>
    const float SilenceStep = 0.002f;

    static readonly (string Group, string Switch)[] Switches =
    [
        (SoundBoard.MenuEffectsGroup, SettingKeys.SOUND_FX),
        (SoundBoard.GameEffectsGroup, SettingKeys.SOUND_FX),
        (SoundBoard.GameMusicGroup, SettingKeys.SOUND_FX),
        (SoundBoard.LevelSongGroup, SettingKeys.MUSIC),
        (SoundBoard.AnnouncerGroup, SettingKeys.ANNOUNCER),
    ];

    [Fact]
    public void A_recording_of_the_mix_has_every_sound_audible_unclipped_seamless_and_silenced_by_its_switch()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(3);
        // The menu music starts again with every change of the settings while it is switched on.
        SwitchTo(SettingKeys.MUSIC, on: false);
        game.Wait(0.5);
        using var speakers = new Springtail.Tests.TestSpeakers();
        var effects = SoundFXManager.i.Owner.GetAllInChildren<SoundFX>().Where(effect => effect != SoundFXManager.i.silentFx).ToList();
        var recording = new List<(string Name, int Start, int Length, int Seam)>();
        var mix = new List<float>();

        // Lets every sound end, and fade away, before the next one. A chain starts its follow-up later.
        void Settle()
        {
            effects.ForEach(static effect => effect.stop());
            game.Wait(1);
            effects.ForEach(static effect => effect.stop());
            game.Frames();
            speakers.Listen(1);
        }

        void Record(string name, double seconds, int seam = -1)
        {
            game.Frames();
            var heard = speakers.Listen(seconds);
            recording.Add((name, mix.Count, heard.Length, seam));
            mix.AddRange(heard);
            speakers.Listen(0.05);
        }

        foreach (var player in effects)
        {
            var effect = player.Owner;
            var clips = player is SoundFXMulti multi ? multi.clips : [((SoundFXSingle)player).clip!];
            foreach (var clip in clips)
                Synthesise(clip!);
            var sound = effect.Get<SoundPlayer>()!;
            var length = MathF.Min(clips.Max(clip => clip!.Length), 4);
            SoundFXManager.i.play(effect.Name);
            Record(effect.Name, length + 0.05);
            if (sound.Loop)
            {
                // Heard across the point where the loop starts again.
                sound.SamplePosition = sound.Clip!.SampleCount - Rate / 2;
                Record(effect.Name + " loop", 1, seam: Rate / 2);
            }
            Settle();

            var key = Switches.Single(route => SoundBoard.Mixer.Group(route.Group) == sound.Group).Switch;
            SwitchTo(key, on: false);
            SoundFXManager.i.play(effect.Name);
            game.Frames();
            Assert.True(speakers.Peak(0.5) == 0, $"{effect.Name} is heard with {key} off");
            SoundFXManager.i.stop(effect.Name);
            SwitchTo(key, on: true);
            Settle();
        }

        SwitchTo(SettingKeys.MUSIC, on: true);
        foreach (var id in typeof(MusicIds).GetFields().Select(field => (string)field.GetRawConstantValue()!))
        {
            var music = MusicManager.i.getMusic(id)!;
            var clip = music.audioSource.Clip!;
            Synthesise(clip);
            // The loading music is muted once the settings have reached the mixer; the loader plays it before.
            music.mute = false;
            music.play();
            game.Wait(0.5);
            music.audioSource.SamplePosition = clip.SampleCount - Rate;
            Record(id, 2, seam: Rate);
            MusicManager.i.stopAll();
            Settle();

            SwitchTo(SettingKeys.MUSIC, on: false);
            game.Frames();
            music.play();
            game.Wait(0.5);
            Assert.True(speakers.Peak(0.5) == 0, $"{id} is heard with the music off");
            SwitchTo(SettingKeys.MUSIC, on: true);
            MusicManager.i.stopAll();
            Settle();

            // Every song, in the menu and in play, keeps playing when only the effects are off.
            SwitchTo(SettingKeys.SOUND_FX, on: false);
            MusicManager.i.stopAll();
            music.mute = false;
            music.play();
            game.Wait(0.5);
            Assert.True(speakers.Peak(0.5) > 0.01f, $"{id} is silenced by the effects switch");
            SwitchTo(SettingKeys.SOUND_FX, on: true);
            MusicManager.i.stopAll();
            Settle();
        }

        var file = Path.Combine(Path.GetTempPath(), $"springtail-mix-{Environment.ProcessId}.wav");
        try
        {
            WriteWave(file, mix);
            var heard = ReadWave(file);
            Assert.All(recording, part =>
            {
                var samples = heard.AsSpan(part.Start, part.Length);
                var peak = MathF.Max(samples.ToArray().Max(), -samples.ToArray().Min());
                Assert.InRange(peak, 0.03f, 0.97f);
                if (part.Seam >= 0)
                    Assert.True(SeamStep(samples, part.Seam) <= 2 * RestStep(samples, part.Seam) + 0.01f, $"{part.Name} clicks where it loops");
                else
                {
                    // Out of silence even a loop that begins at its loudest rises, and faster than a hit can be heard to.
                    Assert.True(MathF.Abs(samples[0]) <= SilenceStep, $"{part.Name} clicks as it starts, from 0 to {samples[0]}");
                    Assert.True(StartStep(samples) <= 2 * MaxStep(samples[StartLength..]) + 0.01f, $"{part.Name} clicks as it starts");
                }
            });
        }
        finally
        {
            File.Delete(file);
        }
    }

    static void SwitchTo(string key, bool on)
    {
        SettingsStore.SetInt(key, on ? 1 : 0);
        SettingsManager.i.computeSettings();
    }

    static void Synthesise(SoundClip clip) => clip.Load().Wait();

    /// <summary>The largest jump between neighbouring samples over the first few milliseconds, out of the silence before.</summary>
    static float StartStep(ReadOnlySpan<float> samples) => MathF.Max(MathF.Abs(samples[0]), MaxStep(samples[..StartLength]));

    /// <summary>The largest jump between neighbouring samples within a few milliseconds of the seam.</summary>
    static float SeamStep(ReadOnlySpan<float> samples, int seam) => MaxStep(samples[Math.Max(seam - 400, 0)..Math.Min(seam + 400, samples.Length)]);

    static float RestStep(ReadOnlySpan<float> samples, int seam) =>
        MathF.Max(MaxStep(samples[..Math.Max(seam - 400, 2)]), MaxStep(samples[Math.Min(seam + 400, samples.Length - 2)..]));

    static float MaxStep(ReadOnlySpan<float> samples)
    {
        var most = 0f;
        for (var i = 1; i < samples.Length; i++)
            most = MathF.Max(most, MathF.Abs(samples[i] - samples[i - 1]));
        return most;
    }

    /// <summary>Mono, 16 bits.</summary>
    static void WriteWave(string path, List<float> samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(36 + samples.Count * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(Rate);
        writer.Write(Rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Count * 2);
        foreach (var sample in samples)
            writer.Write((short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue));
    }

    static float[] ReadWave(string path)
    {
        var bytes = File.ReadAllBytes(path);
        return [.. Enumerable.Range(0, (bytes.Length - 44) / 2).Select(i => BitConverter.ToInt16(bytes, 44 + 2 * i) / (float)short.MaxValue)];
    }
}
