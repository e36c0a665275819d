namespace Springtail.Engine.UI;

/// <summary>The selected element, which keys and gamepads move about and press.</summary>
public static partial class UIFocus
{
    static UIFocus() => Statics.OnReset(() =>
    {
        (Selected, IsVisible, Shown) = (null, false, null);
        reachable.Clear();
        scrollView = null;
    });

    public static SceneObject? Selected { get => field is { IsAlive: true } ? field : null; private set; }

    /// <summary>The player is steering with keys or a gamepad rather than the pointer, and needs to see the focus.</summary>
    public static bool IsVisible { get; private set; }

    /// <summary>
    /// What the confirm key presses now, drawn as focused: the visible focus or, in an open box that has a default button,
    /// that button, so that Enter never presses a button that nobody can see chosen.
    /// </summary>
    public static UIControl? Shown { get; private set; }

    /// <summary>The selected control, if keys can reach it now.</summary>
    public static UIControl? Current => SelectedControl is { IsRunning: true } control && reachable.Contains(control) ? control : null;

    static UIControl? SelectedControl => Selected?.GetInParents<UIControl>();

    public static void Select(SceneObject? target) => Selected = target;

    internal static void FollowPointer(SceneObject? pressed)
    {
        IsVisible = false;
        if (pressed?.GetInParents<UIControl>() is { Navigable: true } control)
            Selected = control.Owner;
    }

    internal static void Update()
    {
        MenuInput.Update();
        FindReachable();
        if (MenuInput.Back)
            Reachable(static control => control.AnswersBack)?.Submit();
        else if (Fallback() is { } fallback)
            Steer(fallback);
        Shown = IsVisible ? Current : inBox ? Reachable(static control => control is { Navigable: true, IsDefault: true }) : null;
    }

    static void Steer(UIControl fallback)
    {
        // Space is also the jump key, so it presses only a focus that the player can see.
        var confirms = MenuInput.Confirm || (IsVisible && Keyboard.WentDown(Key.Space) && Current is not UITextField);
        var moves = MenuInput.Step != Vector2.Zero || MenuInput.Tab != 0;
        // A box that asks for a name takes typing at once, without a click on its field first.
        if (Current == null && fallback is UITextField && (Keyboard.TypedText.Length > 0 || Keyboard.Struck(Key.Backspace)))
            Selected = fallback.Owner;
        if (!confirms && !moves && !IsVisible)
            return;

        var wasShown = IsVisible && Current != null;
        var current = Current ?? fallback;
        (Selected, IsVisible) = (current.Owner, true);
        if (confirms)
            current.Submit();
        else if (moves && (wasShown || current is UITextField))
            Move(current);
    }

    static void Move(UIControl from)
    {
        if (MenuInput.Tab == 0 && from.TakeStep(MenuInput.Step))
            return;
        var next = MenuInput.Tab != 0 ? NextInOrder(from, MenuInput.Tab) : Neighbour(from, MenuInput.Step);
        if (next == null)
        {
            scrollView?.OnWheel(MenuInput.Step with { X = 0 });
            return;
        }
        Selected = next.Owner;
        next.GetInParents<UIScrollView>()?.Reveal(next.Rect);
    }
}
