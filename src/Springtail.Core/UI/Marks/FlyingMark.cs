namespace Springtail.Core.UI;

/// <summary>An icon with an amount, on its way between a spot on the screen and a currency display.</summary>
public class FlyingMark : SceneComponent
{
    public UIImage icon = null!;
    public UIText text = null!;

    public void dispose() => Owner.Destroy();
}
