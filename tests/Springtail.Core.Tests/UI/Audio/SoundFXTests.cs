/*
 * Checks how sound effects choose their players, clips and pitch, and how delayed, chained and
 * empty plays behave. Manage puts the effect on an object called Effect under a SoundFXManager,
 * and that name is the id the tests play it by. Time moves only through the stage's waits, so the
 * minimum repeat time, the length of a clip and the delays can be checked exactly. Clip makes the
 * sounds, one second long unless told otherwise, and the music tests use it too.
 */
namespace Springtail.Core.Tests;

public sealed class SoundFXTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_repeat_within_the_minimum_time_is_ignored_and_later_ones_take_turns_in_the_pool()
    {
        var effect = new SoundFXSingle { clip = Clip("a"), spoolMode = SoundFX.SpoolMode.SWITCH, spoolAmount = 3, minimumRepeatTime = 0.2f };
        var sounds = Manage(effect);

        sounds.play("Effect");
        stage.Wait(0.1);
        sounds.play("Effect");
        // The second play came 0.1 seconds after the first, within the minimum of 0.2, so one
        // source is in use.
        Assert.Single(effect.getAudioSources(), source => source.IsPlaying);

        stage.Wait(0.15);
        sounds.play("Effect", 0.5f, 1.2f);
        // By 0.25 seconds the minimum is over but the first clip of one second still sounds, so
        // the new play takes another source instead of cutting it off.
        Assert.Equal(2, effect.getAudioSources().Count(source => source.IsPlaying));
        Assert.Equal((0.5f, 1.2f), (effect.currentAudioSource!.Volume, effect.currentAudioSource.Pitch));
    }

    [Theory]
    [InlineData(SoundFX.SpoolMode.SWITCH)]
    [InlineData(SoundFX.SpoolMode.ONE_FOR_EACH)]
    public void Only_a_harder_clip_cuts_in(SoundFX.SpoolMode pool)
    {
        var hits = new SoundFXMulti
        {
            clips = [Clip("0"), Clip("1"), Clip("2"), Clip("3")],
            mode = SoundFXMulti.Mode.MANUAL,
            spoolMode = pool,
            minimumRepeatTime = 0.2f,
            playManualOnlyIfNoneOrSmallerIsPlaying = true,
        };
        Manage(hits);
        // The clip is chosen while the argument is evaluated, before this runs; the returned name
        // is that of the current source after the wait, or null if nothing has been played yet.
        string? Play(SoundFXMulti chosen, double wait)
        {
            chosen.play();
            stage.Wait(wait);
            return hits.currentAudioSource?.Clip?.Name;
        }

        Assert.Null(Play(hits.setClipIndexWithName("unknown"), 0));
        Assert.Equal("2", Play(hits.setClipIndex(2), 0));
        // A normalized index of 7 is held to the last clip. It follows with no time passed, so a
        // harder clip cuts in even within the minimum repeat time.
        Assert.Equal("3", Play(hits.setClipNormalizedIndex(7), 0.5));
        // Clip 3 is half a second into its one second, so the softer clip 1 is ignored. The wait
        // of one second then lets clip 3 end, which is why clip 1 plays in the next step.
        Assert.Equal("3", Play(hits.setClipIndex(1), 1));
        Assert.Equal("1", Play(hits.setClipIndexWithName("1"), 0));
    }

    [Fact]
    public void The_pitch_rises_to_its_limit_and_starts_again_after_a_silence()
    {
        var effect = new SoundFXSingle { clip = Clip("a"), modifier = new SoundFXModifierRisingPitch { maxPitch = 1.25f } };
        Manage(effect);

        // Select is lazy, so the plays and waits happen as the assertion reads the sequence. Each
        // wait follows its play, so the silence of 2.1 seconds resets the pitch of the sixth play,
        // not the fifth.
        var pitches = new[] { 0.1, 0.1, 0.1, 0.1, 2.1, 0.1 }.Select(wait =>
        {
            effect.play();
            stage.Wait(wait);
            return MathF.Round(effect.currentAudioSource!.Pitch, 2);
        });

        // The pitch goes up by 0.1 for each play; the fourth would reach 1.3 and is held at 1.25.
        Assert.Equal([1, 1.1f, 1.2f, 1.25f, 1.25f, 1], pitches);
    }

    [Fact]
    public void A_stop_cancels_the_very_first_delayed_play()
    {
        var effect = new SoundFXSingle { clip = Clip("a") };
        var sounds = Manage(effect);

        sounds.delayedPlay("Effect", 0.2f);
        sounds.stop("Effect");
        stage.Wait(0.3);
        // No source has been taken yet at this point, so the stop has to cancel a pending play of
        // an effect that has never sounded.
        Assert.Null(effect.currentAudioSource);

        sounds.delayedPlay("Effect", 0.2f);
        stage.Wait(0.3);
        Assert.True(effect.currentAudioSource?.IsPlaying);
    }

    [Fact]
    public void A_chained_effect_follows_when_the_first_is_over()
    {
        var second = new SoundFXSingle { clip = Clip("b") };
        var chain = new SoundFXModifierChain { nextSoundFxId = "Second", playAfter = 0.2f, startAfterCompletingFirst = true };
        Manage(new SoundFXSingle { clip = Clip("a"), modifier = chain }, new SceneObject("Second").With(new SoundPlayer(), second))
            .play("Effect");

        // The second effect is due at 1.2 seconds, the clip's one second plus 0.2, so it is
        // checked at 1.1 and again at 1.3.
        stage.Wait(1.1);
        Assert.Null(second.currentAudioSource);
        stage.Wait(0.2);
        Assert.True(second.currentAudioSource?.IsPlaying);
    }

    [Fact]
    public void Empty_ids_unknown_ids_and_empty_clip_lists_play_nothing()
    {
        var empty = new SoundFXMulti { spoolMode = SoundFX.SpoolMode.SWITCH };
        var sounds = Manage(empty);

        // The first three ids find no effect, while the last finds one that has no clips; each of
        // the calls must get through both cases without an exception.
        foreach (var id in new[] { null, "", "Unknown", "Effect" })
        {
            sounds.play(id);
            sounds.delayedPlay(id, 0);
            sounds.cancelDelayedPlay(id);
            Assert.Null(empty.currentAudioSource);
            sounds.stop(id);
        }
    }

    [Fact]
    public void A_speed_sound_without_a_range_keeps_a_real_volume()
    {
        var player = new SoundPlayer { Clip = Clip("a") };
        stage.Add(new SceneObject("Still").With(player, new SpeedToAudio { audioMinVolume = 0.3f }));

        stage.Wait(0.5);

        // The object stands still and no speed range is set, so the volume must settle at the
        // minimum and not at an undefined number.
        Assert.Equal(0.3f, player.Volume, 0.001f);
    }

    /// <summary>
    /// The samples are made by the factory function, at 8000 a second, the rate the music tests
    /// divide by to turn a position into seconds.
    /// </summary>
    internal static SoundClip Clip(string name, float seconds = 1) => new(name, seconds, 8000, () => new SoundBuffer(seconds, 8000));

    /// <summary>
    /// The modifier is a component of its own, so it has to be on the effect's object as well as in
    /// its field. Further effects become siblings, found by their object's name.
    /// </summary>
    SoundFXManager Manage(SoundFX effect, params SceneObject[] others)
    {
        var effectObject = new SceneObject("Effect").With(new SoundPlayer(), effect);
        if (effect.modifier != null)
            effectObject.Add(effect.modifier);
        return stage.Add(new SceneObject("Sounds").With(new SoundFXManager()).With(effectObject).With(others)).Get<SoundFXManager>()!;
    }
}
