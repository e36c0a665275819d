/*
 * Draws the interface's backgrounds as vector art and hands out shared sprites. The sliced ones
 * pass through one helper, which looks in a cache keyed by kind, colour and radius and draws only
 * on a miss. Callers asking for the same three values therefore get the same sprite, and a change
 * made to it shows wherever it is used. The bubble's tail has a fixed shape and is held on its
 * own.
 */
namespace Springtail.Content.Screens;

/// <summary>The sliced backgrounds of the kit, each drawn once for a colour.</summary>
public static class Skins
{
    /// <summary>The darker edge under a button, which it sinks into.</summary>
    public const float Lip = 6;

    /// <summary>
    /// Empty margin around the shape on each side of the art, which gives shadows and lowered edges
    /// somewhere to fall.
    /// </summary>
    const float Bleed = 20;

    static readonly Dictionary<(string, Color, float), Sprite> made = [];

    /// <summary>
    /// Later layers cover earlier ones, so the shadow and the sand edge come first and only their
    /// lowered parts show below the face.
    /// </summary>
    public static Sprite Card => Sliced("card", Theme.Cream, 28, static (art, shape, color) => art
        .Shadow(shape.Moved(0, 7), Theme.Ink.WithAlpha(0.35f), 5)
        .Fill(shape.Moved(0, 4), Theme.Sand.Shade(0.15f))
        .Fill(shape, color));

    public static Sprite FocusRing => Sliced("ring", Theme.Coin, 24, static (art, shape, color) => art
        .Stroke(shape, Theme.Ink, 9)
        .Stroke(shape, color, 5));

    /// <summary>What a character says: white on the card, with a faint edge below.</summary>
    public static Sprite Bubble => Sliced("bubble", Color.White, 24, static (art, shape, color) => art
        .Fill(shape.Moved(0, 3), Theme.Sand.Shade(0.12f))
        .Fill(shape, color));

    /// <summary>The point of a speech bubble, towards whoever speaks above it.</summary>
    public static Sprite BubbleTail => tail ??= new VectorSprite(new VectorArt(40, 26)
        .Fill(VectorPath.Polygon(0, 26, 22, 0, 40, 26), Color.White))
    { Name = "bubble tail" };

    static Sprite? tail;

    /// <summary>A slider's round handle.</summary>
    public static Sprite Knob => Sliced("knob", Theme.Sky, 22, static (art, shape, color) => art
        .Shadow(shape.Moved(0, 3), Theme.Ink.WithAlpha(0.35f), 3)
        .Fill(shape, Color.White)
        .Stroke(shape, color, 5));

    public static Sprite Flat(Color color, float radius = 16) =>
        Sliced("flat", color, radius, static (art, shape, color) => art.Fill(shape, color));

    /// <summary>
    /// Takes the button's plain colour, the same as the face does, and darkens it while drawing;
    /// the cache key holds the unshaded colour.
    /// </summary>
    public static Sprite ButtonBase(Color color) => Sliced("base", color, 20, static (art, shape, color) => art
        .Shadow(shape.Moved(0, 4), Theme.Ink.WithAlpha(0.3f), 3)
        .Fill(shape, color.Shade(0.38f)));

    /// <summary>
    /// Cutting the shape, moved down by 3, out of itself leaves a thin light rim along the top.
    /// </summary>
    public static Sprite ButtonFace(Color color) => Sliced("face", color, 20, static (art, shape, color) => art
        .Fill(shape, VectorPaint.Vertical(color.Lighter(0.12f), color, color, color.Shade(0.06f)))
        .Fill(shape - shape.Moved(0, 3), Color.White.WithAlpha(0.4f)));

    /// <summary>
    /// The drawing is not part of the key, so each kind must belong to one drawing only: a second
    /// one under the same name would get the first one's sprite.
    /// </summary>
    static Sprite Sliced(string kind, Color color, float radius, Action<VectorArt, VectorPath, Color> draw)
    {
        if (made.TryGetValue((kind, color, radius), out var known))
            return known;
        const float Middle = 4;
        // The corners plus a small middle that can stretch: radius 20 gives a side of 44 and art
        // of 84, where borders of 40 leave 4 between them.
        var side = 2 * radius + Middle;
        var art = new VectorArt(side + 2 * Bleed, side + 2 * Bleed);
        draw(art, VectorPath.Box(Bleed, Bleed, side, side, radius), color);
        return made[(kind, color, radius)] = new VectorSprite(art) { Border = new(Bleed + radius), Bleed = Bleed };
    }
}
