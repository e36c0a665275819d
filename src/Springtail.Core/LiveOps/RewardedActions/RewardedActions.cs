namespace Springtail.Core.LiveOps;

/// <summary>Lets a screen refresh whatever goes with its rewarded actions.</summary>
public class RewardedActions : SceneComponent
{
    public GameEvent updateExtras = new();

    public void updateActions() => updateExtras.Raise();
}
