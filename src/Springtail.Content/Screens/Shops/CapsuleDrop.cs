namespace Springtail.Content.Screens;

/// <summary>Lets the capsule fall out of the machine a moment after a spin starts, and tidies the buttons after it ends.</summary>
sealed class CapsuleDrop : SceneComponent
{
    public GachaMachineAnimation Animation { get; set; } = null!;
    public float After { get; set; }

    public void spun(CommonContainer? prize) => CallAfter(After, drop);

    public void ended(CommonContainer? prize) => Animation.checkForButtonsVisibility();

    void drop() => Animation.dropCapsule();
}
