/*
 * Checks the scenery components: flickering and distance-switched lights, a swinging sign, a
 * clickable door and the billboard baker. Most tests build a small scene on a TestStage, run it
 * and read the component's state. The baker is checked by what it logs and by whether a folder
 * appears in the stage's data folder, and its downscaling is called directly on a hand-made
 * texture. Click turns a world point into a pointer press for the door test.
 */
namespace Springtail.Core.Tests;

public sealed class SceneryTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_flickering_light_reaches_each_target_in_its_time_and_picks_the_next_at_once()
    {
        var light = new SceneLight { Intensity = 1 };
        var flicker = new LightFlicker { MinLightIntensity = 0.2f, MaxLightIntensity = 0.4f };
        stage.Add(new SceneObject("Lamp").With(light, flicker));
        stage.Frames(1);
        var first = flicker._targetIntensity;
        Assert.InRange(first, 0.2f, 0.4f);
        // About 0.12 seconds in, the light is still on its way down from 1 and above the target.
        // The next 0.05 seconds take it past 0.15, where the target becomes the last intensity and
        // a new one is chosen.
        stage.Wait(0.15 - 0.03);
        Assert.True(light.Intensity > first + 0.01f);
        stage.Wait(0.05);
        Assert.NotEqual(first, flicker._targetIntensity);
        Assert.Equal(first, flicker._lastIntensity, 3);
    }

    /// <summary>
    /// Lamp and player stand 4 apart. A reach of 3 puts the light out and a reach of 5 lights it,
    /// while a reach of exactly 4 changes nothing, so both starting states are tried.
    /// </summary>
    [Theory]
    [InlineData(3, true, false)]
    [InlineData(5, false, true)]
    [InlineData(4, true, true)]
    [InlineData(4, false, false)]
    public void A_far_light_goes_out_and_one_at_the_very_distance_stays_as_it_was(float reach, bool wasOn, bool expectedOn)
    {
        stage.Add(new SceneObject("Jumper") { Tag = SceneryTags.PLAYER }.At(4, 0));
        var light = new SceneLight { Enabled = wasOn };
        stage.Add(new SceneObject("Lamp").With(light, new LightOptimize { availableDistance = reach }));
        stage.Frames(2);
        Assert.Equal(expectedOn, light.Enabled);
    }

    /// <summary>
    /// At speed 0.5 one way takes 2 seconds, so the angle goes from 10 through 25 to 40 and is back
    /// at 10 after 4. The times 1.5 and 2.5 lie equally far from the turning point and must give
    /// the same angle.
    /// </summary>
    [Fact]
    public void A_swing_eases_from_its_start_to_its_end_and_back()
    {
        var swing = new ObjectRotate { endAngles = new(0, 0, 40), speed = 0.5f };
        // The angle is set after the swing is added but before its first frame, and it still has
        // to become the start of the swing.
        stage.Add(new SceneObject("Sign").With(swing)).Transform.LocalEulerAngles = new(0, 0, 10);
        stage.Frames(1);
        Assert.Equal(10, swing.anglesAt(0).Z, 2);
        Assert.Equal(25, swing.anglesAt(1).Z, 2);
        Assert.Equal(40, swing.anglesAt(2).Z, 2);
        Assert.Equal(swing.anglesAt(1.5).Z, swing.anglesAt(2.5).Z, 3);
        Assert.Equal(10, swing.anglesAt(4).Z, 2);
    }

    [Fact]
    public void A_door_opens_and_shuts_to_a_click_on_it_from_close_by()
    {
        var camera = stage.Add(new SceneObject("Camera").At(0, 1, -10).With(new SceneCamera())).Get<SceneCamera>()!;
        var jumper = stage.Add(new SceneObject("Jumper") { Tag = SceneryTags.PLAYER }.At(1, 1));
        var door = new Door();
        var clips = new ClipPlayer
        {
            Clips = [new MotionClip("DoorOpen", 0.5f).Turn("", Curve.Through((0, 0), (0.5f, -80))), new MotionClip("DoorClose", 0.5f).Turn("", Curve.Through((0, -80), (0.5f, 0)))],
        };
        // The tag and the shape sit on a child, so a hit on the handle has to find its way to the
        // Door above it.
        stage.Add(new SceneObject("Door").At(0, 1).With(door, clips)
            .With(new SceneObject("Handle") { Tag = SceneryTags.DOOR }.With(new BoxShape3D { Size = new(1, 2, 0.2f) })));
        stage.Add(new SceneObject("Wall").At(3, 1).With(new BoxShape3D { Size = new(1, 2, 0.2f) }));

        Click(camera, new(0, 1, 0));
        Assert.True(door.opened);
        // The wall can be hit but has no door tag, so this click must change nothing.
        Click(camera, new(3, 1, 0));
        Assert.True(door.opened);
        jumper.Transform.Position = new(5, 1, 0);
        // The handle's box is centred on the door's own position, so a click there still meets it
        // while the door is turned open.
        Click(camera, new(0, 1, 0));
        Assert.True(door.opened);
        jumper.Transform.Position = new(0.5f, 1, 0);
        Click(camera, new(0, 1, 0));
        Assert.False(door.opened);
    }

    [Fact]
    public void A_bake_that_sees_nothing_writes_nothing_and_says_so()
    {
        var camera = stage.Add(new SceneObject("Camera").With(new SceneCamera())).Get<SceneCamera>()!;
        stage.Add(new BillboardMaker { cam = camera, imageWidth = 8, imageHeight = 8 }).BakeBillboard();
        stage.Frames(3);
        Assert.Contains(stage.Logged, entry => entry.Text.Contains("sees nothing"));
        Assert.False(Directory.Exists(Path.Combine(stage.DataFolder, "Billboards")));
    }

    /// <summary>
    /// Two names contain a folder, one is no name at all, and ".." has no slash yet means the
    /// parent folder, so looking for separators alone would let it through.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("sub/name")]
    [InlineData("")]
    [InlineData("..")]
    public void A_bake_refuses_a_file_name_that_is_not_bare(string name)
    {
        var camera = stage.Add(new SceneObject("Camera").With(new SceneCamera())).Get<SceneCamera>()!;
        stage.Add(new BillboardMaker { cam = camera, outputFile = name }).BakeBillboard();
        stage.Frames(2);
        stage.ExpectError("Billboard not baked");
        Assert.False(Directory.Exists(Path.Combine(stage.DataFolder, "Billboards")));
    }

    /// <summary>
    /// Each pixel of the result covers a block of 2 by 2. The green pixel at (5, 1) falls in block
    /// (2, 0) and fills a quarter of it; the white ones at (2, 2) and (3, 3) share block (1, 1) and
    /// fill half.
    /// </summary>
    [Fact]
    public void Downscaling_makes_the_key_clear_softens_edges_and_finds_the_covered_box()
    {
        var key = Texture.Premultiplied(new(1, 0, 1));
        var source = new Texture(8, 4);
        Array.Fill(source.Pixels, key);
        source.SetPixel(5, 1, new Color(0, 1, 0));
        source.SetPixel(2, 2, new Color(1, 1, 1));
        source.SetPixel(3, 3, new Color(1, 1, 1));
        var image = BillboardMaker.downscale(source, 4, 2, 2, out var covered);
        // The covered blocks span columns 1 to 2 and rows 0 to 1, given as left 1, first row 0,
        // width 2 and height 2.
        Assert.Equal((1, 0, 2, 2), covered);
        Assert.Equal(0.25f, Color.FromPacked(image.Pixels[2]).A, 2);
        Assert.Equal(0.5f, Color.FromPacked(image.Pixels[4 + 1]).A, 2);
        Assert.Equal(0, Color.FromPacked(image.Pixels[0]).A);
    }

    /// <summary>
    /// Presses for one frame and releases for another. Without the released frame the next call
    /// would find the button still down and make no new press.
    /// </summary>
    void Click(SceneCamera camera, Vector3 at)
    {
        InputFeed.MovePointer(camera.WorldToScreen(at).XY());
        InputFeed.SetPointerButton(PointerButton.Primary, true);
        stage.Frames(1);
        InputFeed.SetPointerButton(PointerButton.Primary, false);
        stage.Frames(1);
    }
}
