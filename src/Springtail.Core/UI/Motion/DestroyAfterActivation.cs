namespace Springtail.Core.UI;

/// <summary>Destroys its object a while after it was switched on.</summary>
public class DestroyAfterActivation : SceneComponent
{
    /// <summary>Seconds; 0 spares the object.</summary>
    public float time;

    /// <param name="t">-1 for <see cref="time"/>.</param>
    public void destroyAfter(float t = -1)
    {
        Cancel(destroy);
        CallAfter(t == -1 ? time : t, destroy);
    }

    public void destroy() => Owner.Destroy();

    protected override void OnEnable()
    {
        if (time > 0)
            destroyAfter();
    }

    protected override void OnDisable() => Cancel(destroy);
}
