namespace Springtail.Core.UI;

/// <summary>Starts an animator somewhere inside its clip, so that copies of one object do not move in step.</summary>
public class StartAnimationFromRandomPosition : SceneComponent
{
    public float minPosition;
    public float maxPosition = 1;

    protected override void OnEnable() => GetInChildren<StateAnimator>()?.JumpTo(Dice.Cosmetic.Range(minPosition, maxPosition));
}
