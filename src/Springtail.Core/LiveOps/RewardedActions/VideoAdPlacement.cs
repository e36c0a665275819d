/*
 * Runs a chain of videos that viewAd begins and the reward dialog may prolong. viewAdAgain counts
 * the request and asks VideoAdManager for a video, and viewComplete passes a finished one to the
 * base class for payment and then to countView. When the payment falls due, the base calls
 * getFinalReward and beforeRewardInfoView, which sets up the dialog before it opens.
 * rewardDialogResult then starts the next video if the player asks for it. The place in the chain,
 * againViews, sets both the size of the reward and whether another video is offered.
 */
namespace Springtail.Core.LiveOps;

/// <summary>Pays for a finished video, and may offer another at once for a growing reward.</summary>
public class VideoAdPlacement : RewardedAction
{
    public string? placementId;

    /// <summary>Above 0, the most videos in one period of <see cref="maxUseTimesLimit"/>.</summary>
    public PrefsValueInt maxUseTimes = new();
    public GameplayStatLimitter maxUseTimesLimit = new();

    /// <summary>Where the videos of the current period are counted.</summary>
    public PrefsId useTimes = new();

    public bool askToViewAgain = true;
    public int maxAgainViews = 3;
    public float againViewRewardMultiply = 1;
    public MessageBox.Result viewAgainButton = MessageBox.Result.CUSTOM2;
    public string notAgainRewardInfoContent = "";

    /// <summary>Says how much is still missing for the next purchase.</summary>
    public CommoditySinksMissingValueText? missingValueText;

    /// <summary>Above 0, that hint is shown only when fewer than this many rewards would cover it.</summary>
    public float showMissingIfItsUnderTimes = 4;

    /// <summary>
    /// The dialog's settings as they were at creation, kept because beforeRewardInfoView overwrites
    /// the live ones and must be able to bring them back.
    /// </summary>
    MessageBox.Type originalRewardInfoType;
    string? originalRewardInfoContent;
    string? originalRewardInfoSound;
    /// <summary>
    /// Videos requested in this chain, the first included, so it is 1 while the first one plays. It
    /// goes up on the request, not on the payment.
    /// </summary>
    int againViews;

    public void viewAd()
    {
        againViews = 0;
        viewAdAgain();
    }

    public void viewAdAgain()
    {
        againViews++;
        if (VideoAdManager.hasInstance)
            VideoAdManager.i.viewVideoAd(placementId, viewComplete);
        else
            viewComplete(VideoAdManager.ViewResult.FAILED);
    }

    public void viewComplete(VideoAdManager.ViewResult result)
    {
        if (result != VideoAdManager.ViewResult.FINISHED)
            return;

        actionComplete();
        countView();
    }

    public void rewardDialogResult(MessageBox.Result result)
    {
        if (result == viewAgainButton)
            viewAdAgain();
    }

    public void countView()
    {
        if (!useTimes.isConfigured)
            return;

        // A limiter that still limits means that the period is running, so the count goes up.
        // Otherwise the count restarts at 1, and markUsed below begins a new period. Calling
        // markUsed for the first video only keeps later ones from extending the period.
        var isSamePeriod = maxUseTimesLimit.isLimited(false);
        useTimes.setInt(isSamePeriod ? useTimes.getInt() + 1 : 1);
        useTimes.setAsChanged();
        if (!isSamePeriod)
            maxUseTimesLimit.markUsed();
    }

    /// <summary>
    /// A count left from an earlier period does no harm, as it matters only while the limiter still
    /// limits.
    /// </summary>
    public bool hasConsumedMaxAmountOfVideos() =>
        maxUseTimes._value > 0 && maxUseTimesLimit.isLimited(false) && useTimes.getInt() >= maxUseTimes._value;

    public override CommodityValue getFinalReward(bool next)
    {
        var value = base.getFinalReward(next);
        // With a reward of 10 and a multiplier of 2, the first video (againViews 1) pays 10 * 2^0
        // = 10 and announces 10 * 2^1 = 20 as the next. The second (againViews 2) pays that 20.
        // Max keeps the exponent from falling to -1 before any video was requested.
        var earlierVideos = Math.Max(0, againViews - (next ? 0 : 1));
        value.amount = MathF.Ceiling(value.amount * MathF.Pow(againViewRewardMultiply, earlierVideos));
        return value;
    }

    protected override void OnCreate() => (originalRewardInfoType, originalRewardInfoContent, originalRewardInfoSound) =
        (rewardInfoView.type, rewardInfoView.content, rewardInfoView.openSoundFx);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Has to follow the base call, which may just have shown the offer.
        if (hasConsumedMaxAmountOfVideos())
            enableObjectIfReady?.SetActive(false);
    }

    protected override void beforeRewardInfoView(CommodityValue finalReward, CommodityValue nextReward)
    {
        // With maxAgainViews at 3, the payments for videos 1 and 2 offer another and the third
        // does not, so the first video counts towards the maximum.
        var offersAnother = askToViewAgain && againViews < maxAgainViews && originalRewardInfoType != MessageBox.Type.OK;
        rewardInfoView.type = offersAnother ? originalRewardInfoType : MessageBox.Type.OK;
        rewardInfoView.content = offersAnother ? originalRewardInfoContent : notAgainRewardInfoContent;
        rewardInfoView.openSoundFx = offersAnother ? originalRewardInfoSound : null;
        rewardInfoView.clearValueDisplay2();
        if (offersAnother)
            rewardInfoView.setValueDisplay2(nextReward);

        rewardInfoView.fillTemplates(
            "missing", missingHint(), "reward", finalReward.getAmountString(true), "nextReward", nextReward.getAmountString(true));
    }

    string missingHint()
    {
        if (missingValueText is null || missingValueText.isEnough(out _) || missingValueText.getMissingValue(out _) is not { } missing)
            return "";

        // The reward was already adjusted for the next offer when this runs. With a reward of 10
        // and a limit of 4, 30 missing gives 3 and shows the hint, while 40 gives 4 and hides it.
        var isNear = showMissingIfItsUnderTimes <= 0 || missing.amount / reward.amount < showMissingIfItsUnderTimes;
        return isNear ? missingValueText.getText() : "";
    }
}
