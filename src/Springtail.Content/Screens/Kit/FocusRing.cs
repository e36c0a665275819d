namespace Springtail.Content.Screens;

/// <summary>Frames the focused control while the player steers with keys or a gamepad, and a box's default button.</summary>
public sealed class FocusRing : UIComponent
{
    const float Clearance = 6, CatchUpShare = 0.5f;

    /// <summary>With the gamepad's button that presses what it frames.</summary>
    public static SceneObject Build()
    {
        var ring = Element("FocusRing").On(Skins.FocusRing).With(new FocusRing());
        return ring.With(PadGlyph.Build(GamepadButton.South, shownWith: ring.Get<UIImage>()));
    }

    protected override void OnLateFrame()
    {
        var image = Get<UIImage>()!;
        if (UIFocus.Shown?.Rect is not { } focused)
        {
            image.Alpha = 0;
            return;
        }
        var box = focused.WorldRect.Intersection(focused.Clip);
        var share = image.Alpha > 0 ? Scalar.PerFrameShare(CatchUpShare, GameTime.RealDelta) : 1;
        Rect.SizeDelta = Vector2.Lerp(Rect.SizeDelta, box.Size / Rect.WorldScale.X + new Vector2(2 * Clearance), share);
        Rect.Position = Vector3.Lerp(Rect.Position, box.Center.WithZ(), share);
        image.Alpha = box.IsEmpty ? 0 : 1;
    }
}
