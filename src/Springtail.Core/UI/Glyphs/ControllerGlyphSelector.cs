namespace Springtail.Core.UI;

/// <summary>Shows the one of its glyph objects that suits the connected gamepad. Two types may share an object.</summary>
public class ControllerGlyphSelector : SceneComponent
{
    public Transform? glyphMobile;
    public Transform? glyphDesktop;
    public Transform? glyphXInput;
    public Transform? glyphPS;
    public Transform? glyphSteam;
    public VersionMask activeIn = new();
    public bool onlyWhenFocused;

    Transform?[]? glyphArray;

    public enum GlyphType { Mobile, Desktop, XInput, PS, Steam }

    static GlyphType currentType => Gamepads.Family switch
    {
        null => GlyphType.Mobile,
        GamepadFamily.XInput => GlyphType.XInput,
        GamepadFamily.DualShock => GlyphType.PS,
        _ => GlyphType.Steam,
    };

    /// <summary>Whether the nearest button at or above the transform has the focus.</summary>
    public static bool IsDirectChildOfCurrentSelectedButton(Transform transform) =>
        transform.GetInParents<UIButton>() is { } button && button.Owner == UIFocus.Selected;

    public void Init() => glyphArray ??= [glyphMobile, glyphDesktop, glyphXInput, glyphPS, glyphSteam];

    public void UpdateState()
    {
        Init();
        var mayShow = activeIn.isActive() && (!onlyWhenFocused || IsDirectChildOfCurrentSelectedButton(Transform));
        var shown = mayShow ? glyphArray![(int)currentType] : null;
        foreach (var glyph in glyphArray!)
            glyph?.Owner.SetActive(glyph == shown);
    }

    protected override void OnCreate() => Init();

    protected override void OnFrame() => UpdateState();
}
