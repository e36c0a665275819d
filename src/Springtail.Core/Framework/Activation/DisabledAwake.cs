namespace Springtail.Core.Framework;

/// <summary>Wakes objects that were left inactive in the scene, so that they are created along with this one.</summary>
public class DisabledAwake : SceneComponent
{
    public SceneObject[] sendTo = [];

    protected override void OnCreate()
    {
        foreach (var target in sendTo)
        {
            target.SetActive(true);
            target.SetActive(Owner.ActiveSelf);
        }
    }
}
