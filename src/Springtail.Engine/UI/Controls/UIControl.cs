namespace Springtail.Engine.UI;

/// <summary>An element that the player works with the pointer, the keys or a gamepad.</summary>
public abstract class UIControl : UIComponent, IHoverHandler, IPressHandler
{
    [NotCloned] bool hovered, held;

    public bool Interactable { get; set; } = true;

    /// <summary>The focus can rest on it.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>It takes the focus when the selected element is out of reach.</summary>
    public bool IsDefault { get; set; }

    /// <summary>Escape and the gamepad's east button press it, if it is the topmost such control within reach.</summary>
    public bool AnswersBack { get; set; }

    /// <summary>What the transition acts on; the object's own graphic unless set.</summary>
    public UIGraphic? Target { get; set; }

    public ControlTransition Transition { get; set; }
    public ControlTints Tints { get; set; } = ControlTints.Standard;
    public ControlSprites Sprites { get; set; }

    /// <summary>Interactable, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var holder = Owner; holder != null; holder = holder.Parent)
            {
                if (holder.Get<UIGroup>() is { Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    public bool IsSelected => UIFocus.Selected == Owner;

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : held && hovered ? ControlState.Pressed
        : (UIFocus.IsVisible ? IsSelected : hovered || UIFocus.Shown == this) ? ControlState.Highlighted
        : ControlState.Normal;

    public void Select() => UIFocus.Select(Owner);

    public virtual void OnPress(PointerEvent pointer) => held = true;

    void IPressHandler.OnRelease(PointerEvent pointer) => held = false;

    void IHoverHandler.OnHoverStart(PointerEvent pointer) => hovered = true;

    void IHoverHandler.OnHoverEnd(PointerEvent pointer) => hovered = false;

    /// <summary>The confirm key was pressed on it.</summary>
    internal virtual void Submit() { }

    /// <summary>True when the control uses the direction itself, so that the focus stays.</summary>
    internal virtual bool TakeStep(Vector2 direction) => false;

    protected override void OnLateFrame()
    {
        if ((Target ?? Rect.Graphic) is not { } target)
            return;
        target.Tint = Transition == ControlTransition.Tint ? Tints.For(State) : Color.White;
        (target as UIImage)?.StateSprite = Transition == ControlTransition.SpriteSwap ? Sprites.For(State) : null;
    }
}
