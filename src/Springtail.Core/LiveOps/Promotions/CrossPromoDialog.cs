/*
 * Takes a promotion's texts, picture, reward and action through setters, opens with show, and
 * passes the player's answer back through the action. Both buttons go through answer, which raises
 * the action and then calls hide. Hiding clears the action and the reward and re-enables the
 * badge's activator, so setAction and setReward must run again before the next show.
 */
namespace Springtail.Core.LiveOps;

/// <summary>The full-screen promotion. It is open while its object is active.</summary>
public class CrossPromoDialog : SceneComponent
{
    public UIText titleText = null!;
    public UIImage promoImage = null!;
    public SceneObject rewardRoot = null!;
    public CommodityValueDisplay rewardDisplay = null!;
    public VersionActivator adPadgeActivator = null!;
    public UIText rewardInfoText = null!;
    public ShowAfter closeButtonShowAfter = null!;

    CrossPromoDialogResult? viewPromoUrlAction;

    public CommodityValue? reward { get; private set; }

    public bool isOpen() => Owner.ActiveSelf;

    public void setTitle(string? to) => showUnlessEmpty(titleText, to);

    /// <summary>The action is told true to open the promotion, false when the dialog was closed.</summary>
    public void setAction(Action<bool> callback)
    {
        // A new event for each call, so the callback of an earlier promotion is not raised along
        // with this one.
        viewPromoUrlAction = new();
        viewPromoUrlAction.Add(callback);
    }

    public void setImage(Sprite? to) => promoImage.Sprite = to;

    /// <summary>Overrules the badge's release mask until the dialog is hidden.</summary>
    public void forceShowAdPadge(bool show)
    {
        adPadgeActivator.Enabled = false;
        (adPadgeActivator.target ?? adPadgeActivator.Owner).SetActive(show);
    }

    public void setReward(CommodityValue? value, bool showInLayout, string? info)
    {
        reward = value;
        // An amount of 0 or a missing target keeps the reward area hidden, though reward still
        // holds the value. The info text depends on its own content alone.
        var shown = showInLayout && value is { target: not null, amount: not 0 };
        rewardRoot.SetActive(shown);
        if (shown)
            rewardDisplay.setTo(value!);
        showUnlessEmpty(rewardInfoText, info);
    }

    public void setCloseButtonDelay(float seconds) => closeButtonShowAfter.time = seconds;

    public void show() => Owner.SetActive(true);

    public void continueButtonPressed() => answer(true);

    public void closeButtonPressed() => answer(false);

    public void hide()
    {
        Owner.SetActive(false);
        adPadgeActivator.Enabled = true;
        (reward, viewPromoUrlAction) = (null, null);
        rewardRoot.SetActive(false);
    }

    static void showUnlessEmpty(UIText label, string? text)
    {
        label.Owner.SetActive(!string.IsNullOrEmpty(text));
        label.Text = text ?? "";
    }

    void answer(bool openIt)
    {
        // Raised before hide, which sets the action to null. Calling hide directly closes the
        // dialog without an answer.
        viewPromoUrlAction?.Raise(openIt);
        hide();
    }

    public class CrossPromoDialogResult : GameEvent<bool>;
}
