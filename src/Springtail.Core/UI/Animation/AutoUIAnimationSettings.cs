namespace Springtail.Core.UI;

/// <summary>Exempts one element, or its children, from the entrance of an <see cref="AutoUIAnimated"/> subtree.</summary>
public class AutoUIAnimationSettings : SceneComponent
{
    public bool animateThis = true;
    public bool animateChildren = true;
    public bool stayStill;
}
