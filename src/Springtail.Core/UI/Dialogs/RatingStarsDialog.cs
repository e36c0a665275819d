/*
 * Each time the object is enabled, the question starts afresh with the middle rating displayed.
 * starRatingGiven takes the first tap only: 4 or more brings up the store question, 3 or less
 * hides the dialog and opens the review manager's message. continueToGooglePlay hands over to that
 * manager and schedules the reward to follow after a short delay.
 */
namespace Springtail.Core.UI;

/// <summary>Asks for a star rating, and sends only a high one on to the store.</summary>
public class RatingStarsDialog : SceneComponent
{
    const int MIDDLE_RATING = 3;
    const float REWARD_DELAY = 0.5f;

    public SceneObjectSetValueDisplay starDisplay = null!;
    public SceneObject initialQuestionRoot = null!;
    public SceneObject storeQuestionRoot = null!;
    public CurrencyValue ratingReward = new();
    public CommodityValueDisplay? ratingRewardDisplay;
    public MessageBoxView ratingRewardView = new();

    bool ratingGiven;

    public void show() => Owner.SetActive(true);

    public void hide() => Owner.SetActive(false);

    public void starRatingGiven(int amount)
    {
        if (ratingGiven)
            return;
        // Holds until the next OnEnable, so further taps while the store question is up cannot
        // change the rating.
        ratingGiven = true;
        starDisplay.setToAbs(amount);
        if (amount > MIDDLE_RATING)
        {
            storeQuestionRoot.SetActive(true);
            return;
        }
        hide();
        ReviewRequestManager.i?.secondaryNoMessage.open();
    }

    public void continueToGooglePlay()
    {
        ReviewRequestManager.i?.userWantsToOpenRatingDirectly();
        CallAfter(REWARD_DELAY, giveRatingReward);
        hide();
    }

    public void giveRatingReward()
    {
        ratingReward.addToTarget(true);
        ratingRewardView.setValueDisplay(ratingReward);
        ratingRewardView.open();
    }

    protected override void OnEnable()
    {
        ratingGiven = false;
        starDisplay.setToAbs(MIDDLE_RATING);
        initialQuestionRoot.SetActive(true);
        storeQuestionRoot.SetActive(false);
        ratingRewardDisplay?.setTo(ratingReward);
    }
}
