namespace Springtail.Core.LiveOps;

/// <summary>Shows an object only before, or only after, the player has rated the game.</summary>
public class ActivateBasedOnRating : SceneComponent
{
    public SceneObject target = null!;
    public mode showMode;

#pragma warning disable CS8981 // An established name.
    public enum mode { ShowBeforeRating, ShowAfterRating }
#pragma warning restore CS8981

    protected override void OnEnable() => updateState();

    public void updateState() =>
        target.SetActive((ReviewRequestManager.i?.hasRated() ?? false) == (showMode == mode.ShowAfterRating));
}
