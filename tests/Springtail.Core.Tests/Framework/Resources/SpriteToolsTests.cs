/*
 * Checks how a text reference is turned into a sprite. A reference is a resource path, an atlas
 * path with an entry name after #, or several of these joined by +. The resources are registered
 * under paths with the class name in front, which keeps them apart from others.
 */
namespace Springtail.Core.Tests;

public class SpriteToolsTests
{
    [Fact]
    public void A_reference_names_a_sprite_an_atlas_entry_or_the_first_of_several_parts()
    {
        using var stage = new TestStage();
        var (plain, starred) = (new Sprite(Texture.White), new Sprite(Texture.White) { Name = "star" });
        var loads = 0;
        AppResources.Register("SpriteToolsTests/plain", () => { loads++; return plain; });
        AppResources.Register("SpriteToolsTests/atlas", () => new SpriteSet([starred]));

        Assert.Null(SpriteTools.getSpriteFromResources(""));
        // Of the parts joined by +, the first one is returned.
        Assert.Same(plain, SpriteTools.getSpriteFromResources("SpriteToolsTests/plain+SpriteToolsTests/atlas#star"));
        Assert.Same(starred, SpriteTools.getSpriteFromResources("SpriteToolsTests/atlas#star"));
        Assert.Same(plain, SpriteTools.getSpriteFromResources("SpriteToolsTests/plain"));
        // The plain sprite was asked for twice but its factory ran once, so the loaded result is
        // reused.
        Assert.Equal(1, loads);
        Assert.DoesNotContain(stage.Logged, entry => entry.Text.Contains("Sprite"));

        Assert.Null(SpriteTools.getSpriteFromResources("SpriteToolsTests/atlas#moon"));
        stage.ExpectError("Sprite could not be loaded from Resources: SpriteToolsTests/atlas#moon");
        Assert.Null(SpriteTools.getSpriteFromResources("SpriteToolsTests/none#star"));
        // A missing atlas logs two messages in this order: one for the atlas, then one for the
        // whole reference.
        Assert.Equal(
            ["Atlas not not found from Resources: SpriteToolsTests/none", "Sprite could not be loaded from Resources: SpriteToolsTests/none#star"],
            stage.Logged.TakeLast(2).Select(entry => entry.Text));
        stage.ExpectError("SpriteToolsTests/none");
    }
}
