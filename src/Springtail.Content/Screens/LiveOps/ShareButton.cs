/*
 * Joins the share button, its reward and the announcement of the result. Build makes them and
 * provides the component as the ISharePresenter, through which AnnounceShared reports a share and
 * completes the reward. OnFrame decides in each frame what is visible, from the picture in the
 * ImageShare and the reward's lock.
 */
namespace Springtail.Content.Screens;

/// <summary>
/// Shares the highlight picture that is showing. It is there only when the run has left one, and the first picture
/// shared after each run pays a few coins.
/// </summary>
sealed class ShareButton(ImageShare share, SceneObject button, RewardedAction reward) : SceneComponent, ISharePresenter
{
    const int ShareReward = 20;

    public static SceneObject Build(ImageShare share, Commodity coins)
    {
        var reward = new RewardedAction
        {
            actionId = "ViewShare",
            reward = new() { target = coins, amount = ShareReward },
            hideAfterAction = true,
            lockAfterAction = true,
            rewardInfoView = new() { type = MessageBox.Type.OK, title = "Thanks for sharing!", content = "Here is a little something." },
        };
        reward.enableObjectIfReady = PriceTag("coin", $"+{ShareReward}").Named("Share reward");
        var button = IconButton("Share", "share", share.share);
        var presenter = new ShareButton(share, button, reward);
        Outside.Provide<ISharePresenter>(presenter);
        // The component sits on the row, not on the button it hides, so it keeps running and can
        // show the button again.
        return Row(button, reward.enableObjectIfReady).Spaced(Theme.Tight).With(presenter, reward);
    }

    public void AnnounceShared(string title, string? file)
    {
        InGameNotificator.i?.show(new()
        {
            title = title,
            text = file == null ? "The picture could not be saved." : $"Saved as {file}",
            soundFxId = file == null ? SoundIds.SignalError : SoundIds.Shutter,
        });
        // A null file means that saving failed, and a failed share earns nothing.
        if (file != null)
            reward.externalActionComplete();
    }

    protected override void OnFrame()
    {
        // Also false when there is no content at all.
        var shown = share.content is { Enabled: true, Sprite: not null };
        button.SetActive(shown);
        reward.enableObjectIfReady?.SetActive(shown && !reward.isLocked());
    }
}
