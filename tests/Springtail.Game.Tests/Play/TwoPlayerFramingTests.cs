namespace Springtail.Game.Tests;

/// <summary>
/// Two jumpers on one screen, at every window size a player may choose and however far apart the big top lets them get:
/// both heads stay in the picture while the widest view can hold them, the one still in play stays in it always, and each
/// player's tag stands by its own jumper, or at the edge towards it, over neither head and none of the HUD's pieces.
/// </summary>
public class TwoPlayerFramingTests
{
    /// <summary>The widest view the camera may take to hold two jumpers, in degrees.</summary>
    const float WidestView = 120;

    /// <summary>How far a tag may stand from its jumper's head, or from the edge towards it, in tag heights.</summary>
    const float NearInTagHeights = 2.5f;

    /// <summary>Rounding in the layout leaves this much, in pixels.</summary>
    const float Slack = 1.5f;

    /// <summary>From the smallest the window allows, and as narrow as it goes on a tall screen, to a very wide one.</summary>
    static readonly (int Width, int Height)[] Sizes =
        [(360, 360), (360, 1000), (360, 640), (540, 960), (720, 1280), (800, 790), (960, 540), (1280, 720), (1920, 1080), (2560, 1080)];

    /// <summary>Where each body is put, its pelvis in metres, and who is knocked out; the leader is the one still up, or nearer the beds.</summary>
    sealed record Placing(string Name, Vector2 First, Vector2 Second, int? Down = null, int Leader = 0);

    static readonly Placing[] Placings =
    [
        new("side by side on one bed", new(2.3f, 2.6f), new(3.2f, 2.6f)),
        new("one on a bed, the other high above the other bed", new(-2.75f, 2.2f), new(2.75f, 24)),
        new("one high and far out to the side, the other low", new(9, 15), new(-2.75f, 1.8f), Leader: 1),
        new("one flying off to the side", new(-3, 9), new(19, 6)),
        new("player 2 knocked out far out on the ground", new(-2.75f, 3), new(26, 0.4f), Down: 1),
        new("player 1 knocked out far out on the ground", new(-24, 0.4f), new(2.75f, 6), Down: 0, Leader: 1),
    ];

    public static TheoryData<int, int> AllSizes()
    {
        var sizes = new TheoryData<int, int>();
        foreach (var (width, height) in Sizes)
            sizes.Add(width, height);
        return sizes;
    }

    static LevelDetails Level => GameManager.i.levelDetails!;

    [Theory]
    [MemberData(nameof(AllSizes))]
    public void Both_jumpers_and_their_tags_stay_in_sight_at_every_separation(int width, int height)
    {
        var faults = new List<string>();
        foreach (var placing in Placings)
        {
            using var game = Driver.Start(Profile.PastTutorials.Owning("location_bigtop"), new DriveOptions { Width = width, Height = height }).Until("Play");
            MenuInterface.i.userSelectedLocation(GameManager.i.locationCatalog.getItemWithId("location_bigtop")!);
            game.Until(() => GameManager.i.currentLocation?.id == "location_bigtop").Until("Play");
            MenuInterface.i.playLocalMultiplayer();
            game.Until(() => Level.currentCharacterController2 != null).Wait(0.5);
            CharacterController[] jumpers = [Level.currentCharacterController!, Level.currentCharacterController2!];
            if (placing.Down is { } down)
                jumpers[down].setToHit(false);
            Hold(jumpers[0], placing.First);
            Hold(jumpers[1], placing.Second);
            // The camera eases into place, and the far one may leave the view for good: look before the rules end the game.
            game.Wait(0.8);
            faults.AddRange(Look(placing, jumpers).Select(fault => $"{placing.Name}: {fault}"));
        }
        Assert.True(faults.Count == 0, $"At {width}x{height}:\n{string.Join('\n', faults)}");
    }

    /// <summary>Moves the whole body so that its pelvis is there, and keeps it there.</summary>
    static void Hold(CharacterController jumper, Vector2 at)
    {
        var by = at - jumper.muscleRoot.Transform.Position.XY();
        // The parts hang from each other, so moving one carries those below it: each goes where it was, moved.
        foreach (var (part, was) in jumper.muscleRoot.Owner.GetAllInChildren<Body2D>().Select(part => (part, part.Position)).ToArray())
        {
            part.Position = was + by;
            part.Velocity = Vector2.Zero;
            part.AngularVelocity = 0;
            part.IsKinematic = true;
        }
    }

    static IEnumerable<string> Look(Placing placing, CharacterController[] jumpers)
    {
        var camera = Level.cameraController.targetCamera;
        var area = Screen.SafeArea;
        var heads = jumpers.Select(jumper => HeadBox(jumper, camera)).ToArray();
        var atWidest = camera.FieldOfView >= WidestView - 0.5f;
        for (var i = 0; i < 2; i++)
        {
            var inSight = Inside(heads[i], area);
            if (i == placing.Leader && !inSight)
                yield return $"the leader's head {heads[i]} is not in the picture (view {camera.FieldOfView:0.0})";
            else if (!inSight && !atWidest)
                yield return $"player {i + 1}'s head {heads[i]} is out of a view of {camera.FieldOfView:0.0} that could widen";
        }
        var claims = Room.Pieces.Select(piece => piece.Box).OfType<Rect>().ToArray();
        var labels = GameManager.i.gameHud.multiplayerNameLabels;
        var tags = labels.Select(TagBox).ToArray();
        // The HUD's words, such as the clock and the calls to get ready, whether or not they claim their room.
        var words = Sight.Texts().Where(text => labels.All(label => label.text != text) && text.Text.Length > 0)
            .Select(text => (text.Text, Box: text.WorldBounds.Intersection(text.Rect.Clip))).ToArray();
        for (var i = 0; i < 2; i++)
        {
            if (tags[i] is not { } tag)
            {
                yield return $"player {i + 1}'s tag is not shown";
                continue;
            }
            if (!Inside(tag, area))
                yield return $"player {i + 1}'s tag {tag} leaves the window";
            for (var j = 0; j < 2; j++)
            {
                if (Over(tag, heads[j]))
                    yield return $"player {i + 1}'s tag {tag} is over player {j + 1}'s head {heads[j]}";
            }
            foreach (var claim in claims.Where(claim => Over(tag, claim)))
                yield return $"player {i + 1}'s tag {tag} is over the HUD's {claim}";
            foreach (var (text, box) in words.Where(word => Over(tag, word.Box)))
                yield return $"player {i + 1}'s tag {tag} is over \"{text}\" at {box}";
            if (i == 1 && tags[0] is { } first && Over(tag, first))
                yield return $"the tags {first} and {tag} lie over each other";
            // Near its own head, or the edge of the window nearest to it.
            var head = Rect.Between(Vector2.Clamp(heads[i].Min, area.Min, area.Max), Vector2.Clamp(heads[i].Max, area.Min, area.Max));
            var near = Vector2.Max(Vector2.Zero, Vector2.Max(tag.Min - head.Max, head.Min - tag.Max)).Length();
            if (near > NearInTagHeights * tag.Height)
                yield return $"player {i + 1}'s tag {tag} is {near:0} px from its head {heads[i]}";
        }
    }

    /// <summary>The head's circle on the screen, as a box in pixels.</summary>
    static Rect HeadBox(CharacterController jumper, SceneCamera camera)
    {
        var head = jumper.muscleRoot.Owner.GetAllInChildren<CircleShape2D>().Single(shape => shape.Owner.Tag == ColliderTags.HEAD);
        var centre = head.Transform.PointToWorld(head.Offset.WithZ());
        var (at, top) = (camera.WorldToScreen(centre).XY(), camera.WorldToScreen(centre + new Vector3(0, head.Radius, 0)).XY());
        var radius = Vector2.Distance(at, top);
        return new(at - new Vector2(radius), new(2 * radius));
    }

    /// <summary>The chip of a tag as drawn, while it shows.</summary>
    static Rect? TagBox(ObjectAttachedLabel label) =>
        label.Owner.IsActive && label.text.Rect.Parent is UIRect chip ? Room.Bounds(chip) : null;

    static bool Inside(Rect box, Rect area) =>
        box.X >= area.X - Slack && box.Y >= area.Y - Slack && box.Max.X <= area.Max.X + Slack && box.Max.Y <= area.Max.Y + Slack;

    static bool Over(Rect one, Rect other) => one.Grown(-Slack).Overlaps(other);
}
