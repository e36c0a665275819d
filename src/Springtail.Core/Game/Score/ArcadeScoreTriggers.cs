/*
 * Collects the triggers below it once, at creation, so that resetAll can let each of them score
 * again.
 */
namespace Springtail.Core.Game;

/// <summary>Rearms all the score triggers below it.</summary>
public class ArcadeScoreTriggers : SceneComponent
{
    List<ArcadeScoreTrigger> triggers = [];

    public void resetAll()
    {
        foreach (var trigger in triggers)
            trigger.reset();
    }

    protected override void OnCreate() => triggers = GetAllInChildren<ArcadeScoreTrigger>();
}
