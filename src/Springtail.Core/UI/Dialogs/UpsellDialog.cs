namespace Springtail.Core.UI;

/// <summary>An offer panel that reports being shown.</summary>
public class UpsellDialog : SceneComponent
{
    public SceneObject root = null!;

    public void show()
    {
        root.SetActive(true);
        Analytics.i?.customEvent("UpsellDialog");
    }

    public void hide() => root.SetActive(false);
}
