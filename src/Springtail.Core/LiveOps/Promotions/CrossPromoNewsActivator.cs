namespace Springtail.Core.LiveOps;

/// <summary>Shows the button for the studio's other apps. They have no unread count in this edition.</summary>
public class CrossPromoNewsActivator : SceneComponent
{
    public SceneObject target = null!;
    public UIText? number;

    protected override void OnEnable()
    {
        if (CrossPromoManager.i is not { } manager)
            return;
        target.SetActive(manager.isCrossPromoNewsAvailable());
        number?.Owner.SetActive(false);
    }
}
