/*
 * Turns a drag into the choice of an item. OnBeginDrag notes where the content is and when;
 * OnEndDrag projects the travel ahead, looks for the item closest to that point and either centres
 * it or leaves the content unsnapped. Every item hears of the start and the end.
 */
namespace Springtail.Core.UI;

public partial class ScrollSnapper : IDragHandler
{
    const float LONGEST_FLICK = 0.5f;
    const int FRAMES_BETWEEN_SEARCHES = 5;

    /// <summary>How far a drag is projected ahead.</summary>
    public float scrollDirectionMultiply = 1;

    /// <summary>Extra projection for a quick flick.</summary>
    public float scrollTimeMultiply;

    /// <summary>The longest projection; 0 for no limit.</summary>
    public float maxAlphaLength;

    /// <summary>A drag that ends further than this from every item does not snap; 0 always snaps.</summary>
    public float maxSnapDistance;
    public bool inertiaWhenNotSnapped = true;
    public string? scrollStartSoundFXId;
    public string? scrollMoveSoundFXId;

    bool dragging;
    Vector3 scrollStartPosition;
    double scrollStartTime;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!validateTargets())
            return;
        (dragging, movingToPosition) = (true, false);
        (scrollStartPosition, scrollStartTime) = (scrollRect.Content.Position, GameTime.RealNow);
        foreach (var item in targets)
            item.startedScrolling();
        scrollRect.Inertia = true;
        SoundFXManager.i?.play(scrollStartSoundFXId);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (!validateTargets())
            return;
        if (findClosestTarget(projectedCenter(), out var distance) is { } closest)
            snapAfterDrag(closest, distance);
        // Sent even when nothing was found or snapped, so that each start message gets its end.
        // The snap, if there is one, has already been requested by then.
        foreach (var item in targets)
            item.stoppedScrolling();
        dragging = false;
        SoundFXManager.i?.play(scrollMoveSoundFXId);
    }

    /// <summary>The point of the content that the flick would carry to the view's centre.</summary>
    Vector3 projectedCenter()
    {
        // Falls from 1 to 0 over LONGEST_FLICK: a drag of 0.1 gives 1 - 0.1 / 0.5 = 0.8, and one
        // of 0.5 or longer gives 0.
        var quickness = Scalar.Clamp01(1 - (float)(GameTime.RealNow - scrollStartTime) / LONGEST_FLICK);
        var carry = (scrollRect.Content.Position - scrollStartPosition) * (scrollTimeMultiply * quickness + scrollDirectionMultiply - 1);
        if (maxAlphaLength > 0 && carry.Length() > maxAlphaLength)
            carry = carry.Direction() * maxAlphaLength;
        // Subtracted because content dragged to the right brings items from the left. With a
        // travel of 100, scrollTimeMultiply 2, quickness 0.8 and the default direction factor of
        // 1, carry is 160 and the point lies 160 left of the centre.
        return getWorldScrollRectCenter() - carry * scrollDirectionMultiply;
    }

    void snapAfterDrag(ScrollSnapTarget closest, float distance)
    {
        var isTooFar = maxSnapDistance > 0 && distance > maxSnapDistance;
        // Inertia would push against the centring move, so it stays on only when there is no snap
        // and the option allows it. A distance equal to maxSnapDistance still snaps.
        scrollRect.Inertia = isTooFar && inertiaWhenNotSnapped;
        if (isTooFar)
            return;
        CenterTargetOnRect(closest);
        rememberCurrentSelection();
    }

    void moveVisibilityWithDrag()
    {
        // Searches only on frames whose number divides by 5, which spares a walk over the items on
        // the others.
        if (getVisibilityAmount() >= 0 && GameTime.FrameCount % FRAMES_BETWEEN_SEARCHES == 0)
            setVisibilityTo(Array.IndexOf(targets, findClosestTarget(getWorldScrollRectCenter(), out _)));
    }
}
