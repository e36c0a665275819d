namespace Springtail.Core.UI;

/// <summary>Switches its object off a while after it was switched on.</summary>
public class HideAfterActivation : SceneComponent
{
    /// <summary>Seconds; 0 leaves the object on.</summary>
    public float time;

    /// <param name="t">-1 for <see cref="time"/>.</param>
    public void hideAfter(float t = -1)
    {
        Cancel(hide);
        CallAfter(t == -1 ? time : t, hide);
    }

    public void hide() => Owner.SetActive(false);

    protected override void OnEnable()
    {
        if (time > 0)
            hideAfter();
    }

    protected override void OnDisable() => Cancel(hide);
}
