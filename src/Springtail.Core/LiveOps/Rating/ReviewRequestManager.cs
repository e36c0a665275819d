/*
 * Decides whether to ask for a rating, asks by message or stars, and opens the review.
 * openRatingMessage checks the stored count and askLimit, then goes straight to the review or
 * shows one of the two dialogs. The message's answer comes back through userPressedButton, which
 * leads to openRating or to markNeverAskAgain. The count and the rated mark live in SettingsStore
 * and so outlast the run, while the player's own wish to rate is held only in memory.
 */
namespace Springtail.Core.LiveOps;

/// <summary>Asks the player to rate the game: seldom by itself, and whenever the player wants to.</summary>
public class ReviewRequestManager : SingletonBehaviour<ReviewRequestManager>
{
    const string ASKED_KEY = "RatingAskedAgain";
    const string GIVEN_KEY = "RatingGiven";
    const string LEGACY_DECLINED_KEY = "LegacyRatingDeclinedVersion";
    const string LEGACY_CHECKED_KEY = "LegacyRatingVersionChecked";

    public string googlePlayPackageName = ServiceConfig.Current.PackageId;
    public GameplayStatLimitter askLimit = new();
    public int timesToAskAgain = 1;
    public RatingStarsDialog ratingStarsDialog = null!;

    /// <summary>Its result must be wired to <see cref="userPressedButton"/>.</summary>
    public MessageBoxView ratingMessage = new();

    public MessageBoxView secondaryNoMessage = new();
    public PrefsValueFloat dynamicAskLimitTime = null!;
    public PrefsValueString dynamicAskTitle = null!;
    public PrefsValueString dynamicAskContent = null!;
    public PrefsValueBool dynamicSecondaryMessageToggle = null!;

    /// <summary>Opens the review without a question.</summary>
    public PrefsValueBool directReviewRequest = null!;

    /// <summary>Asks with the star dialog in place of the message.</summary>
    public PrefsValueBool ratingStarsDialogWithAndroid = null!;

    /// <summary>Reviews inside the game in place of the store's page.</summary>
    public PrefsValueBool nativeReviewDialog = null!;

    /// <summary>Asks every time, whatever the limits.</summary>
    public bool debugMode;

    /// <summary>
    /// Stays set while the message is open, so that the answer also passes the limit check in
    /// openRating. markNeverAskAgain clears it.
    /// </summary>
    bool userWantsToOpen;

    static int timesAsked => SettingsStore.GetInt(ASKED_KEY, 0);

    bool ignoresLimits => debugMode || userWantsToOpen;

    /// <summary>
    /// The presence of either key is enough, whatever its value. It counts as rated and also ends
    /// the unrequested questions.
    /// </summary>
    public bool hasLegacyRated() => SettingsStore.HasKey(LEGACY_DECLINED_KEY) || SettingsStore.HasKey(LEGACY_CHECKED_KEY);

    public bool hasRated() => hasLegacyRated() || SettingsStore.GetInt(GIVEN_KEY, 0) == 1;

    /// <summary>
    /// Does not look at GIVEN_KEY. After a review it is the count, filled up by markNeverAskAgain,
    /// that makes this false.
    /// </summary>
    public bool shouldAskAgain() => !hasLegacyRated() && !isLastTimeToAsk();

    public bool isLastTimeToAsk() => timesAsked >= timesToAskAgain;

    public void markAsked() => SettingsStore.SetInt(ASKED_KEY, timesAsked + 1);

    public void markRated() => SettingsStore.SetInt(GIVEN_KEY, 1);

    public void markNeverAskAgain()
    {
        // Fills the count up to the present maximum. With timesToAskAgain at 1 it stores 1, and 1
        // >= 1 ends the asking; if the maximum were later 3, 1 >= 3 would be false and the count
        // would allow questions again.
        SettingsStore.SetInt(ASKED_KEY, timesToAskAgain);
        askLimit.markUsed();
        userWantsToOpen = false;
    }

    public void userWantsToOpenRatingMessage()
    {
        userWantsToOpen = true;
        openRatingMessage();
    }

    public void userWantsToOpenRatingDirectly()
    {
        userWantsToOpen = true;
        openRating();
    }

    public void openRatingMessage()
    {
        // Applied before the check below, so that the configured time already holds for this
        // opening.
        if (dynamicAskLimitTime.hasValue())
            askLimit.firstTimeLimit = dynamicAskLimitTime._value;
        if (!ignoresLimits && (!shouldAskAgain() || askLimit.isLimited(false)))
            return;

        // A direct review goes before both dialogs, and the stars replace the message only when
        // their switch is on.
        if (directReviewRequest._value)
            openRating();
        else if (!ratingStarsDialogWithAndroid._value)
            askWithMessage();
        else if (!hasRated() || debugMode)
            askWithStars();
    }

    public void userPressedButton(MessageBox.Result result)
    {
        if (result is MessageBox.Result.OK or MessageBox.Result.CUSTOM1)
        {
            openRating();
            return;
        }
        // Any result other than the two accepting ones is final, even if timesToAskAgain would
        // have allowed more questions.
        markNeverAskAgain();
        if (dynamicSecondaryMessageToggle._value)
            secondaryNoMessage.open();
    }

    /// <summary>The game never learns what became of a review, so opening one counts as having rated.</summary>
    public void openRating()
    {
        log("Android review opening");
        // Checks askLimit but not the count. The message has already been counted when its answer
        // arrives, so with timesToAskAgain at 1 a check of the count would refuse the player who
        // has just accepted.
        if (!ignoresLimits && askLimit.isLimited(false))
            return;
        if (nativeReviewDialog._value)
            startReviewFlow();
        else
            App.OpenUrl(Web.WithParameter(ServiceConfig.Current.StoreUrl.TrimEnd('/')
                + "/store/apps/details", "id", googlePlayPackageName));
        markRated();
        markNeverAskAgain();
    }

    void askWithMessage()
    {
        // Reads the count before markAsked raises it. With timesToAskAgain at 1, the first message
        // sees 0 and keeps its type, and one that the player requests later sees 1 and becomes
        // YES_NO.
        if (isLastTimeToAsk() && ratingMessage.type != MessageBox.Type.CUSTOM)
            ratingMessage.type = MessageBox.Type.YES_NO;
        // The final texts too, which an earlier opening has filled.
        if (dynamicAskTitle.hasValue())
            (ratingMessage.title, ratingMessage.finalTitle) = (dynamicAskTitle._value, null);
        if (dynamicAskContent.hasValue())
            (ratingMessage.content, ratingMessage.finalContent) = (dynamicAskContent._value, null);
        ratingMessage.open();
        markAsked();
    }

    void askWithStars()
    {
        ratingStarsDialog.show();
        // Showing the stars uses up the remaining questions at once, whatever the player answers,
        // whereas a message adds only one to the count.
        markNeverAskAgain();
    }

    void startReviewFlow()
    {
        try
        {
            var reviews = Outside.Get<IReviewService>();
            log("Android native review manager started");
            // The flow arrives through a callback, and only then can launch display it or log its
            // error. openRating does not wait for that outcome.
            reviews.RequestFlow(flow => launch(reviews, flow));
            log("Android native review flow started");
        }
        catch (Exception error)
        {
            Log.Warning($"Android native review failed: {error.GetType().Name} {error.Message}");
        }
    }

    void launch(IReviewService reviews, ReviewFlow flow)
    {
        if (flow.Error != ReviewError.None)
        {
            Log.Warning($"Android native review failed: {flow.Error}");
            return;
        }
        reviews.Launch(flow);
        log("Android native review displayed");
    }

    void log(string line)
    {
        if (debugMode)
            Log.Info(line);
    }
}
