/*
 * Builds the challenge page, the mission list and the loot box around a dialog object that the
 * caller passes in. Challenges, MissionList and LootBox each write the parts they make into the
 * dialog's fields, so that it can reach them later, and attach the dialog to the scene they
 * return. The first two use a row from MissionRow as the pattern for their items and share List
 * for the page around them. MissionList and LootBox return their scene inactive, Challenges does
 * not.
 */
namespace Springtail.Content.Screens;

/// <summary>The day's challenges and the list of missions.</summary>
static class MissionScreens
{
    const float ListWidth = 860;

    public static SceneObject Challenges(TimedChallengesDialog dialog)
    {
        // A whole row built around its own display, kept as the template and not placed on the
        // page here.
        dialog.challengeDisplayTemplate = MissionRow.Build(new TimedChallengeDisplay());
        // Must exist before the page is built: MissionRow.Amount below writes its icon and text
        // into this same object.
        dialog.finalRewardClaimPremilinaryPriceDisplay = new CommodityValueDisplay();
        var box = IconButton("Prize", "mystery_box", dialog.userPressedRewardInfoButton, Theme.Gem)
            .With(new UIAnimationPulse { scale = 0.06f, speed = 1.2f, frequency = 2.4f });
        return List("Challenges", () => MenuInterface.i.goToMainMenu(),
            Row(Icon("challenges", Theme.MediumIcon),
                Column(Heading("Today's three").Aligned(TextAlign.Start), SmallPrint("A fresh set comes every day.").Aligned(TextAlign.Start))
                    .Spaced(0).Grow()).Spaced(Theme.Gap).Padded(new(Theme.Tight, 0)),
            Column().Spaced(8).Out(out dialog.itemGrid),
            dialog.notAvailableRoot = Body("New challenges are on their way."),
            Row(box,
                dialog.allNotCompletedRoot = Label("Finish them all to open the box!").Aligned(TextAlign.Start).Grow(),
                dialog.allCompletedRoot = Label("All done. New ones come tomorrow!").Aligned(TextAlign.Start).Grow(),
                dialog.finalRewardClaimRoot = Button("Open the box", dialog.userPressedFinalRewardButton, Theme.Go),
                dialog.finalRewardClaimPremilinaryRoot = Row(
                    Button("Open now", dialog.userPressedClaimPremilinaryFinalRewardButton, Theme.Gem),
                    MissionRow.Amount(dialog.finalRewardClaimPremilinaryPriceDisplay)))
                .Spaced(Theme.Gap).Padded(Theme.Tight).On(Skins.Flat(Theme.Gem.WithAlpha(0.16f)))).With(dialog);
    }

    public static SceneObject MissionList(MissionsDialog dialog)
    {
        // Stored in the dialog first, because the column below takes it from there as its
        // component.
        dialog.itemsDisplay = new ItemContainerBox { itemProto = MissionRow.Build(new MissionDisplay()) };
        return List("Missions", dialog.close,
            dialog.hideIfNoMissions = Column().Spaced(8).With(dialog.itemsDisplay),
            dialog.showIfNoMissions = Body("There are no missions here.")).With(new UIModal(), dialog).Inactive();
    }

    public static SceneObject LootBox(LootboxOpenerDialog dialog)
    {
        // Turns the part named "Box", so the icon below must keep that name. The curve ends at 0,
        // where it began, so the loop repeats without a jump.
        var shake = new MotionClip("Shake", 0.25f, true).Turn("Box", Curve.Through((0, 0), (0.06f, 9), (0.19f, -9), (0.25f, 0)));
        // The link waits for the trigger "open", the same word that the dialog is given as its
        // animationTrigger; change both together.
        var graph = new MotionGraph().State("Shut", new MotionClip("Shut", 1, true)).State("Shake", shake)
            .Link("Shut", "Shake", 0, When.Triggered("open"));
        (dialog.animationTrigger, dialog.animationLength, dialog.animationsoundFX) = ("open", 0.7f, SoundIds.ChestOpen);
        return Dialog("Loot box", Heading("You earned it!"), Icon("mystery_box", 160).Named("Box"),
            MainButton("Open", dialog.startAnimation))
            .With(dialog.animator = new StateAnimator { Graph = graph }, dialog).Inactive();
    }

    /// <summary>As wide as the list wants, or as the window allows.</summary>
    public static SceneObject List(string title, Action onBack, params SceneObject[] rows) =>
        FreePage(title, onBack, Scrolling(Column(Card(rows).Wide(ListWidth)).Padded(Theme.Margin)));
}
