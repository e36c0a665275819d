/*
 * Builds the treasure chest in two forms from one model: Pickup adds a trigger circle and the
 * collecting behaviour for jumpers, while Showpiece carries the mesh alone.
 */
namespace Springtail.Content;

/// <summary>The hourly chest as it floats above the trampoline.</summary>
static class TreasureChest
{
    const float Reach = 0.6f;

    static readonly Color Wood = Color.Hex(0xA85F2B), Gold = Color.Hex(0xFFC233);

    public static SceneObject Pickup() => new SceneObject(nameof(TreasureChest)).With(
        new MeshView(Model()),
        new CircleShape2D { IsTrigger = true, Radius = Reach, Meets = Layers.Jumpers },
        new FloatingCollectable { collectLayers = Layers.Jumpers, destroyAfter = 0 });

    /// <summary>The chest alone, to be shown in a dialog.</summary>
    public static SceneObject Showpiece() => new SceneObject("Chest").With(new MeshView(Model()));

    static Mesh Model()
    {
        var chest = new MeshBuilder()
            .Paint(Wood, Wood.Lighter(0.2f)).Box(new(0, -0.12f, 0), new(0.8f, 0.4f, 0.5f), 0.04f)
            .Box(new(0, 0.2f, 0), new(0.84f, 0.26f, 0.54f), 0.11f)
            .Glow(Gold).Box(new(0, 0.05f, -0.27f), new(0.16f, 0.2f, 0.06f), 0.02f);
        // The straps keep the glowing gold set for the lock. They run from -0.33 to 0.35, just
        // past the chest's own -0.32 to 0.33, so they show all round instead of merging with the
        // wood.
        foreach (var x in new[] { -0.27f, 0.27f })
            chest.Box(new(x, 0.01f, 0), new(0.09f, 0.68f, 0.57f), 0.04f);
        return chest.Build();
    }
}
