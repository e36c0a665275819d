namespace Springtail.Core.UI;

/// <summary>Shows a value as a row of lit objects, such as stars. Without a list of its own it uses its children.</summary>
public class SceneObjectSetValueDisplay : SceneComponent
{
    public SceneObject[] sceneObjects = [];
    public float minValue;
    public float maxValue = 1;

    /// <summary>The first object is lit even at the minimum.</summary>
    public void setTo(float value)
    {
        adoptChildren();
        var share = Scalar.InverseLerp(minValue, maxValue, value);
        for (var i = 0; i < sceneObjects.Length; i++)
            sceneObjects[i].SetActive((float)i / sceneObjects.Length <= share);
    }

    public void setToAbs(int count)
    {
        adoptChildren();
        for (var i = 0; i < sceneObjects.Length; i++)
            sceneObjects[i].SetActive(i < count);
    }

    protected override void OnCreate() => adoptChildren();

    // Also on use: a dialog sets its display as it is enabled, before its children have been created.
    void adoptChildren()
    {
        if (sceneObjects.Length == 0)
            sceneObjects = [.. Transform.Children.ToArray().Select(child => child.Owner)];
    }
}
