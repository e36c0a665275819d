/*
 * Checks the layout of the item wheel: the items are created one by one, and RelayoutWheel then
 * divides the full turn among them.
 */
namespace Springtail.Core.Tests;

public sealed class ItemWheelTests
{
    [Fact]
    public void Wedges_share_the_turn_and_the_last_one_wraps_past_zero()
    {
        using var stage = new TestStage();
        var root = stage.Add(new SceneObject("Wheel"));
        var wheel = stage.Add(new InventoryItemWheel
        {
            segmentsRoot = root.AddChild("Segments").Transform,
            linesRoot = root.AddChild("Lines").Transform,
            iconsRoot = root.AddChild("Icons").Transform,
            segmentProto = new SceneObject("Segment").With(new UIImage()),
            lineProto = new SceneObject("Line"),
            iconProto = new SceneObject("Icon"),
        });
        foreach (var id in new[] { "a", "b", "c" })
            wheel.createOneItem(new Item(new JObject { ["id"] = id }), hasOne: id != "b");
        wheel.createOneItem(null, hasOne: false);
        wheel.RelayoutWheel();

        // Four wedges take 360 / 4 = 90 degrees each, the first one starting at 45. The last would
        // end at 315 + 90 = 405, which wraps to 45.
        Assert.Equal([(45f, 135f), (135f, 225f), (225f, 315f), (315f, 45f)], wheel.wedges.Select(w => (w.startAngle, w.endAngle)));
        // The wedge is turned to its end angle and filled by 90 / 360 = 0.25.
        Assert.Equal(135, wheel.wedges[0].wedgeObject.Transform.LocalEulerAngles.Z, 0.01);
        Assert.Equal(0.25f, wheel.wedges[0].wedgeObject.Get<UIImage>()!.Fill);
        // An icon shows only for an item that is owned.
        Assert.Equal([true, false, true, false], wheel.wedges.Select(w => w.iconObject.ActiveSelf));
        Assert.Equal(["a", "b", "c", "(null)"], wheel.wedges.Select(w => w.wedgeObject.Name));
    }
}
