/*
 * Cycles through the direct children of its object: each call switches them off and one on, and an
 * index remembers which comes next.
 */
namespace Springtail.Core.Framework;

/// <summary>Shows its children in turn, the next one at each activation.</summary>
public class ActivateChildsBackToBack : SceneComponent
{
    public bool activateOnEnable = true;
    public int currentActiveIndex;

    public void activateNextChild()
    {
        if (Transform.ChildCount == 0)
            return;
        Transform.setActiveChildren(false);
        // Children may have been removed since the last call, so an index past the end starts over
        // at 0.
        if (currentActiveIndex >= Transform.ChildCount)
            currentActiveIndex = 0;
        Transform.Children[currentActiveIndex].Owner.SetActive(true);
        currentActiveIndex = (currentActiveIndex + 1) % Transform.ChildCount;
    }

    protected override void OnEnable()
    {
        if (activateOnEnable)
            activateNextChild();
    }
}
