/*
 * Sets up the three kinds of goals, namely timed challenges, missions and achievements, and
 * returns their buttons for the main menu. AddGoals gives the managers their places in Progress,
 * adds them to the scene, and then builds the dialogs that show them. The challenges' changed
 * event is the hub: it rebuilds the open dialog and refreshes the badge, the prize icon and the
 * tile itself. GameplayStats.i and the panels must exist before AddGoals is called.
 */
namespace Springtail.Content.Scenes;

public sealed partial class MainScene
{
    /// <summary>
    /// One day, 86,400 seconds, as the length of a set of challenges.
    /// </summary>
    const double ChallengePeriodSeconds = 24 * 60 * 60;
    /// <summary>
    /// Four hours of play, 14,400 seconds, given to the challenges as maxDifficultyPlayingTime.
    /// </summary>
    const float PlaySecondsToHardestChallenges = 4 * 60 * 60;

    /// <summary>
    /// The three difficulty factors stand beside a set of three challenges; look at both when
    /// changing either number. The storage ids, the period and the final reward are still missing
    /// here and are supplied by AddGoals.
    /// </summary>
    public TimedChallenges Challenges { get; } = new()
    {
        missionTemplateJSONFile = "Missions/ChallengeTemplates",
        amountOfChallenges = 3,
        difficultyMultiplies = [0.5f, 0.75f, 1],
        maxDifficultyPlayingTime = PlaySecondsToHardestChallenges,
        maxSkipsPerDay = 2,
        completedMessageType = Missions.CompletedMessageType.INGAME_NOTIFY,
        completedNotification = new()
        {
            title = "Challenge complete",
            // A toast shows its text alone, so the text says what happened.
            text = "Challenge done! ${description}: ${price}",
            mood = InGameNotificator.Mood.POSITIVE,
            soundFxId = SoundIds.Reward
        },
        rewardedMessage = new() { mood = MessageBox.Mood.POSITIVE, title = "Challenge complete", content = "${description}" },
    };

    /// <summary>
    /// Only the state's storage id is left for AddGoals to set, as missions have no period and no
    /// final reward here.
    /// </summary>
    public Missions MissionList { get; } = new()
    {
        missionDefinitionJSONFile = "Missions/MissionList",
        completedMessageType = Missions.CompletedMessageType.INGAME_NOTIFY,
        completedNotification = new()
        {
            title = "Mission complete",
            text = "Mission done! ${description}",
            mood = InGameNotificator.Mood.POSITIVE,
            soundFxId = SoundIds.Reward
        },
        rewardedMessage = new() { mood = MessageBox.Mood.POSITIVE, title = "Mission complete", content = "${description}" },
    };

    /// <summary>
    /// The question reports only an OK, which AddGoals turns into a sign-in. The other two boxes
    /// merely inform.
    /// </summary>
    public AchievementManager Achievements { get; } = new()
    {
        achievements = AchievementList.Rules(),
        autologinAtFirstRun = true,
        askToConnectInfo = new()
        {
            type = MessageBox.Type.YES_NO,
            title = "Awards",
            content = "Keep track of them?",
            callbackOnlyOnOK = true
        },
        notConnectedInfo = new() { title = "Awards", content = "They are not ready yet. Try again in a moment." },
        disconnectedInfo = new() { title = "Awards", content = "You are signed out." },
    };

    /// <summary>
    /// Prizes made here all have a rarity of 1, so rarity does not set the 200 Coins apart from the
    /// 4 Gems.
    /// </summary>
    static AutoCommodityValueContainer DailyPrize(Currency currency, int amount) =>
        new() { rarity = 1, content = new() { target = currency, amount = amount, autoAdjust = false } };

    /// <summary>Challenges, missions and achievements. Answers their buttons for the main menu.</summary>
    SceneObject[] AddGoals(SceneObject overlays)
    {
        // The goals share the Progress bundle, so each key must be different. Renaming one would
        // leave a player's saved state behind under the old key.
        Challenges.missionsPrefsId = new(Progress, "challenges");
        Challenges.statePrefsId = new(Progress, "challengeStates");
        // The access is a component of its own, added under a name, and its timer decides the
        // period of the challenges. Its storage id is set right after.
        Challenges.access = Add(new TimedAccess { accessTimerTemplate = new() { duration = ChallengePeriodSeconds } },
            "ChallengePeriod");
        Challenges.access.prefsId = new(Progress, "challengePeriod");
        Challenges.finalRewardSelector = new() { addAutoValues = [DailyPrize(Coins, 200), DailyPrize(Gems, 4)] };
        MissionList.statePrefsId = new(Progress, "missionStates");
        // Runs only after an OK, because the box is set to call back on nothing else.
        Achievements.askToConnectInfo.readyCallback.Wire(() => Achievements.init(true));
        // The day of the statistics is the period of the challenges, or progress would vanish at midnight.
        GameplayStats.i.automaticDayCalculation = false;
        // The managers are added after their storage ids are set, so they never start without a
        // place for their state.
        Add(Challenges);
        Add(MissionList);
        Add(Achievements);

        var dialog = new TimedChallengesDialog
        {
            challenges = Challenges,
            finalRewardClaimPremilinaryPrice = new() { target = Gems, amount = 8 },
            finalRewardInfo = new() { title = "The daily box", content = "Finish all of the day's challenges to open it." },
        };
        Panel(MenuPanels.DAILY_CHALLENGES).With(MissionScreens.Challenges(dialog));
        // The dialog listens even while it is closed, so it must live as long as the challenges
        // do.
        Challenges.challengeRewardedEvent.Wire(dialog.onChallengeRewarded);
        // A change can arrive while the dialog is not running. It is then left alone, and only a
        // running one is rebuilt.
        Challenges.challengesChangedEvent.Wire(() =>
        {
            if (dialog.IsRunning)
                dialog.rebuild();
        });

        var missions = new MissionsDialog { missions = MissionList, showSoundFX = SoundIds.PanelSwish };
        var achievements = new AchievementList();
        // This local is the screen, while the property Achievements is the manager. The object
        // registered as presenter must be the one whose root is put on the overlays below.
        Outside.Provide<IAchievementPresenter>(achievements);
        overlays.With(MissionScreens.MissionList(missions).Covers(), achievements.Root.Covers(),
            MissionScreens.LootBox(new LootboxOpenerDialog()));

        // The component switches the badge, not the tile, so the tile stays usable when nothing
        // needs attention.
        var attention = new ActivateIfChallengeActionNeeded { target = Badge().Pinned(1, 1, 0) };
        Challenges.challengesChangedEvent.Wire(attention.updateState);

        // The day's prize rides on the tile until it is claimed; the tile itself waits for the first set.
        var prize = new ActivateIfUncompletedTimedChallengesAvailable { target = Icon("gift", Theme.SmallIcon).Pinned(0, 1, 0) };
        Challenges.challengesChangedEvent.Wire(prize.updateState);
        // The badge and the gift become children of the tile, so hiding the tile hides them too,
        // whatever their own state.
        var tile = Tile("Challenges", "challenges", () => MenuInterface.i.goToDailyChallengesMenu()).With(attention.target, prize.target);
        var available = new ActivateIfTimedChallengesAvailable { target = tile };
        Challenges.challengesChangedEvent.Wire(available.updateState);
        // The three components sit on the pile around the tile, because one of them switches the
        // tile itself and should not go inactive with it. The order here is the order in the
        // menu's column.
        return
        [
            Pile(tile).With(attention, prize, available),
            Tile("Missions", "missions", missions.openXPLevelBased),
            Tile("Awards", "trophy", Achievements.showAchievementsNativeUI),
        ];
    }
}
