/*
 * Builds a glyph for each gamepad button in three styles: XInput lettering, DualShock shapes, and
 * a neutral one for other gamepads. GamepadGlyphs walks the enum and asks Glyph for the pictures,
 * and Glyph picks the drawing by the button's place in the enum. These sprites are made as soon as
 * the mappings are requested and do not enter the icon table.
 */
namespace Springtail.Content.Screens;

// The pictures of the gamepads' buttons.
public static partial class Icons
{
    static InputActionToGlyphMappings GamepadGlyphs() => new()
    {
        mappings =
        [
            .. Enum.GetValues<GamepadButton>().Select(button => new InputActionToGlyphMappings.ControllerMapping
            {
                gamepadButton = button,
                glyphXInput = new VectorSprite(Glyph(button, GamepadFamily.XInput)),
                glyphPS = new VectorSprite(Glyph(button, GamepadFamily.DualShock)),
                glyphSteam = new VectorSprite(Glyph(button, GamepadFamily.Generic)),
            }),
        ],
    };

    static VectorArt Glyph(GamepadButton button, GamepadFamily family)
    {
        // The comparisons rely on the enum's order: face buttons first, then those from Start on,
        // then directions from Up on. The highest group must be tested first, or the directions
        // would be drawn as labelled plates.
        if (button >= GamepadButton.Up)
            return RoundButton().Fill(Pen("M21 38 L32 24 L43 38", 7).Turned(DirectionOf(button), Middle, Middle), Theme.Ink);
        if (button >= GamepadButton.Start)
        {
            // Generic gamepads borrow the XInput label. A label of three or more characters is set
            // at size 13 instead of 26 to fit the plate, which is 56 wide.
            var label = GamepadLabels.Of(button, family == GamepadFamily.DualShock ? family : GamepadFamily.XInput, brief: true)!;
            return Sticker(VectorPath.Box(4, 14, 56, 36, 12), Steel).Written(label, label.Length > 2 ? 13 : 26, Theme.Ink);
        }
        return family switch
        {
            GamepadFamily.XInput => RoundButton().Written(GamepadLabels.Of(button, family, brief: true)!, 34, Theme.Ink),
            GamepadFamily.DualShock => RoundButton().Stroke(FaceShape(button), Theme.Ink, 5),
            _ => ByPlace(button),
        };
    }

    static VectorArt RoundButton() => Sticker(VectorPath.Circle(Middle, Middle, 27), Theme.Cream);

    static VectorPath FaceShape(GamepadButton button) => button switch
    {
        GamepadButton.South => VectorPath.Parse("M21 21 L43 43 M43 21 L21 43"),
        GamepadButton.East => VectorPath.Circle(Middle, Middle, 13),
        GamepadButton.West => VectorPath.Box(21, 21, 22, 22),
        _ => VectorPath.Polygon(32, 18, 45, 41, 19, 41),
    };

    /// <summary>Nobody knows what an unknown gamepad prints on its buttons, so the one that is meant is shown among the four.</summary>
    static VectorArt ByPlace(GamepadButton button)
    {
        var art = RoundButton();
        for (var face = GamepadButton.South; face <= GamepadButton.North; face++)
        {
            // The dot starts at the top, (32, 18), and is turned about the centre: 180 degrees for
            // South brings it to (32, 46).
            var dot = VectorPath.Circle(Middle, 18, 7).Turned(DirectionOf(face), Middle, Middle);
            art.Fill(dot, face == button ? Theme.Ink : Steel);
        }
        return art;
    }

    /// <summary>In degrees clockwise from the top.</summary>
    static float DirectionOf(GamepadButton button) => button switch
    {
        GamepadButton.Right or GamepadButton.East => 90,
        GamepadButton.Down or GamepadButton.South => 180,
        GamepadButton.Left or GamepadButton.West => 270,
        _ => 0,
    };
}
