namespace Springtail.Content.Screens;

/// <summary>The picture of a gamepad button, in the connected gamepad's style. It shows only while a gamepad is connected.</summary>
public sealed class PadGlyph : UIComponent
{
    const float Size = 34;

    ControllerInputToGlyphMapper mapper = null!;

    /// <summary>When set, the glyph hides whenever this does.</summary>
    public UIImage? ShownWith { get; set; }

    /// <summary>A glyph on the top left corner of its parent, or on the top right.</summary>
    public static SceneObject Build(GamepadButton button, UIImage? shownWith = null, bool onTheRight = false)
    {
        var glyph = Kit.Element("Glyph").Sized(Size, Size);
        var image = new UIImage { BlocksPointer = false };
        var corner = new Vector2(onTheRight ? 1 : 0, 1);
        (glyph.Rect().AnchorMin, glyph.Rect().AnchorMax, glyph.Rect().Pivot) = (corner, corner, new(0.5f));
        glyph.Rect().AnchoredPosition = new((onTheRight ? -1 : 1) * Size / 4, -Size / 4);
        return glyph.With(image, new ControllerInputToGlyphMapper { target = image, button = button }, new PadGlyph { ShownWith = shownWith })
            .With(new UILayoutItem { Ignored = true });
    }

    protected override void OnCreate() => mapper = Get<ControllerInputToGlyphMapper>()!;

    protected override void OnLateFrame()
    {
        var image = mapper.target;
        if (Gamepads.IsConnected)
            mapper.UpdateState();
        image.Alpha = Gamepads.IsConnected && image.Sprite != null && ShownWith is not { Alpha: 0 } ? 1 : 0;
    }
}
