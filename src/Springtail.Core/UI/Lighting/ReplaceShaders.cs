namespace Springtail.Core.UI;

/// <summary>Has a camera draw with a cheaper material at low quality levels.</summary>
public class ReplaceShaders : SceneComponent
{
    public SceneCamera? targetCamera;
    public Material? replaceShader;
    public string replaceTag = "";

    /// <summary>The first level at which nothing is replaced, so -1 never replaces.</summary>
    public int maximumQualityLevel = -1;
    public bool resetAtStart = true;

    public void reset()
    {
        if (targetCamera != null && Display.QualityLevel < maximumQualityLevel)
            (targetCamera.Replacement, targetCamera.ReplacedTag) = (replaceShader, replaceTag);
    }

    protected override void OnFirstFrame()
    {
        if (resetAtStart)
            reset();
    }
}
