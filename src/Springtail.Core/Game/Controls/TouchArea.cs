/*
 * Ties a trick from the player's inventory to a region of the screen. TouchAreas calls init
 * whenever its panel is enabled, which decides from ownership and the trick's setting whether the
 * pad shows, and later asks isInside where a press landed. A pad's visibility is the active state
 * of the object that owns its rectangle, so show, hide, isVisible and isInside all work on that
 * object.
 */
namespace Springtail.Core.Game;

/// <summary>One trick pad: pressing it holds its pose.</summary>
public class TouchArea
{
    public const string toggleSettingPrefix = "SETTING_TRICK_ACTIVE_";

    public UIRect area = null!;
    public CharacterController.Tuck tuck;

    /// <summary>Empty: the pad is always shown, and has no trick.</summary>
    public string openWithTrickId = "";

    public bool neverInside;
    public GamepadButton gamepadButton1, gamepadButton2;
    public bool cachedHasGamepad;

    /// <summary>The player's own copy of the trick.</summary>
    [NotCloned] public Item? trickItem;

    public virtual void init(TouchAreas ta)
    {
        // Set before RefreshGlyphs, which reads it: while false, both gamepad glyphs are hidden.
        cachedHasGamepad = false;
        RefreshGlyphs();
        trickItem = findTrick();
        if (openWithTrickId == "" || (trickItem != null && ToggleButton.isToggled(toggleSettingPrefix + trickItem.id, true)))
            show();
        else
            hide();
    }

    public void show() => area.Owner.SetActive(true);

    public void hide() => area.Owner.SetActive(false);

    public bool isVisible() => area.Owner.ActiveSelf;

    /// <summary>In screen pixels.</summary>
    public bool isInside(float x, float y) => !neverInside && area.Owner.IsActive && area.WorldRect.Contains(new(x, y));

    /// <summary>
    /// Looks the trick up afresh, so the answer does not depend on init having filled trickItem.
    /// </summary>
    public bool hasTrick() => findTrick() != null;

    public void RefreshGlyphs()
    {
        // Inactive images are included, or a glyph once switched off could not be found and shown
        // again.
        foreach (var image in area.GetAllInChildren<UIImage>(includeInactive: true))
        {
            if (image.Name == "KeyForKeyboard")
                image.Owner.SetActive(false);
            else if (image.Name == "KeyForControl1")
                showGlyph(image, gamepadButton1, cachedHasGamepad);
            else if (image.Name == "KeyForControl2")
                showGlyph(image, gamepadButton2, cachedHasGamepad && gamepadButton2 != gamepadButton1);
        }
    }

    static void showGlyph(UIImage image, GamepadButton button, bool shown)
    {
        image.Owner.SetActive(shown);
        if (shown)
            image.Sprite = InputActionToGlyphMappings.Instance?.GetInputMapping(button)?.GetGlyphForPlatform();
    }

    Item? findTrick() => openWithTrickId == "" ? null : GameManager.i.trickInventory.getItemWithId(openWithTrickId);
}
