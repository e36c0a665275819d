namespace Springtail.Core.Framework;

/// <summary>Logs when its object comes and goes.</summary>
public class DebugActive : SceneComponent
{
    protected override void OnEnable() => Log.Info("Enable " + PrintHierarchy.ForTransform(Transform));

    protected override void OnDisable() => Log.Info("Disabled " + PrintHierarchy.ForTransform(Transform));
}
