/*
 * Plays toasts one after another on a single banner. A posted content goes straight to showNow or
 * to the back of a first-in, first-out queue. showNow fills the banner and starts two tweens; the
 * end of the second calls notificationReady, which schedules showNextFromQueue, and that leads
 * back to showNow. currentNotification is the busy mark for the whole loop and is cleared only
 * when the queue has run dry or the next toast is about to be taken.
 */
namespace Springtail.Core.UI;

/// <summary>Shows toasts one at a time: slide in, stay, slide out, pause. Its object is inactive between them.</summary>
public class InGameNotificator : SingletonBehaviour<InGameNotificator>
{
    public float displayDuration;
    public float animDuration;
    public float timeBetweenNotifies;
    public Easing easingIn;
    public Easing easingOut;
    public UIRect animRoot = null!;

    /// <summary>A marker whose anchored position is the banner's hidden one.</summary>
    public UIRect outScreenPosition = null!;
    public string? defaultSoundFxId;
    public float soundFxDelay;

    /// <summary>Indexed by <see cref="Mood"/>.</summary>
    public SceneObject?[] moodRoots = new SceneObject?[4];
    public UIText notifyText = null!;

    /// <summary>Holds back only the first toast: a queue that has started runs to its end.</summary>
    public bool okToShowNow = true;

    readonly List<NotificationContent> queue = [];
    Vector2 originalPosition;

    // Stays set during the pause, so that toasts posted meanwhile queue up.
    NotificationContent? currentNotification;

    public enum Mood { NEUTRAL, NEGATIVE, POSITIVE, SUPERPOSITIVE }

    public void show(NotificationContent? content)
    {
        if (content is not { _hasContent: true })
            return;
        if (currentNotification == null && okToShowNow)
            showNow(content);
        else
            queue.Add(content);
    }

    public void cancel(NotificationContent? content)
    {
        if (content == null)
            return;
        queue.Remove(content);
        // A waiting toast only had to leave the queue. During the pause currentNotification still
        // holds the toast that has just gone, so cancelling that one must not run
        // notificationReady a second time.
        if (content != currentNotification || IsCallPending(showNextFromQueue))
            return;
        Tweens.Cancel(animRoot.Owner);
        notificationReady();
    }

    public void setOkToshow(bool to)
    {
        // Toasts that queued up while this was false are started here, so setting the field
        // directly would not wake them. If one is showing, the loop reaches the rest by itself.
        okToShowNow = to;
        if (to && currentNotification == null)
            showNextFromQueue();
    }

    void showNow(NotificationContent content)
    {
        Owner.SetActive(true);
        currentNotification = content;
        notifyText.Text = content.text ?? "";
        slideInAndOut(content.displayDurationMultiply * displayDuration);
        for (var mood = 0; mood < moodRoots.Length; mood++)
            moodRoots[mood]?.SetActive(mood == (int)content.mood);
        SoundFXManager.i?.delayedPlay(content._hasSoundFx ? content.soundFxId : defaultSoundFxId, soundFxDelay);
    }

    /// <summary>
    /// Both tweens are started together, the second with a delay. With animDuration 0.5 and a stay
    /// of 2, the slide out begins at 2.5 and notificationReady runs at 3.
    /// </summary>
    void slideInAndOut(float stay)
    {
        Tweens.Cancel(animRoot.Owner);
        var hidden = outScreenPosition.AnchoredPosition;
        (originalPosition, animRoot.AnchoredPosition) = (animRoot.AnchoredPosition, hidden);
        Tweens.MoveLocal(animRoot, originalPosition.WithZ(), animDuration).Ease(easingIn);
        Tweens.MoveLocal(animRoot, hidden.WithZ(), animDuration).Ease(easingOut).After(animDuration + stay).Then(notificationReady);
    }

    void notificationReady()
    {
        Owner.SetActive(false);
        // The next slideInAndOut reads its resting place from the banner's current position, so
        // the banner must be back there first.
        animRoot.AnchoredPosition = originalPosition;
        if (queue.Count > 0)
            CallAfter(timeBetweenNotifies, showNextFromQueue);
        else
            currentNotification = null;
    }

    void showNextFromQueue()
    {
        currentNotification = null;
        if (queue is not [var next, ..])
            return;
        queue.RemoveAt(0);
        showNow(next);
    }
}
