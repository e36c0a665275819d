namespace Springtail.Core.Framework;

/// <summary>Starts the game beneath an overlay, for taking promotional pictures.</summary>
public class ScreenshotOverlayer : SceneComponent
{
    public SceneObject overlayRoot = null!;
    public string nextScene = "Menu";

    protected override void OnFirstFrame()
    {
        SceneLoader.KeepAcrossScenes(overlayRoot);
        SceneLoader.Load(nextScene);
    }
}

/// <summary>How pictures under such an overlay are to be taken. Only the tool that takes them reads it.</summary>
public class ScreenshotOverlay : SceneComponent
{
    public bool hideCanvases;
    public bool saveWithAndWithoutOverlay;
}
