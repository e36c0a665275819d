/*
 * Brings a list of items to rest with one in the centre of the scroll view. The scroll methods
 * work out an item and pass it to CenterTargetOnRect, which records it as the target and raises
 * movingToPosition; OnFrame then calls glide until the item arrives. Scrolling by name instead
 * leaves the choice to selectFirst in the next frame. Methods that need the items go through
 * hasUsableTargets first, because that looks them up again when the list has changed.
 */
namespace Springtail.Core.UI;

/// <summary>Makes the scroll view on its object a carousel that always comes to rest with one item in the centre.</summary>
public partial class ScrollSnapper : SceneComponent
{
    const int DELAYED_SNAP_FRAMES = 2;

    // The glide aims past its end, so that it arrives instead of creeping up.
    const float GLIDE_AIM = 1.1f;

    public float snapSpeed = 10;

    /// <summary>Stores the index under the parent object's name followed by "_selection".</summary>
    public bool rememberSelection;

    /// <summary>Selected first after each enabling; it follows every centring.</summary>
    public int startingIndex;
    public string? scrollStopSoundFXId;

    string? rememberSelectionKey;
    UIScrollView scrollRect = null!;
    UIRect? contentRectTransform;
    ScrollSnapTarget? target;
    int currentPositionIndex;
    float currentProgress;
    bool movingToPosition;
    bool initialSelectionDone;
    /// <summary>
    /// Frames left before a delayed snap; -1 means that none is waiting.
    /// </summary>
    int scrollToClosestTargetOnNextFrame = -1;

    /// <summary>
    /// True once the first item is chosen, though its glide may still be running. Scrolling by name
    /// makes it false until the next selection.
    /// </summary>
    public bool Ready => initialSelectionDone;

    public int Index => currentPositionIndex;

    /// <summary>An index beyond either end wraps around once.</summary>
    public void scrollTo(int index)
    {
        if (!hasUsableTargets())
            return;
        var count = targets.Length;
        // Adding the count keeps the left side of the remainder positive. With five items the
        // limits are -4 and 8, so -1 becomes 4 and 5 becomes 0.
        index = (MathExt.BetweenInt(index, 1 - count, 2 * count - 2) + count) % count;
        remember(index);
        CenterTargetOnRect(targets[index]);
    }

    /// <summary>Takes effect in the next frame. A name that no item has changes nothing.</summary>
    public void scrollTo(string? objectName)
    {
        if (!hasUsableTargets() || Array.FindIndex(targets, item => item.Name == objectName) is not (>= 0 and var index))
            return;
        startingIndex = index;
        // When a key is in use, selectFirst prefers the stored index to startingIndex, so without
        // this write the old selection would come back.
        remember(index);
        initialSelectionDone = false;
    }

    public void scrollToLeft(int steps = 1) => stepBy(steps, -1);

    public void scrollToRight(int steps = 1) => stepBy(steps, 1);

    public void scrollToLeftBasedOnXCoord() => stepOnScreen(-1);

    public void scrollToRightBasedOnXCoord() => stepOnScreen(1);

    public void scrollToLeftestBasedOnXCoord() => centerOutermost(-1);

    public void scrollToRightestBasedOnXCoord() => centerOutermost(1);

    public ScrollSnapTarget? scrollToClosestTarget()
    {
        var closest = hasUsableTargets() ? findClosestTarget(getWorldScrollRectCenter(), out _) : null;
        CenterTargetOnRect(closest);
        return closest;
    }

    /// <summary>Snaps on the third frame from now, when a changed layout has settled.</summary>
    public void scrollToClosestTargetDelayed() => scrollToClosestTargetOnNextFrame = DELAYED_SNAP_FRAMES;

    /// <summary>
    /// Steps by list index store their result themselves; snapping to the closest item and moving
    /// by X coordinate do not, so call this after them if the choice should last.
    /// </summary>
    public void rememberCurrentSelection() => remember(currentPositionIndex);

    /// <summary>
    /// Ignores an item that is null, dead or not a direct child of the content. A call during a
    /// glide starts a new one from the current position.
    /// </summary>
    public void CenterTargetOnRect(ScrollSnapTarget? item)
    {
        if (item is not { IsAlive: true } || item.Transform.Parent != contentRectTransform || !validateTargets())
            return;
        target?.centeredOutFromThis();
        (target, currentProgress, movingToPosition) = (item, 0, true);
        currentPositionIndex = startingIndex = Array.IndexOf(targets, item);
        setVisibilityTo(currentPositionIndex);
        item.startingToCenterOnThis();
    }

    public Vector3 getWorldScrollRectCenter() => ((UIRect)Transform).getWorldCenter();

    protected override void OnCreate()
    {
        scrollRect = Get<UIScrollView>()!;
        contentRectTransform = scrollRect.Content;
        scrollRect.Inertia = false;
        // The key is built only here, so setting rememberSelection later has no effect. While it
        // is null, nothing is stored or read.
        if (rememberSelection)
            rememberSelectionKey = Owner.Parent?.Name + "_selection";
    }

    protected override void OnEnable()
    {
        refreshTargets();
        (initialSelectionDone, dragging) = (false, false);
    }

    protected override void OnFrame()
    {
        if (!hasUsableTargets())
            return;
        // Runs before the glide, so that the first selection starts moving in this same frame.
        if (!initialSelectionDone)
            selectFirst();
        if (movingToPosition)
            glide();
        if (dragging)
            moveVisibilityWithDrag();
        // The counter is tested before it drops: a start of 2 is seen as 2, 1 and 0, then rests at
        // -1.
        if (scrollToClosestTargetOnNextFrame >= 0 && !(movingToPosition && dragging) && scrollToClosestTargetOnNextFrame-- == 0)
            scrollToClosestTarget();
    }

    void remember(int index)
    {
        if (rememberSelectionKey != null)
            SettingsStore.SetInt(rememberSelectionKey, index);
    }

    void selectFirst()
    {
        if (rememberSelectionKey != null)
            startingIndex = SettingsStore.GetInt(rememberSelectionKey, startingIndex);
        scrollTo(startingIndex);
        initialSelectionDone = true;
    }

    void glide()
    {
        if (target == null || contentRectTransform is not { } content)
            return;
        // Measured anew each frame, from the item to the centre, so the glide still lands
        // correctly if the layout shifts on the way.
        var wayLeft = content.PointToLocal(getWorldScrollRectCenter()) - content.PointToLocal(target.getCenterWorldPosition());
        // At snapSpeed 10 and 0.02 seconds per frame, progress goes 0, 0.22, 0.396. Each value is
        // the share of the remaining way to cover, so 1 lands exactly on the item.
        currentProgress = MathF.Min(1, currentProgress + GameTime.RealDelta * snapSpeed * (GLIDE_AIM - currentProgress));
        content.AnchoredPosition += wayLeft.XY() * currentProgress;
        if (currentProgress < 1)
            return;
        // Cleared before the callback, so that a new centring begun inside it keeps its flag.
        movingToPosition = false;
        target.centeredOnThis();
        SoundFXManager.i?.play(scrollStopSoundFXId);
    }

    void stepBy(int steps, int direction)
    {
        // The cap keeps the sum within the limits of scrollTo. With five items, ten steps right
        // from index 4 become four, and 8 wraps to 3.
        if (hasUsableTargets())
            scrollTo(currentPositionIndex + direction * Math.Min(steps, targets.Length - 1));
    }

    /// <summary>Goes by where the items are, which need not be the order of the list.</summary>
    void stepOnScreen(int direction)
    {
        if (!hasUsableTargets() || target == null)
            return;
        // Distance in the direction of travel. Going left from X 300, an item at 100 is 200 ahead
        // and one at 500 is -200, which rules it out.
        float ahead(ScrollSnapTarget item) => direction * (item.Transform.Position.X - target.Transform.Position.X);

        if (targets.Where(item => ahead(item) > 0).MinBy(ahead) is { } neighbour)
            CenterTargetOnRect(neighbour);
        else
            centerOutermost(-direction);
    }

    void centerOutermost(int direction)
    {
        // For -1 the sign turns the largest value into the smallest X: 100 and 300 become -100 and
        // -300, and 100 wins.
        if (hasUsableTargets())
            CenterTargetOnRect(targets.MaxBy(item => direction * item.Transform.Position.X));
    }
}
