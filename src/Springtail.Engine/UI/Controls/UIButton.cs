namespace Springtail.Engine.UI;

public sealed class UIButton : UIControl, IClickHandler
{
    public GameEvent Clicked { get; } = new();

    /// <summary>Presses it as the player would: nothing happens while it is inactive or disabled.</summary>
    public void Click()
    {
        if (IsRunning && IsUsable)
            Clicked.Raise();
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Click();

    internal override void Submit() => Click();
}
