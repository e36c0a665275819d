namespace Springtail.Core.Framework;

/// <summary>Shows an object while the key is present, or, with <see cref="not"/>, while it is missing.</summary>
public class PrefsValueActivator : PrefsViewer
{
    public SceneObject? activateObject;
    public bool not;

    public override void update() => activateObject?.SetActive(hasKey() != not);
}
