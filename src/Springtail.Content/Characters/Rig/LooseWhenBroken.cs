namespace Springtail.Content.Characters;

/// <summary>Relaxes a bone's muscle once its hinge has snapped, or the limb would dangle from it instead of flying off.</summary>
sealed class LooseWhenBroken : SceneComponent
{
    protected override void OnPhysicsStep()
    {
        if (Get<HingeLink>() != null)
            return;
        Get<Muscle2D>()!.relax();
        Enabled = false;
    }
}
