namespace Springtail.Core.UI;

/// <summary>Lets the back key send the game to the background. It does not quit.</summary>
public class KeyForExit : SceneComponent
{
    public Key key;

    /// <summary>Real seconds, so that a press meant for the previous screen does not count.</summary>
    public float minTimeFromEnable = 0.25f;
    public bool needsToTouchElement = true;

    /// <summary>Whether the element counts as touchable when nothing at all is at its place.</summary>
    public bool noTouchOk = true;

    double enableTime;

    public bool userCanTouchTheTransform() => KeyPresses.isFirstHit(Transform) ?? noTouchOk;

    protected override void OnEnable() => enableTime = GameTime.RealNow;

    protected override void OnFrame()
    {
        var isPressed = KeyPresses.isFresh(key) && GameTime.RealNow - enableTime > minTimeFromEnable;
        if (isPressed && (!needsToTouchElement || userCanTouchTheTransform()))
            Outside.Find<IAppWindow>()?.Minimise();
    }
}
