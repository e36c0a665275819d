/*
 * Shows and hides the panels around a jump and writes their texts. setJumpInfo opens the panel
 * before a jump, hidePreJumpInfo closes it and lets the round panel follow, and showJumpInfos
 * turns on the jump controls and picks the free play layout. The freeplayOnRoots and
 * freeplayOffRoots are opposites, switched together by SetReplayRootsVisible. The fields that
 * start as null! must be assigned before a method uses them.
 */
namespace Springtail.Core.Game;

/// <summary>The display of a gameplay. It decides nothing: it arranges its objects, texts and timers as it is told.</summary>
public partial class InGameHud : SceneComponent
{
    const float LEVEL_INFO_LINGER = 0.5f;

    public SceneObject preJumpRoot = null!;
    public UIText heightText = null!, jumpNumText = null!, totalFlipsText = null!;
    public CommodityValueDisplay? totalFlipsBonusDisplay;

    /// <summary>The controls that are shown while jumping.</summary>
    public SceneObject jumpRoot = null!;

    public SceneObject shortControlsRoot = null!;
    public SceneObject changeToFlipTrickInfo = null!;
    public SceneObject tutorialButton = null!;
    public UIText minigameInfo = null!;
    public UIRect? bonusCoinsSourcePosition;

    public ActiveSwitch gameModeSwitch = null!;
    public SceneObject localMultiplayerInstructions = null!, countdown = null!, timeOverInfo = null!;
    public ObjectAttachedLabel[] multiplayerNameLabels = [];
    public UIText timeLeft = null!;
    public ValueFormatter formatter = null!;

    public UIButton freeplayToggle = null!;
    public SceneObject[] freeplayOnRoots = [], freeplayOffRoots = [];

    CommodityValue? flipsBonusValue;
    float lastTimeLeft;

    public void setJumpInfo(int jumpNum, float height, float totalFlips, float flipsBonus)
    {
        preJumpRoot.SetActive(true);
        heightText.Text = $"{NumberFormatter.cut(height, 1):N1}m";
        jumpNumText.Text = $"{jumpNum}";
        totalFlipsText.Text = $"{NumberFormatter.cut(totalFlips, 1):N1}";
        // Made on the first call and then reused, so later calls change the amount but keep the
        // currency.
        flipsBonusValue ??= new CommodityValue(GameManager.i.softCurrency, 0);
        flipsBonusValue.amount = flipsBonus;
        totalFlipsBonusDisplay?.setTo(flipsBonusValue);
    }

    public void hidePreJumpInfo()
    {
        preJumpRoot.SetActive(false);
        localMultiplayerInstructions.SetActive(false);
        // The round panel stays half a second longer than the rest; if its own timer has closed it
        // already, hiding it again changes nothing.
        CallAfter(LEVEL_INFO_LINGER, hideLevelInfo);
    }

    public void showJumpInfos()
    {
        jumpRoot.SetActive(true);
        // Goes back to the layout without free play first, so that the return below, for other
        // game modes, leaves no toggle or free play object on from an earlier jump.
        HideFreeplay();
        if (GameManager.i.modeManager is not GameModeManagerSinglePlayer mode)
            return;
        // Free play already running gets its layout at once. Otherwise the toggle is offered only
        // while jumpAmount is 0 and no continue has been used, and only if free play is unlocked.
        if (mode.IsFreePlay())
            StartFreeplay();
        else if (mode.jumpAmount == 0 && ContinueDialog.i.continueTimes == 0)
            freeplayToggle.Owner.SetActive(GameModeManagerSinglePlayer.isFreeplayUnlocked());
    }

    public void showShortControls() => shortControlsRoot.SetActive(true);

    public void showChangeToFlipTrickInfo(bool show) => changeToFlipTrickInfo.SetActive(show);

    /// <summary>This edition has no spin button, so there is nothing to show or hide.</summary>
    public void showSpinButton(int player) { }

    /// <inheritdoc cref="showSpinButton"/>
    public void hideSpinButton(int player) { }

    public void StartFreeplay()
    {
        freeplayToggle.Owner.SetActive(false);
        SetReplayRootsVisible(true);
    }

    public void HideFreeplay()
    {
        freeplayToggle.Owner.SetActive(false);
        SetReplayRootsVisible(false);
    }

    public void SetReplayRootsVisible(bool freeplay)
    {
        foreach (var root in freeplayOnRoots)
            root.SetActive(freeplay);
        foreach (var root in freeplayOffRoots)
            root.SetActive(!freeplay);
    }

    /// <summary>May be called every frame: it prints only once a second.</summary>
    public void setTimeLeft(float seconds)
    {
        // After printing 10, a value of 9.5 is skipped and 9 is printed, since 10 < 9 + 1 fails. A
        // value above the last one printed, as when the clock starts anew, is printed at once.
        if (lastTimeLeft >= seconds && lastTimeLeft < seconds + 1)
            return;
        timeLeft.Text = formatter.timespanFormat.getStringFromSecs(seconds, true);
        lastTimeLeft = seconds;
    }

    public void showLocaMultiplayerInfo()
    {
        localMultiplayerInstructions.SetActive(true);
        countdown.SetActive(true);
    }

    public bool isLocalMultiplayerInfoVisible() => localMultiplayerInstructions.ActiveSelf;

    public void showTimeOverInfo() => timeOverInfo.SetActive(true);

    public void resetToGameMode()
    {
        var twoPlayers = GameMode.i.mode == GameMode.Mode.Multiplayer_Simultaneous;
        gameModeSwitch.setActive(twoPlayers ? "LocalMultiPlayer" : "SinglePlayer", "ButtonExit");
    }
}
