namespace Springtail.Content.Screens;

/// <summary>
/// Names the two jumpers of a game for two, so that each player knows which one is theirs. The rules take the tags off
/// whenever new jumpers are made; they are put on the new ones at once. Each tag stands just over its jumper's head, or
/// as near to it as there is room, clear of both heads, of the other tag, of the pieces of the HUD that claim room and of
/// the notices passing over; a jumper out of the picture has its tag at the edge of the window nearest to it.
/// </summary>
sealed class PlayerTags : SceneComponent
{
    /// <summary>Player 1's and player 2's, also on the results.</summary>
    public static readonly string[] Names = ["P1", "P2"];

    /// <inheritdoc cref="Names"/>
    public static readonly Color[] Colors = [Theme.Sky, Theme.Coin];

    public ObjectAttachedLabel[] labels = [];

    readonly CircleShape2D?[] heads = new CircleShape2D?[2];
    readonly Rect?[] headBoxes = new Rect?[2];
    readonly List<Rect> taken = [];

    /// <summary>Two tags, centred on the canvas as the labels need, each moved from its jumper's centre to where it has room.</summary>
    public static SceneObject Build(InGameHud hud)
    {
        var tags = new PlayerTags { labels = [Tag(Names[0], Colors[0]), Tag(Names[1], Colors[1])] };
        hud.multiplayerNameLabels = tags.labels;
        return Element("Player tags").Filling().With([.. tags.labels.Select(label => label.Owner)]).With(tags);
    }

    /// <summary>A short name on a chip of the player's colour, small enough that two jumpers side by side keep theirs apart.</summary>
    static ObjectAttachedLabel Tag(string name, Color color)
    {
        var words = Row(Title(name, Theme.SmallText, Theme.Ink).Out(out UIText text)).Padded(new(8, 3)).On(Skins.Flat(color, 12))
            .Pinned(0.5f, 0.5f, 0);
        var label = new ObjectAttachedLabel { text = text };
        Element(name).Sized(1, 1).Pinned(0.5f, 0.5f, 0).With(words).With(label).Inactive();
        return label;
    }

    protected override void OnFrame()
    {
        if (GameManager.i.levelDetails is not { } level || GetInParents<UICanvas>() is not { } canvas)
            return;
        var camera = level.cameraController?.targetCamera ?? SceneCamera.Main;
        CharacterController?[] jumpers = [level.currentCharacterController, level.currentCharacterController2];
        for (var i = 0; i < labels.Length && i < jumpers.Length; i++)
        {
            if (jumpers[i]?.muscleRoot.Owner is { IsAlive: true } body && labels[i].attachedTo != body)
            {
                labels[i].attachTo(canvas, camera, body);
                heads[i] = body.GetAllInChildren<CircleShape2D>().FirstOrDefault(shape => shape.Owner.Tag == ColliderTags.HEAD);
            }
        }
    }

    // Late, after the camera has moved for the frame, so that the tags stand where the heads are drawn.
    protected override void OnLateFrame()
    {
        if (GameManager.i.levelDetails?.cameraController?.targetCamera is not { } camera || GetInParents<UICanvas>() is not { } canvas)
            return;
        var gap = Theme.Tight * canvas.ScaleFactor;
        // A body without a head of its own is tagged over its centre.
        for (var i = 0; i < labels.Length && i < heads.Length; i++)
        {
            headBoxes[i] = labels[i].attachedTo is not { IsAlive: true } body ? null
                : heads[i] is { IsAlive: true } head ? HeadBox(head, camera)
                : new Rect(camera.WorldToScreen(body.Transform.Position).XY(), Vector2.Zero);
        }
        taken.Clear();
        // By index, for an interface's enumerator would be made anew at every frame.
        var (pieces, layers) = (Room.Pieces, Room.Layers);
        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i].Box is { } claimed)
                taken.Add(claimed.Grown(gap));
        }
        // A notice that passes over the play, such as a toast, is read as it comes; the tags stand aside for it.
        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i].Shown is { } passing)
                taken.Add(passing.Grown(gap));
        }
        foreach (var box in headBoxes)
        {
            if (box is { } head)
                taken.Add(head.Grown(gap));
        }
        for (var i = 0; i < labels.Length && i < headBoxes.Length; i++)
        {
            if (labels[i].attachedTo is { IsAlive: true } body && headBoxes[i] is { } head)
                Place(labels[i], body, head, camera, canvas, gap);
        }
    }

    /// <summary>Over the head, as near as there is room, and inside the window; the box it takes is kept from the next tag.</summary>
    void Place(ObjectAttachedLabel label, SceneObject body, Rect head, SceneCamera camera, UICanvas canvas, float gap)
    {
        if (label.text.Rect.Parent is not UIRect words || words.WorldRect.Size is not { X: > 0, Y: > 0 } size)
            return;
        var area = Screen.SafeArea;
        var over = new Vector2(head.Center.X - size.X / 2, head.Max.Y + gap);
        var wanted = Vector2.Clamp(over, area.Min, Vector2.Max(area.Min, area.Max - size));
        var corner = Room.Place(size, wanted, area, float.PositiveInfinity, Slide.Any, taken) ?? wanted;
        taken.Add(new Rect(corner, size).Grown(gap));
        // The label stands at the body's centre, in canvas units from the middle of the canvas; the chip is moved from there.
        var perPixel = canvas.Rect.SizeDelta / Screen.Size;
        var centre = (corner + size / 2 - Screen.Size / 2) * perPixel;
        words.AnchoredPosition = centre - canvas.WorldToCanvas(body.Transform.Position, camera);
    }

    /// <summary>The head's circle as drawn, as a box in screen pixels.</summary>
    static Rect HeadBox(CircleShape2D head, SceneCamera camera)
    {
        var centre = head.Transform.PointToWorld(head.Offset.WithZ());
        var at = camera.WorldToScreen(centre).XY();
        var radius = Vector2.Distance(at, camera.WorldToScreen(centre + new Vector3(0, head.Radius, 0)).XY());
        return new(at - new Vector2(radius), new(2 * radius));
    }
}
