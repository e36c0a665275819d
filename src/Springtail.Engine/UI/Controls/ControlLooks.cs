namespace Springtail.Engine.UI;

public enum ControlState { Normal, Highlighted, Pressed, Disabled }

/// <summary>How a control shows its state. With <see cref="Animation"/> it leaves that to a component that watches it.</summary>
public enum ControlTransition { None, Tint, SpriteSwap, Animation }

public readonly record struct ControlTints(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static readonly ControlTints Standard = new(Color.White, Color.White * 0.95f, Color.White * 0.8f, Color.White.WithAlpha(0.5f));

    public Color For(ControlState state) => state switch
    {
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}

/// <summary>A state without a sprite shows the image's own.</summary>
public readonly record struct ControlSprites(Sprite? Highlighted = null, Sprite? Pressed = null, Sprite? Disabled = null)
{
    public Sprite? For(ControlState state) => state switch
    {
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => null,
    };
}
