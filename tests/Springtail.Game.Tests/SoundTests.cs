namespace Springtail.Game.Tests;

public class SoundTests
{
    [Fact]
    public void Every_effect_and_song_is_audible_unclipped_and_free_of_clicks_at_its_ends()
    {
        using var game = Driver.Start().Frames(2);
        var effects = IdsOf(typeof(SoundIds)).Select(id => SoundFXManager.i.getSoundFX(id)!).ToList();
        var songs = IdsOf(typeof(MusicIds)).Select(id => MusicManager.i.getMusic(id)!.audioSource.Clip!);
        Assert.DoesNotContain(SoundFXManager.i.silentFx, effects);

        var clips = effects.SelectMany(effect => effect is SoundFXMulti multi ? multi.clips : [((SoundFXSingle)effect).clip]);
        Assert.All(clips.Concat(songs).Select(clip => (clip!.Name, Samples: clip.Load())).ToList(), sound =>
        {
            var pcm = sound.Samples.Result;
            Assert.InRange(pcm.Max(sample => Math.Abs((int)sample)), 2000, 30000);
            var nearbyStep = Enumerable.Range(2, 400).Max(i => Math.Abs(pcm[^i] - pcm[^(i + 2)]));
            Assert.True(Math.Abs(pcm[0] - pcm[^2]) <= 2 * nearbyStep + 150, $"{sound.Name} clicks");
        });
    }

    static IEnumerable<string> IdsOf(Type ids) => ids.GetFields().Select(field => (string)field.GetRawConstantValue()!);
}
