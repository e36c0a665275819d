/*
 * Checks which build variants a VersionMask or an item's versionLimit lets through, and which
 * Version manager answers. Without a Version on the stage, mode and edition are not asked for.
 * Adding one replaces the static instance the masks consult.
 */
namespace Springtail.Core.Tests;

public class VersionTests
{
    [Fact]
    public void A_mask_asks_for_the_mode_and_edition_only_when_the_build_has_a_version()
    {
        using var stage = new TestStage();
        // Nothing is excluded yet, although debug and full are off, because no Version exists.
        var narrow = new VersionMask { debug = false, full = false };
        Assert.True(narrow.isActive());

        var version = stage.Add(new Version { mode = Version.Mode.PRODUCTION });
        Assert.False(new VersionMask { production = false }.isActive());
        // Lite and iOs may be off here while android may not, so the stage acts as a full Android
        // build.
        Assert.True(new VersionMask { debug = false, lite = false, iOs = false }.isActive());
        Assert.False(new VersionMask { android = false }.isActive());
        foreach (var mode in Enum.GetValues<Version.Mode>())
        {
            version.mode = mode;
            Assert.True(new VersionMask().isActive());
        }
    }

    /// <summary>
    /// A missing or empty limit admits the item, and the name must match in case.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{ "versionLimit": "" }""", true)]
    [InlineData("""{ "versionLimit": "FULL" }""", true)]
    [InlineData("""{ "versionLimit": "LITE" }""", false)]
    [InlineData("""{ "versionLimit": "full" }""", false)]
    public void An_item_limited_to_another_edition_is_left_out(string data, bool active) =>
        Assert.Equal(active, Version.isItemActive(new Item(JObject.Parse(data))));

    [Fact]
    public void The_manager_constructed_last_answers_until_it_is_destroyed()
    {
        using var stage = new TestStage();
        var first = stage.Add(new Version());
        var second = stage.Add(new Version());
        Assert.Same(second, Version.i);

        second.Owner.Destroy();
        stage.Frames();
        // The first manager does not take over again, although it is still alive.
        Assert.False(Version.hasInstance);
        Assert.Null(Version.i);
        Assert.True(first.IsAlive);
    }
}
