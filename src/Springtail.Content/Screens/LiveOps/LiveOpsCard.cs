namespace Springtail.Content.Screens;

/// <summary>
/// A developer's card for the services that no player screen reaches: the invitations and their three ways in, the offer
/// wall, a paid visit to a web page and the ad service's own test screen.
/// </summary>
static class LiveOpsCard
{
    const int WebPageReward = 10, OfferWallReward = 100;

    public static SceneObject Build(ReferralInviteDialog invitations, OfferWallManager offerWall, Commodity coins, string pageUrl)
    {
        var referrals = ReferralInviteManager.i;
        var visit = new RewardedActionViewWebPage
        {
            actionId = "ViewWebPage",
            reward = new() { target = coins, amount = WebPageReward },
            lockAfterAction = true,
            hideAfterAction = true,
            rewardInfoView = new() { type = MessageBox.Type.OK, title = "Thanks for visiting!" },
            webLink = new() { mode = WebLink.Mode.ExternalBrowser, URL = pageUrl },
        };
        visit.enableObjectIfReady = Button($"Visit our page (+{WebPageReward})", visit.viewPage);
        var invite = Button("Invite friends", invitations.show);

        return Card("Live services",
            Row(invite).With(new ReferralInviteVisibility { target = invite }),
            Row(
                Button("A friend joined", referrals.gotReferredInstall),
                Button("Joined by invitation", referrals.wasInstalledFromReference),
                Button("Invitation sent", referrals.sentReferralInvite)),
            Row(
                Button("Offer wall", () => offerWall.startLoadingOfferwall("main")),
                Button($"Offer wall pays {OfferWallReward}", () => offerWall.giveEarnedCurrency("Coins", OfferWallReward))),
            Row(Pile(visit.enableObjectIfReady).With(visit),
                Button("Ad test screen", () => AdSystemManager.i.showIntegrationTest()).With(new ActivateIfAdSystemIsInDebugMode())),
            AdFillLine.Build());
    }

    /// <summary>How many friends have come, against the most that are rewarded, and how many invitations went out.</summary>
    public static SceneObject InvitationDialog(ReferralInviteDialog dialog)
    {
        var root = Dialog("Invite friends",
            Icon("gift", Theme.LargeIcon).Sized(0, Theme.LargeIcon),
            Heading("Invite friends"),
            Body("Every friend who joins brings you a reward, and them one too."),
            ProgressBar(Theme.Go).Out(out dialog.installAmountSlider),
            Row(Label("Friends joined"), Label().Out(out dialog.installAmountText)).Spaced(Theme.Gap),
            Row(Label("Invitations sent"), Label().Out(out dialog.referralSharesAmountText)).Spaced(Theme.Gap),
            Row(
                Button("Close", dialog.hide, Theme.Muted).AnswersBack(),
                Button("Invite", dialog.sendReferralInvite, Theme.Go).Default()))
            .With(new FocusablePopup())
            .Inactive();
        dialog.root = root;
        return root;
    }
}
