namespace Springtail.Core.UI;

/// <summary>Hides its target and shows it after a time, or the other way round.</summary>
public class ShowAfter : SceneComponent
{
    /// <summary>Its own object when none is given.</summary>
    public SceneObject? target;

    public float time = 1;
    public bool showOnStart, hideOnStart, showOnEnable, hideOnEnable;

    bool showingItself;

    /// <param name="t">Below zero for <see cref="time"/>.</param>
    public void showAfter(float t = -1)
    {
        hide();
        Cancel(show);
        CallAfter(t < 0 ? time : t, show);
    }

    /// <param name="t">Below zero for <see cref="time"/>.</param>
    public void hideAfter(float t = -1)
    {
        show();
        Cancel(hide);
        CallAfter(t < 0 ? time : t, hide);
    }

    public void show()
    {
        // Showing its own object enables this component again, which must not start the wait over.
        showingItself = true;
        (target ?? Owner).SetActive(true);
        showingItself = false;
    }

    public void hide() => (target ?? Owner).SetActive(false);

    protected override void OnFirstFrame()
    {
        if (showOnStart)
            showAfter();
        if (hideOnStart)
            hideAfter();
    }

    protected override void OnEnable()
    {
        if (showOnEnable && !showingItself)
            showAfter();
        if (hideOnEnable)
            hideAfter();
    }
}
