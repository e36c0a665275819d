/*
 * Adds the character portraits, some stat icons and the pictures of places and minigames to the
 * shared icon table. People are painted from back to front, so a step moved earlier would be
 * covered by the ones after it. AddCharacter turns one portrait into two icons, and AddPlace
 * paints a framed backdrop before the landmark it is handed. The drawing waits until an icon is
 * first asked for, because Add stores only the function.
 */
using static Springtail.Content.Screens.Theme;
using static Springtail.Engine.UI.VectorPath;

namespace Springtail.Content.Screens;

public static partial class Icons
{
    static void AddCharacters()
    {
        // Each as it looks in play: Pip's gold cap over brown hair, Zuzu's bun with its pink band, Bruno's beard.
        AddCharacter("starter", () => Shoulders(Color.Hex(0xFF4F5A)).Head(Color.Hex(0xFFC79A))
            .Part(Circle(32, 34, 24) & Box(0, 20, 17, 22), Color.Hex(0x6B3A1E))
            .Part((Circle(32, 32, 26) & Box(0, 0, 64, 26)) | Box(30, 20, 31, 6, 3), Coin).Smile());
        // The bun and its band come before the head, which then covers their lower right side.
        AddCharacter("spinner", () => Shoulders(Color.Hex(0x9B4DFF)).Part(Circle(16, 12, 9), Color.Hex(0x2A1A33))
            .Part(Ellipse(19, 19, 8, 3), Color.Hex(0xFF7EC3)).Head(Color.Hex(0xC98A5E))
            .Part(Circle(32, 32, 26) & Box(0, 0, 64, 22), Color.Hex(0x2A1A33)).Smile());
        // Smile is left out because the beard fills the head from y 43 down, where an ink mouth
        // would hardly show. The mouth is pale instead, and the eyes sit at y 34 rather than 37.
        AddCharacter("heavy", () => Shoulders(Color.Hex(0xFF8A3D)).Head(Color.Hex(0xF2B48A))
            .Part(Circle(32, 34, 24) & Box(0, 43, 64, 21), Color.Hex(0x3B2414))
            .Fill(Circle(23, 34, 3.5f) | Circle(41, 34, 3.5f), Ink).Mark("M25 48 Q32 52 39 48", Color.Hex(0xFFE0C2), 3));
        AddCharacter("robot", () => Sticker(Pen("M32 20 V9", 3) | Circle(32, 8, 4), Alert).Part(Box(8, 18, 48, 40, 9), Steel)
            .Part(Circle(22, 34, 5) | Circle(42, 34, 5), Sky).Mark("M23 49 H41", Ink));
        AddCharacter("dog", () => Sticker(Circle(32, 34, 23), Sand).Part(Ellipse(10, 28, 7, 15) | Ellipse(54, 28, 7, 15), Wood)
            .Fill(Circle(24, 30, 3) | Circle(40, 30, 3) | Ellipse(32, 40, 6, 4), Ink).Mark("M24 47 Q32 53 40 47", Ink, 3));

        Add("jump_power", () => Sticker(Pen("M14 28 L32 11 L50 28 M14 52 L32 35 L50 52", 10), Go));
        Add("tuck_power", () => Sticker(TurningArrow(), Orange));
        Add("balance", () => Sticker("M32 32 L47 57 H17 Z", Sky).Part(Box(4, 25, 56, 7, 3), Wood).Part(Circle(32, 14, 8), Alert));
        Add("centering", () => Sticker(Shape("M4 14 L26 32 L4 50 Z") | Shape("M60 14 L38 32 L60 50 Z"), Sky));
        Add("confidence", () => Sticker(Shield(), Alert).Fill(Star(32, 31, 14, 7), White));
    }

    static VectorArt Head(this VectorArt art, Color skin) => art.Part(Circle(32, 34, 24), skin);

    static VectorArt Shoulders(Color shirt) => Sticker(Ellipse(32, 63, 22, 9), shirt);

    static VectorArt Smile(this VectorArt art) => art.Fill(Circle(23, 37, 3.5f) | Circle(41, 37, 3.5f), Ink).Mark("M24 46 Q32 53 40 46", Ink, 3);

    static void AddCharacter(string id, Func<VectorArt> portrait)
    {
        Add($"character_{id}", portrait);
        // The portrait is drawn afresh, since drawing changes the art in place and the badge must
        // stay off the plain icon. Scaled by 0.4 around y 54, the badge spans y 45.2 to 62.8, just
        // inside the page.
        Add($"character_{id}_outfit", () => portrait().Place(Sticker("M32 24 L58 10 V54 L32 40 L6 54 V10 Z", Gem), Middle, 54, 0.4f));
    }

    static void AddPlaces()
    {
        // The horizon lies at y 46, so this trunk, ending at 30 + 18 = 48, stands in the ground
        // and not on its edge.
        AddPlace("location_backgarden", Sky, Go, art => art.Part(Box(29, 30, 6, 18), Wood).Part(Circle(32, 24, 12), Go));
        AddPlace("location_sportshall", Sand, Wood, art => art.Part(Circle(32, 30, 14), Orange).Mark("M18 30 H46 M32 16 V44", Ink, 2));
        AddPlace("location_pier", Coin, Sky, art => art.Part(Shape("M34 12 V35 H17 Z"), White).Part(Shape("M14 40 H50 L43 49 H21 Z"), Alert));
        AddPlace("location_rooftops", Gem.Shade(0.5f), Muted, art => art.Part(Box(14, 27, 15, 22) | Box(33, 16, 17, 33), Muted)
            .Fill(Box(19, 33, 5, 5) | Box(39, 22, 5, 5) | Box(39, 33, 5, 5), Coin));
        AddPlace("location_bigtop", Gem, Sand, art => art.Part(Shape("M32 11 L53 32 H48 V49 H16 V32 H11 Z"), Alert)
            .Fill(Polygon(32, 14, 39, 49, 25, 49), White));
        // The box cuts the circle at its centre line, y 47, which leaves a half dome with a flat
        // base.
        AddPlace("location_moonbase", Ink.Lighter(0.15f), Steel, art => art.Part(Circle(26, 47, 14) & Box(0, 0, 64, 47), Sky)
            .Fill(Star(45, 19, 8, 4), Coin));
        AddPlace("minigame_cannonshot", Sky, Go, art => art.Part(Pen("M22 39 L44 22", 14), Alert).Part(Circle(24, 44, 7), Wood));
        AddPlace("minigame_crashtest", Coin, Muted, art => art.Part(Star(32, 31, 19, 10, 8), Alert));
        AddPlace("minigame_windtunnel", Sky, Steel, art => art.Mark("M19 42 Q13 30 19 18 M32 42 Q26 28 32 14 M45 42 Q39 30 45 18", White));
    }

    static void AddPlace(string id, Color sky, Color ground, Action<VectorArt> landmark) => Add(id, () =>
    {
        var frame = Box(4, 4, 56, 56, 12);
        // The ground box runs far past the page; the intersection trims it to the frame's rounded
        // corners. The landmark's return value is dropped, which works because it paints into the
        // art it receives.
        return Sticker(frame, sky).Fill(frame & Box(0, 46, Page, Page), ground).Within(frame, landmark);
    });
}
