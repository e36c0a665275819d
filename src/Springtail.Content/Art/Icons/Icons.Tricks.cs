/*
 * Adds one stick figure per trick to the icon table, each described by a head position and three
 * path strings. Pose paints legs, then trunk and arms, then the head, so the shirt covers the hips
 * and the head covers the neck. The strings are parsed when an icon is first fetched, so a bad
 * path shows up only then.
 */
using static Springtail.Content.Screens.Theme;

namespace Springtail.Content.Screens;

public static partial class Icons
{
    static void AddTricks()
    {
        Add("tricks", () => Pose(32, 13, "M32 25 V37", "M12 16 L32 27 L52 16", "M13 54 L32 38 L51 54"));
        Add("trick_tuck", () => Pose(33, 15, "M24 25 Q17 34 22 44", "M25 27 L45 39", "M23 45 L44 32 L43 52"));
        Add("trick_pike", () => Pose(19, 15, "M17 27 L21 50", "M19 29 L46 26", "M22 51 L55 26"));
        Add("trick_layout", () => Pose(45, 18, "M37 27 L27 37", "M36 26 L30 7", "M26 38 L8 56"));
        // The hands end at (14, 27) and the feet at (13, 30), so the two lines meet in a grab;
        // move them together.
        Add("trick_grab", () => Pose(44, 14, "M40 26 L36 43", "M39 27 L14 27", "M36 44 L19 53 L13 30"));
        Add("trick_graboneleg", () => Pose(38, 13, "M36 25 V38", "M56 22 L36 27 L14 25", "M42 57 L36 39 L20 44 L13 28"));
        Add("trick_airwalk", () => Pose(35, 12, "M33 24 L31 37", "M15 32 L21 24 L43 30 L52 22", "M9 48 L22 50 L31 38 L45 42 L50 56"));
        Add("trick_airswim", () => Pose(50, 30, "M39 34 H26", "M55 12 L38 19 V34 L47 51", "M7 27 L25 34 L8 44"));
        Add("trick_lazy", () => Pose(15, 24, "M22 35 L34 43", "M22 34 L7 38 L6 28", "M57 44 L46 28 L35 43 L55 53"));
        Add("trick_spin", () => Pose(32, 12, "M32 24 V38", "M9 26 H55", "M32 39 V57 M32 39 L45 44 L34 50"));
        Add("trick_superhero", () => Pose(41, 26, "M33 35 L24 40", "M36 36 L58 33", "M6 50 L23 41 L21 54"));
        Add("trick_relax", () => Pose(32, 15, "M32 27 V41", "M10 33 L18 38 L32 28 L46 38 L54 33", "M40 55 L12 49 L32 42 L52 49 L24 55"));
    }

    /// <summary>
    /// Trunk and arms are united first, so no ink line separates them at the shoulders.
    /// </summary>
    static VectorArt Pose(float headX, float headY, string trunk, string arms, string legs) => Sticker(Pen(legs, 7), Sky)
        .Part(Pen(trunk, 12) | Pen(arms, 6), Alert)
        .Part(VectorPath.Circle(headX, headY, 8), Color.Hex(0xFFCFA3));
}
