/*
 * Adds the pictures for buttons, menu entries and status signs to the icon table. Simple signs are
 * a single thick line or shape with an ink edge, while composed ones lay parts over each other in
 * painting order. Face and TwoFaces draw the capped heads for the entries about players, and the
 * turning arrow, shield and powerup panel are shared with the goods. Coordinates are page units,
 * with y growing downwards.
 */
using static Springtail.Content.Screens.Theme;
using static Springtail.Engine.UI.VectorPath;

namespace Springtail.Content.Screens;

public static partial class Icons
{
    /// <summary>Buttons and menu entries.</summary>
    static void AddSigns()
    {
        Add("play", () => Sticker("M15 6 L58 32 L15 58 Z", White));
        Add("pause", () => Sticker(Box(13, 9, 13, 46, 4) | Box(38, 9, 13, 46, 4), White));
        Add("back", () => Sticker(Pen("M41 11 L19 32 L41 53", 12), White));
        Add("next", () => Sticker(Pen("M23 11 L45 32 L23 53", 12), White));
        Add("check", () => Sticker(Pen("M11 34 L26 49 L53 16", 12), Go));
        // Shares its path with "missed" below; only the colour tells them apart, so a change of
        // shape belongs in both.
        Add("cross", () => Sticker(Pen("M15 15 L49 49 M49 15 L15 49", 12), White));
        Add("missed", () => Sticker(Pen("M15 15 L49 49 M49 15 L15 49", 12), Alert));
        Add("plus", () => Sticker(Pen("M32 11 V53 M11 32 H53", 12), White));
        Add("retry", () => Sticker(TurningArrow(), White));
        Add("flip", () => Sticker(TurningArrow(), Gem));
        Add("home", () => Sticker("M32 5 L61 33 H52 V58 H38 V41 H26 V58 H12 V33 H3 Z", White));
        // The star's points reach 40 units from the centre and would leave the page. Cutting them
        // with a circle of radius 28 turns them into blunt teeth, and the hole is taken out before
        // inking so that it gets an edge too.
        Add("settings", () => Sticker((Star(32, 32, 40, 17, 8) & Circle(32, 32, 28)) - Circle(32, 32, 9), White));
        Add("info", () => Sticker(Circle(32, 32, 27), White).Written("i", 44, Ink));
        Add("chat", () => Sticker(Box(5, 8, 54, 38, 13), White).Part(Shape("M14 40 L11 58 L32 43 Z"), White)
            .Fill(Circle(20, 27, 4), Sky).Fill(Circle(32, 27, 4), Sky).Fill(Circle(44, 27, 4), Sky));
        Add("help", () => Sticker(Circle(32, 32, 27), Sky).Written("?", 44, White));
        // The mark sits at y 38, below the page's middle, where the triangle is wide enough for
        // it.
        Add("warning", () => Sticker("M32 4 L62 57 H2 Z", Coin).Written("!", 36, Ink, 38));
        // The shackle's ends run down to y 30 and the body starts at y 28, so the body, painted
        // later, hides them.
        Add("lock", () => Sticker(Pen("M20 30 V20 A12 12 0 0 1 44 20 V30", 6), Steel).Part(Box(10, 28, 44, 31, 7), Coin).Mark("M32 39 V48", Ink, 7));
        Add("clock", () => Sticker(Circle(32, 32, 27), Sky).Fill(Circle(32, 32, 21), Cream).Mark("M32 18 V33 L42 39", Ink));
        // The number is centred at y 41 because the free part of the sheet lies between the red
        // strip's end at y 22 and the bottom at y 58.
        Add("calendar", () => Sticker(Box(7, 9, 50, 49, 7), Cream).Part(Box(7, 9, 50, 13, 5), Alert).Written("1", 30, Ink, 41));
        // The control points at x -10 and 74 lie off the page, but the curve does not reach them:
        // halfway along the left side x is (32 - 30 + 30 + 32) / 8 = 8.
        Add("heart", () => Sticker("M32 58 C-10 28 10 -6 32 17 C54 -6 74 28 32 58 Z", Alert));
        Add("flame", () => Sticker("M30 3 Q56 22 53 42 Q50 60 32 60 Q12 60 11 41 Q11 31 19 22 L24 30 Q32 20 30 3 Z", Orange)
            .Fill(Shape("M33 33 Q50 55 32 56 Q16 55 33 33 Z"), Coin));
        Add("shield", () => Sticker(Shield(), Sky).Mark("M22 31 L30 40 L43 22", White, 6));
        Add("upgrade", () => Sticker("M32 4 L58 33 H43 V59 H21 V33 H6 Z", Go));
        Add("height", () => Sticker("M32 3 L52 25 H39 V47 H25 V25 H12 Z", Sky).Part(Box(9, 53, 46, 6, 3), Go));
        Add("jumps", () => Sticker(Pen("M13 46 V58 M51 46 V58", 4), Steel).Part(Ellipse(32, 43, 28, 8), Sky).Part(Circle(32, 16, 11), Alert));
        Add("score", () => Sticker(Star(32, 32, 30, 20, 10).Rounded(2), Orange).Fill(Star(32, 33, 15, 7), White));
        Add("sound", () => Sticker("M5 23 H17 L34 8 V56 L17 41 H5 Z", Sky).Mark("M43 23 Q50 32 43 41 M51 14 Q64 32 51 50", Ink, 5));
        Add("music", () => Sticker(Pen("M24 48 V14 L53 8 V43", 7) | Circle(17, 49, 10) | Circle(46, 44, 10), Gem));
        Add("camera", () => Sticker(Box(4, 17, 56, 38, 8) | Box(21, 9, 22, 14, 4), Alert).Part(Circle(32, 36, 11), Sky));
        Add("video", () => Sticker(Box(4, 11, 56, 42, 9), Gem).Fill(Shape("M24 19 L46 32 L24 45 Z"), White));
        // The slash comes last so that it crosses the lettering.
        Add("no_ads", () => Sticker(Circle(32, 32, 27), Alert).Fill(Circle(32, 32, 21), Cream).Written("AD", 24, Ink).Mark("M16 48 L48 16", Alert));
        Add("share", () => Sticker(Pen("M48 14 L15 32 L48 50", 5) | Circle(48, 14, 9) | Circle(15, 32, 9) | Circle(48, 50, 9), White));
        Add("shop", () => Sticker(Box(10, 26, 44, 32, 3), Cream).Fill(Box(25, 38, 14, 20), Sky)
            .Part(Shape("M11 7 H53 L61 29 H3 Z"), Alert).Fill(Polygon(19, 7, 27, 7, 26, 29, 15, 29) | Polygon(37, 7, 45, 7, 49, 29, 38, 29), White));
        Add("missions", () => Sticker(Box(10, 8, 44, 52, 6), Cream).Part(Box(22, 4, 20, 9, 3), Orange).Mark("M21 36 L29 45 L44 26", Go, 7));
        // A stroke 8 wide on radius 16 gives a white ring from radius 12 to 20, leaving red on
        // both sides of it.
        Add("challenges", () => Sticker(Circle(32, 32, 27), Alert).Stroke(Circle(32, 32, 16), White, 8).Fill(Circle(32, 32, 5), White));
        Add("news", () => Sticker(Box(4, 12, 56, 41, 6), Cream).Mark("M8 17 L32 37 L56 17", Alert));
        // The tiles are 8 units apart, which leaves a gap between their ink edges.
        Add("apps", () => Sticker(Box(7, 7, 21, 21, 6), Alert).Part(Box(36, 7, 21, 21, 6), Coin).Part(Box(7, 36, 21, 21, 6), Go)
            .Part(Box(36, 36, 21, 21, 6), Sky));
        Add("locations", () => Sticker("M32 61 C-8 22 16 4 32 4 C48 4 72 22 32 61 Z", Alert).Part(Circle(32, 24, 7), Cream));
        Add("minigames", () => Sticker(Box(3, 16, 58, 34, 16), Gem).Mark("M13 33 H27 M20 26 V40", White, 5)
            .Fill(Circle(41, 37, 4) | Circle(49, 29, 4), Coin));
        Add("powerups", () => Powerup(Orange, Shape("M37 12 L19 36 H30 L27 52 L46 28 H34 Z")));
        Add("outfit", () => Sticker("M22 8 Q32 18 42 8 L61 20 L53 32 L46 28 V57 H18 V28 L11 32 L3 20 Z", Sky));
        Add("characters", () => Face(Orange));
        Add("two_players", TwoFaces);
        // Draws the same picture as "two_players", but as an entry of its own with its own sprite.
        Add("friends", TwoFaces);
        // The key and the feelers come before the body, which covers the ends where they join it.
        Add("mascot", () => Sticker(Pen("M42 43 L55 46 L41 51 L54 55 L38 59", 3), Steel).Mark("M22 16 Q20 6 12 5 M34 15 Q37 6 45 5", Ink, 3)
            .Part(Ellipse(28, 31, 22, 18), Go).Part(Circle(20, 27, 5), White).Part(Circle(35, 27, 5), White)
            .Fill(Circle(21, 27, 2.8f) | Circle(36, 27, 2.8f), Ink).Mark("M21 39 Q28 45 35 39", Ink, 3));
    }

    /// <summary>
    /// The cap's circle is one unit larger than the head and two units higher, so it overlaps the
    /// forehead. Crown and peak are united before inking, which keeps a line from running between
    /// them.
    /// </summary>
    static VectorArt Face(Color cap) => Sticker(Circle(32, 34, 25), Color.Hex(0xFFCFA3))
        .Part((Circle(32, 32, 26) & Box(0, 0, 64, 26)) | Box(30, 20, 31, 6, 3), cap)
        .Fill(Circle(23, 37, 3.5f) | Circle(41, 37, 3.5f), Ink).Mark("M24 46 Q32 53 40 46", Ink, 3);

    /// <summary>
    /// The red cap is painted second and slightly larger, so that player stands in front.
    /// </summary>
    static VectorArt TwoFaces() => Blank().Place(Face(Sky), 43, 25, 0.66f).Place(Face(Alert), 22, 40, 0.7f);
}
