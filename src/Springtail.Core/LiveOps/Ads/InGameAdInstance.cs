namespace Springtail.Core.LiveOps;

/// <summary>An ad inside a level, which goes away when <see cref="InGameAdManager"/> says so.</summary>
public class InGameAdInstance : SceneComponent
{
    /// <summary>Its own object, unless another is named.</summary>
    public SceneObject? rootObject;

    SceneObject root => rootObject ??= Owner;

    public void enable() => root.SetActive(true);

    public void disable() => root.SetActive(false);

    public void enableRenderers() => setRenderers(true);

    public void disableRenderers() => setRenderers(false);

    protected override void OnFirstFrame()
    {
        if (InGameAdManager.i is not { } manager)
            return;

        if (!manager.inGameAdsActive)
            disable();
        if (manager.noFillDisablesObjects._value)
            disableRenderers();
    }

    void setRenderers(bool on)
    {
        foreach (var view in root.GetAllInChildren<MeshView>(includeInactive: true))
            view.Enabled = on;
    }
}
