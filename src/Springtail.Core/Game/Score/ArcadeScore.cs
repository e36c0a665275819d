/*
 * Turns reported event ids into points, a running total and popups. A report looks up its event,
 * updates the streak, then adds points scaled by the streak's multiplier; the streak goes first so
 * that an event that lengthens it already earns the new rate. The streak is a list whose length
 * picks the multiplier, and lastEvent tells a new trick from a repeat. Listeners learn of streak
 * changes through the three callbacks.
 */
namespace Springtail.Core.Game;

/// <summary>The trick score of a gameplay. A streak of different events multiplies it; repeating one wears the streak down.</summary>
public partial class ArcadeScore : SingletonBehaviour<ArcadeScore>
{
    const int REPEATS_BEFORE_DECLINE = 2;

    public record ScoreEvent(string id, int points, string message);

    public ScoreEvent[] events = [];
    public bool useStreaks;

    /// <summary>By streak length, from 1. The last serves all longer streaks.</summary>
    public float[] streakMultipliers = [];

    /// <summary>Repeats of this event wear the streak down without the notice.</summary>
    public string hideDeclineStreakInfoForEvent = "";

    public SoundFXModifierRisingPitch? streakSoundFXModifier;
    public bool debug;
    public GameEvent streakAdvancedCallback = new();
    public GameEvent streakDeclinedCallback = new();
    public GameEvent streakResetedCallback = new();

    /// <summary>
    /// Events by id, filled at creation; of two with the same id the later one wins.
    /// </summary>
    readonly Dictionary<string, ScoreEvent> eventsList = [];
    readonly List<ScoreEvent> streakEvents = [];
    ScoreEvent? lastEvent;
    int amountOfSameEventsReported;

    public int currentTotalScore { get; private set; }

    /// <summary>Of the streaks that have ended.</summary>
    public int longestStreak { get; private set; }

    /// <summary>Score events count; off once an attempt has been decided, so that what happens after it adds nothing.</summary>
    public bool counting { get; private set; } = true;

    public void stopCounting() => counting = false;

    public void resumeCounting() => counting = true;

    public void startGameplay()
    {
        counting = true;
        currentTotalScore = longestStreak = 0;
        hideAllDisplays();
        totalScoreDisplay.setImmediately(0);
    }

    /// <summary>
    /// Does nothing while counting is off, so the streak is left alone too. An unknown id is logged
    /// and scores nothing. An empty custom message counts as none.
    /// </summary>
    public void reportScoreEvent(string id, float multiplier = 1, string? customMessage = null)
    {
        if (!counting)
            return;
        if (!eventsList.TryGetValue(id, out var scoreEvent))
        {
            Log.Warning($"Score event with id {id} not found!");
            return;
        }
        if (useStreaks)
            updateStreak(scoreEvent);
        addScore(scoreEvent.points, string.IsNullOrEmpty(customMessage) ? scoreEvent.message : customMessage, multiplier);
        lastEvent = scoreEvent;
    }

    /// <summary>
    /// Records the length the streak has at its end, after any declines. Clearing lastEvent lets
    /// the same event open the next streak.
    /// </summary>
    public void streakEnded(bool visible)
    {
        if (streakEvents.Count == 0)
            return;
        longestStreak = Math.Max(longestStreak, streakEvents.Count);
        streakEvents.Clear();
        lastEvent = null;
        streakResetedCallback.Raise();
        if (visible)
            showStreakEnded();
        if (debug)
            Log.Info("Streak ended");
    }

    /// <summary>Takes the newest event off the streak, and says why when <paramref name="info"/> is given.</summary>
    public void declineStreak(string? info)
    {
        if (info != null)
            showDecline(info);
        if (streakEvents.Count == 0)
            return;
        streakEvents.RemoveAt(streakEvents.Count - 1);
        streakDeclinedCallback.Raise();
    }

    public int getAmountOfEventsInStreak() => streakEvents.Count;

    public bool isEventInStreak(string id) => streakEvents.Exists(scoreEvent => scoreEvent.id == id);

    protected override void OnCreate()
    {
        hideAllDisplays();
        foreach (var scoreEvent in events)
            eventsList[scoreEvent.id] = scoreEvent;
        streakResetedCallback.Raise();
    }

    /// <summary>
    /// The first repeat in a row is free and each further one costs an event: of four equal
    /// reports, the first extends the streak, the second changes nothing, and the third and fourth
    /// each take one off while any are left.
    /// </summary>
    void updateStreak(ScoreEvent scoreEvent)
    {
        if (scoreEvent != lastEvent)
        {
            streakEvents.Add(scoreEvent);
            streakAdvancedCallback.Raise();
            amountOfSameEventsReported = 0;
        }
        else if (++amountOfSameEventsReported >= REPEATS_BEFORE_DECLINE)
            declineStreak(scoreEvent.id == hideDeclineStreakInfoForEvent ? null : "Change your tricks!");
    }

    void addScore(int amount, string message, float multiplier)
    {
        var bonus = streakMultiplier();
        if (useStreaks)
            streakSoundFXModifier?.setStep(streakEvents.Count);
        // Rounded down twice, first after the streak: 25 points at 1.5 give 37, and doubled 74,
        // where rounding once would give 75.
        var points = (int)MathF.Floor(MathF.Floor(amount * bonus) * multiplier);
        currentTotalScore += points;
        totalScoreDisplay.set(currentTotalScore);
        showPopup(points, message, multiplier, bonus);
        if (debug)
            Log.Info($"Added {message} +{points} streak {streakEvents.Count}");
    }

    /// <summary>
    /// Clamped at both ends: with three multipliers a streak of 5 uses the third, and an empty one
    /// the first. The length check keeps Clamp from throwing on an empty array.
    /// </summary>
    float streakMultiplier() => useStreaks && streakMultipliers.Length > 0
        ? streakMultipliers[Math.Clamp(streakEvents.Count - 1, 0, streakMultipliers.Length - 1)]
        : 1;
}
