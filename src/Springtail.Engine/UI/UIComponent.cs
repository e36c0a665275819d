namespace Springtail.Engine.UI;

/// <summary>A component of an object whose transform is a <see cref="UIRect"/>.</summary>
public abstract class UIComponent : SceneComponent
{
    public UIRect Rect => (UIRect)Transform;

    public UICanvas? Canvas => GetInParents<UICanvas>();
}
