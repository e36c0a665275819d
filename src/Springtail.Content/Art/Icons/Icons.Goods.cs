/*
 * Adds currencies, rewards and powerups to the icon table, mostly by combining a few small
 * drawings. OneCoin and OneGem are passed into Heap, Sack and OpenChest, so a change to either
 * shows in the piles, sacks and chests as well. Powerup gives its icons a common panel, and
 * TurningArrow and Shield supply outlines that icons in other groups use too. The smaller drawings
 * are placed by their centre and scaled, so their sizes must leave room for the ink edge.
 */
using static Springtail.Content.Screens.Theme;
using static Springtail.Engine.UI.VectorPath;

namespace Springtail.Content.Screens;

public static partial class Icons
{
    /// <summary>Currencies, rewards and powerups.</summary>
    static void AddGoods()
    {
        Add("coin", OneCoin);
        Add("gem", OneGem);
        Add("coins", () => Heap(OneCoin()));
        Add("gems", () => Heap(OneGem()));
        Add("coin_sack", () => Sack(OneCoin()));
        Add("gem_sack", () => Sack(OneGem()));
        Add("coin_chest", () => OpenChest(OneCoin()));
        Add("gem_chest", () => OpenChest(OneGem()));
        Add("chest_open", () => OpenChest(OneCoin()));
        // The body is placed at the page's middle at full size, so it keeps its own coordinates
        // and its top at y 32 meets the lower edge of the lid.
        Add("chest", () => Sticker("M6 32 Q6 11 20 11 H44 Q58 11 58 32 Z", Wood).Place(ChestBody(), Middle, Middle));
        Add("energy", () => Sticker("M40 3 L11 37 H28 L23 61 L53 25 H35 Z", Coin));
        Add("xp", () => Sticker(Star(32, 32, 30, 24, 8).Rounded(3), Sky).Written("XP", 24, White));
        // The notches are cut before the ink is applied, so the edge follows them.
        Add("ticket", () => Sticker(Box(4, 15, 56, 34, 5) - Circle(3, 32, 7) - Circle(61, 32, 7), Alert).Fill(Star(32, 33, 12, 6), Cream));
        Add("cash", () => Sticker(Box(4, 15, 56, 34, 5), Go).Fill(Circle(32, 32, 12), Cream).Written("$", 19, Ink));
        // The question mark is centred at y 42 instead of the page's middle because the box below
        // its lid runs from y 22 to 59.
        Add("mystery_box", () => Sticker(Box(9, 22, 46, 37, 5), Gem).Part(Box(5, 9, 54, 13, 4), Coin).Written("?", 34, White, 42));
        Add("gift", () => Sticker(Ellipse(22, 13, 10, 7) | Ellipse(42, 13, 10, 7), Coin)
            .Part(Box(10, 30, 44, 29, 4), Alert).Part(Box(6, 20, 52, 12, 4), Alert).Fill(Box(27, 20, 10, 39), Coin));
        Add("capsule", () => Sticker(Circle(32, 32, 27), Coin).Part(Circle(32, 32, 27) & Box(0, 0, 64, 32), Sky));
        Add("prize_machine", () => Sticker(Circle(32, 24, 20), Sky.Lighter(0.6f)).Fill(Circle(24, 29, 7), Coin).Fill(Circle(39, 30, 7), Gem)
            .Fill(Circle(32, 17, 7), Go).Part(Shape("M17 40 H47 L52 60 H12 Z"), Alert).Fill(Circle(32, 50, 5), Cream));
        Add("wheel", () => Sticker(Circle(32, 32, 27), Coin).Fill(Star(32, 32, 27, 9, 8), Alert).Part(Circle(32, 32, 6), Cream));
        Add("trophy", () => Sticker(Pen("M16 14 H8 Q7 30 22 31 M48 14 H56 Q57 30 42 31", 4), Coin)
            .Part(Shape("M16 6 H48 Q50 35 36 39 V50 H28 V39 Q14 35 16 6 Z"), Coin).Part(Box(18, 50, 28, 9, 3), Wood)
            .Fill(Star(32, 21, 9, 4), White));
        Add("medal", () => Sticker("M14 4 H50 L38 30 H26 Z", Alert).Place(OneCoin(), 32, 41, 0.7f));
        Add("crown", () => Sticker("M10 53 L4 15 L21 30 L32 8 L43 30 L60 15 L54 53 Z", Coin).Fill(Circle(32, 41, 5), Alert));
        Add("star", () => Sticker(Star(32, 35, 31, 16).Rounded(4), Coin));
        Add("star_empty", () => Sticker(Star(32, 35, 31, 16).Rounded(4), Steel));
        Add("powerup_time_slowdown", () => Powerup(Sky, Shape("M20 15 H44 Q44 27 35 32 Q44 37 44 49 H20 Q20 37 29 32 Q20 27 20 15 Z")));
        Add("powerup_superjump", () => Powerup(Go, Pen("M20 30 L32 18 L44 30 M20 45 L32 33 L44 45", 7)));
        Add("powerup_supernudge", () => Powerup(Orange, Pen("M23 23 L14 32 L23 41 M41 23 L50 32 L41 41 M16 32 H48", 6)));
        Add("powerup_superspin", () => Powerup(Gem, TurningArrow().Scaled(0.7f, Middle, Middle)));
        // The full shield is 56 units high, more than the panel's 54; at 0.62 it takes about 35
        // and leaves a margin.
        Add("powerup_immortal", () => Powerup(Coin, Shield().Scaled(0.62f, Middle, Middle)));
        // Subtracting the band from y 23 to 26 separates the two tips from the rest of the magnet.
        Add("powerup_pickupmagnet", () => Powerup(Alert, Pen("M22 19 V33 A10 10 0 0 0 42 33 V19", 9) - Box(0, 23, 64, 3)));
        Add("powerup_safetynet", () => Powerup(Color.Hex(0x22C3BE), Pen("M24 16 V48 M40 16 V48 M16 24 H48 M16 40 H48", 4)));
    }

    static VectorArt OneCoin() => Sticker(Circle(32, 32, 27), Coin)
        .Fill(Circle(32, 32, 20), Color.Hex(0xF29E1B)).Fill(Star(32, 33, 16, 8).Rounded(2), Coin.Lighter(0.6f));

    static VectorArt OneGem() => Sticker("M17 10 H47 L60 26 L32 58 L4 26 Z", Gem)
        .Fill(Polygon(32, 11, 43, 26, 32, 55, 21, 26), White.WithAlpha(0.35f)).Mark("M7 26 H57", White.WithAlpha(0.6f), 2);

    /// <summary>
    /// The upper piece goes first so the lower two overlap it. A coin of radius 27 shrinks to about
    /// 16.7, so the one centred at x 19 ends near x 2 and still has space for its edge.
    /// </summary>
    static VectorArt Heap(VectorArt one) => Blank().Place(one, 32, 21, 0.62f).Place(one, 19, 42, 0.62f).Place(one, 45, 42, 0.62f);

    static VectorArt Sack(VectorArt one) =>
        Sticker("M20 5 H44 L39 18 Q60 34 56 50 Q54 60 32 60 Q10 60 8 50 Q4 34 25 18 Z", Wood).Mark("M24 18 H40", Ink).Place(one, 32, 41, 0.48f);

    static VectorArt ChestBody() => Sticker(Box(6, 32, 52, 24, 4), Wood)
        .Fill(Box(12, 32, 6, 24) | Box(46, 32, 6, 24), Coin).Part(Box(27, 29, 10, 13, 3), Coin);

    /// <summary>
    /// The heap must come before the body, which hides its lower part and makes it seem to lie
    /// inside. The body sits 3 units lower than in the closed chest, ending at y 59.
    /// </summary>
    static VectorArt OpenChest(VectorArt one) => Blank().Place(Heap(one), 32, 23, 0.78f).Place(ChestBody(), 32, 35);

    /// <summary>
    /// The sign is filled twice, first in a darker panel colour 2 units lower as a shadow, then in
    /// white. In the other order the shadow would cover the sign.
    /// </summary>
    static VectorArt Powerup(Color color, VectorPath sign) =>
        Sticker(Box(5, 5, 54, 54, 16), color).Fill(sign.Moved(0, 2), color.Shade(0.45f)).Fill(sign, White);

    /// <summary>
    /// Arc and head are joined into one outline, so a sticker made from it has no ink line between
    /// them.
    /// </summary>
    static VectorPath TurningArrow() => Arc(32, 33, 20, 20, 285).Stroked(9) | Shape("M55 6 L57 30 L33 27 Z");

    static VectorPath Shield() => Shape("M32 4 L56 13 Q57 48 32 60 Q7 48 8 13 Z");
}
