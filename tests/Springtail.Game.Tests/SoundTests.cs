/*
 * Checks the game's sounds at two levels: the samples of the clips themselves, and what reaches
 * the speakers while the game runs. The first test goes through the ids in SoundIds and MusicIds.
 * The others listen through TestSpeakers, and load the clips they need with Synthesise beforehand
 * so that loading doesn't pass for silence.
 */
namespace Springtail.Game.Tests;

public class SoundTests
{
    static GameManager Session => GameManager.i;

    [Fact]
    public void Every_effect_and_song_is_audible_unclipped_and_free_of_clicks_at_its_ends()
    {
        using var game = Driver.Start().Frames(2);
        var effects = IdsOf(typeof(SoundIds)).Select(id => SoundFXManager.i.getSoundFX(id)!).ToList();
        var songs = IdsOf(typeof(MusicIds)).Select(id => MusicManager.i.getMusic(id)!.audioSource.Clip!);
        // An id that resolves to the silent effect fails here, before its samples are looked at.
        Assert.DoesNotContain(SoundFXManager.i.silentFx, effects);

        var clips = effects.SelectMany(effect => effect is SoundFXMulti multi ? multi.clips : [((SoundFXSingle)effect).clip]);
        // ToList starts all the loads before the first result is waited for.
        Assert.All(clips.Concat(songs).Select(clip => (clip!.Name, Samples: clip.Load())).ToList(), sound =>
        {
            var pcm = sound.Samples.Result;
            // The cast to int matters: Math.Abs throws on the lowest 16-bit value, which has no
            // positive counterpart.
            Assert.InRange(pcm.Max(sample => Math.Abs((int)sample)), 2000, 30000);
            // Finds the largest step between samples two apart near the end. The jump from the end
            // back to the start may be twice that plus 150: with a step of 100, up to 350 passes.
            var nearbyStep = Enumerable.Range(2, 400).Max(i => Math.Abs(pcm[^i] - pcm[^(i + 2)]));
            Assert.True(Math.Abs(pcm[0] - pcm[^2]) <= 2 * nearbyStep + 150, $"{sound.Name} clicks");
        });
    }

    [Theory]
    [InlineData("SETTING_SOUNDFX", SoundIds.Click)]
    [InlineData("SETTING_SOUNDFX", SoundIds.Coin)]
    [InlineData("SETTING_ANNOUNCER", SoundIds.BadLanding)]
    [InlineData("SETTING_MUSIC", MusicIds.Menu)]
    [InlineData("SETTING_MUSIC", MusicIds.BackGarden)]
    public void A_switch_in_the_settings_silences_its_sounds(string setting, string id)
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(3);
        using var speakers = new Springtail.Tests.TestSpeakers();
        var music = setting == "SETTING_MUSIC" ? MusicManager.i.getMusic(id) : null;
        Synthesise(music?.audioSource.Clip ?? SoundBoard.Clip(id));

        // Applies the switch, stops all music so that only the chosen sound can be measured, then
        // plays it and returns the peak. Off must give exactly 0.
        float PeakWhen(bool on)
        {
            SettingsStore.SetInt(setting, on ? 1 : 0);
            SettingsManager.i.computeSettings();
            MusicManager.i.stopAll();
            game.Wait(0.2);
            speakers.Listen(3);
            if (music != null)
                music.play();
            else
                SoundFXManager.i.play(id);
            game.Frames();
            return speakers.Peak(1);
        }

        Assert.InRange(PeakWhen(on: true), 0.05f, 0.95f);
        Assert.Equal(0, PeakWhen(on: false));
    }

    [Fact]
    public void The_music_carries_on_from_the_run_into_the_results()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        using var speakers = new Springtail.Tests.TestSpeakers();
        Synthesise(MusicManager.i.getMusic(MusicIds.Menu)!.audioSource.Clip!);
        Synthesise(MusicManager.i.getMusic(MusicIds.BackGarden)!.audioSource.Clip!);
        // Turned off so that the crash leads to the results without an offer to continue.
        ToggleButton.setValue(SettingKeys.CONTINUE, false);
        game.Click("Play").Until(() => Session.levelDetails?.currentCharacterController is { } jumper && jumper.totalJumps == 1);
        Session.modeManager.onCharacterGotFatalHit(Session.levelDetails!.currentCharacterController!);

        // Heard in step with the game, a tenth of a second at a time, from the crash until well into the results.
        var quietest = float.MaxValue;
        // Sixty steps of 0.1 cover six seconds, and the lowest peak is kept, so one silent step is
        // enough to fail.
        for (var step = 0; step < 60; step++)
        {
            game.Wait(0.1);
            quietest = MathF.Min(quietest, speakers.Peak(0.1));
        }
        Assert.True(MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN));
        Assert.True(quietest > 0.005f, $"The music falls silent, down to {quietest}");
    }

    static void Synthesise(SoundClip clip) => clip.Load().Wait();

    /// <summary>
    /// Reads the ids by reflection, so a new constant is tested without being listed. The classes
    /// may hold only constant strings in their public fields, as GetRawConstantValue throws on
    /// others.
    /// </summary>
    static IEnumerable<string> IdsOf(Type ids) => ids.GetFields().Select(field => (string)field.GetRawConstantValue()!);
}
