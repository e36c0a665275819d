namespace Springtail.Content.Screens;

/// <summary>Lifts a button's face on hover, sinks it when pressed and fades it while disabled. Its sound is a <see cref="ButtonSoundFX"/>.</summary>
public sealed class ButtonMotion : UIComponent
{
    const float Lift = 3, DisabledAlpha = 0.5f, CatchUpShare = 0.45f;

    UIButton button = null!;

    public UIRect Face { get; init; } = null!;

    protected override void OnCreate()
    {
        button = Get<UIButton>()!;
        button.Clicked.Wire(Sink);
    }

    protected override void OnLateFrame()
    {
        var state = button.State;
        var height = state switch { ControlState.Highlighted => Lift, ControlState.Pressed => -Skins.Lip, _ => 0 };
        Face.AnchoredPosition = new(0, float.Lerp(Face.AnchoredPosition.Y, height, Scalar.PerFrameShare(CatchUpShare, GameTime.RealDelta)));
        Get<UIGroup>()!.Alpha = state == ControlState.Disabled ? DisabledAlpha : 1;
    }

    void Sink() => Face.AnchoredPosition = new(0, -Skins.Lip);
}
