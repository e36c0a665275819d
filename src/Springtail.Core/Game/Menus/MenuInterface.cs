/*
 * Switches the menu between its screens and reports each named opening to analytics. Most
 * operations go through open, which replaces the visible panels by one screen with its bars and
 * layers, while openOnTop adds panels to those already shown. The prize machine is the exception
 * to plain replacement: it records the panel state before opening and restores it on return. The
 * main menu also starts campaign, achievement, cross-promotion and tutorial checks, so everything
 * that leads back to it runs them again.
 */
using static Springtail.Core.Game.MenuPanels;

namespace Springtail.Core.Game;

/// <summary>The one place that decides which screens are visible. Buttons and scene events call its operations.</summary>
public partial class MenuInterface : SingletonMenuInterfaceBase<MenuInterface>
{
    /// <summary>
    /// Passed to CallAfter as the delay before the main menu gets its bars and the hidden object
    /// back.
    /// </summary>
    const float TITLE_RECORD_TIME = 6;

    public GameEvent returnFromGachaScreenUpdate = new();
    public MessageBoxView[] pointAndCurrencyInfos = [];
    public SceneObject? titleRecordHideObject;

    /// <summary>Asked to start a sale whenever the main menu or the prize machine opens.</summary>
    public CashCampaigns? cashCampaigns;

    /// <summary>Asked when the back key is pressed at the top of the menus; its answer OK quits.</summary>
    public MessageBoxView quitQuestion = new();

    static GameManager game => GameManager.i;

    public void goToMainMenu()
    {
        giveFreeMultiplayerTimeIfNeeded();
        open("MainMenu", MAIN, CURRENCY_DISPLAYS, CURRENCY_DISPLAYS_HARD, CROSS_PROMO_LAYER);
        cashCampaigns?.checkCampaignStarts();
        AchievementManager.i?.askToConnect();
        CrossPromoManager.i?.showCrossPromoSplashAtMain(delay: 0.65f);
        // The info page waits until the basic tutorials have been shown; without a
        // "MainMenuGetGold" group the whole chain is skipped.
        if (GameModeManagerSinglePlayer.isBasicTutorialsShown())
            Tutorials.i.getGroup("MainMenuGetGold")?.showPage("info").markShown();
    }

    public void goToInfoMenu() => open("InfoMenu", INFO, CURRENCY_DISPLAYS);

    public void goToSettingsMenu() => open("SettingsMenu", SETTINGS, CURRENCY_DISPLAYS);

    public void goToPrivacySettingsMenu() => open("PrivacySettingsMenu", PRIVACY_SETTINGS);

    public void goToDailyChallengesMenu() => open("DailyChallengesMenu", DAILY_CHALLENGES, CURRENCY_DISPLAYS);

    public void goToMinigamesMenu() => open("MinigamesMenu", MINIGAMES_SCREEN, CURRENCY_DISPLAYS);

    /// <summary>
    /// Goes to the panel switch directly, so unlike the screens above it sends no analytics event.
    /// </summary>
    public void openFeedbackForm() => panelSwitch.setActive(CONTACT, CURRENCY_DISPLAYS);

    public void goToResultScreen()
    {
        giveFreeMultiplayerTimeIfNeeded();
        open("ResultScreen", RESULT_SCREEN, CURRENCY_DISPLAYS, CROSS_PROMO_LAYER);
    }

    public void goToGachaMenu()
    {
        // A second call while the prize machine is open must stop here, or recordState would store
        // the machine itself as the state to return to.
        if (panelSwitch.isActive(GACHA_SCREEN))
            return;
        panelSwitch.recordState();
        open("SpinMenu", GACHA_SCREEN, CURRENCY_DISPLAYS, CURRENCY_DISPLAYS_HARD);
        cashCampaigns?.checkCampaignStarts();
    }

    public void returnFromGachaMenu()
    {
        // Listeners are told before the earlier panels come back, so what they change is in place
        // when those panels show.
        returnFromGachaScreenUpdate.Raise();
        panelSwitch.returnToLastState();
    }

    public void goToDeepLink(string id)
    {
        // An unknown id gives null, so the menu stays where it is.
        Action? goThere = id switch
        {
            "locationMenu" => goToLocationMenu,
            "characterMenu" or "charactersMenu" => goToCharacterMenu,
            "powerupMenu" => goToPowerupMenu,
            "gachaMenu" => goToGachaMenu,
            "dailyChallengesMenu" => goToDailyChallengesMenu,
            _ => null,
        };
        goThere?.Invoke();
    }

    public void showPointAndCurrencyInfos()
    {
        foreach (var info in pointAndCurrencyInfos)
            info.open();
        Analytics.i?.customEvent("ShowPointAndCurrencyInfos");
    }

    public void returnFromPointAndCurrencyInfos(MessageBox.Result result)
    {
        if (result == MessageBox.Result.OK)
            game.hardCurrency.openStore();
    }

    /// <summary>Clears the main menu down to its title for a few seconds, for filming.</summary>
    public void startTitleRecordMode()
    {
        // With MAIN as the only panel the bars and the promo layer go away; goToMainMenu brings
        // them back at the end.
        panelSwitch.setActive(MAIN);
        titleRecordHideObject?.SetActive(false);
        CallAfter(TITLE_RECORD_TIME, endTitleRecordMode);
    }

    public void endTitleRecordMode()
    {
        titleRecordHideObject?.SetActive(true);
        goToMainMenu();
    }

    public void debugSetNormalLeveledValues() => overrideLeveledValues(normal: true);

    public void debugSetMaxLeveledValues() => overrideLeveledValues(max: true);

    public void debugSetMinLeveledValues() => overrideLeveledValues(min: true);

    public void debugSetFreeLeveledValues() => LeveledValue.FREE_IMMEDIATE_UPGRADES = true;

    public void quitGame() => App.Quit();

    /// <summary>The back key on the main menu, which has nowhere further back to go.</summary>
    public void askToQuit() => quitQuestion.open();

    public void quitQuestionAnswered(MessageBox.Result result)
    {
        if (result == MessageBox.Result.OK)
            quitGame();
    }

    /// <summary>
    /// The second bar and the layer count only when a bar is given: with bar null the screen is
    /// shown alone. Callers fill the slots in order, so the result screen passes its promo layer as
    /// secondBar and leaves layer null.
    /// </summary>
    void open(string analyticsEvent, string screen, string? bar = null, string? secondBar = null, string? layer = null)
    {
        if (bar == null)
            panelSwitch.setActive(screen);
        else
            panelSwitch.setActive(screen, bar, secondBar, layer);
        Analytics.i?.customEvent(analyticsEvent);
    }

    void openOnTop(string analyticsEvent, params ReadOnlySpan<string> panels)
    {
        setShown(true, panels);
        Analytics.i?.customEvent(analyticsEvent);
    }

    void setShown(bool shown, params ReadOnlySpan<string> panels)
    {
        foreach (var panel in panels)
            panelSwitch.setActiveAdditive(panel, shown);
    }

    /// <summary>
    /// Writes all three switches together, so choosing one clears the others: max: true gives
    /// (false, true, false).
    /// </summary>
    static void overrideLeveledValues(bool normal = false, bool max = false, bool min = false) =>
        (LeveledValue.ALWAYS_RETURN_NORMAL, LeveledValue.ALWAYS_RETURN_MAX, LeveledValue.ALWAYS_RETURN_MIN) = (normal, max, min);
}
