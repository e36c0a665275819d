/*
 * Drives a gameplay on top of the base class's handling of cost, end and continue offer.
 * startGameplay picks the strategy for the current mode and sets up the round; startJumping then
 * builds the level and its characters through prepareJumping, and OnFrame passes each frame to the
 * strategy. After an accepted continue offer, continueGameplay enters startJumping again without
 * another startGame. The base's inGame flag gates both the frames and the return from the pre-jump
 * selection.
 */
namespace Springtail.Core.Game;

/// <summary>Runs a gameplay from the play button to the result screen, and leaves its rules to the strategy of the game mode.</summary>
public partial class GameManager : SingletonGameManagerBase<GameManager>
{
    const string MENU_MUSIC = "MenuMusic";

    public readonly GameModeManagerSinglePlayer modeManagerSinglePlayer = new();
    public readonly GameModeManagerLocalMultiplayer modeManagerLocalMultiplayer = new();
    public readonly GameModeManagerMinigame modeManagerMinigame = new();

    public Currency softCurrency = null!, hardCurrency = null!;
    public Catalog characterCatalog = null!, trickCatalog = null!, locationCatalog = null!, minigameCatalog = null!;
    public Inventory characterInventory = null!, trickInventory = null!, locationInventory = null!;
    public InGameHud gameHud = null!;
    public TouchAreas touchAreas = null!;
    public SceneObject exitButton = null!;
    public HourlyCoinsManager hourlyCoinsManager = null!;

    /// <summary>The window in which two may play, and the wait between free windows.</summary>
    public TimedAccessLimited multiplayerAccess = null!;

    /// <inheritdoc cref="multiplayerAccess"/>
    public TimedAccess multiplayerAccessFreeTime = null!;

    SceneObject? currencyBar;

    /// <summary>
    /// Gives modeManager a value that can be read before the first gameplay has chosen one.
    /// </summary>
    public GameManager() => modeManager = modeManagerSinglePlayer;

    /// <summary>The strategy of the current or last gameplay.</summary>
    public GameModeManager modeManager { get; private set; }

    public static void scheduleEnd(float afterTime) => i.endGameplayAfter(afterTime);

    /// <summary>
    /// The level is tested first, so without one the player gets no message about the cost.
    /// </summary>
    public override bool canStartGameplay() => levelDetails != null && base.canStartGameplay();

    public override bool startGameplay()
    {
        // False also comes back when skipGamePlay is set. Then inGame is true and the end already
        // scheduled, but the set-up below is left out.
        if (!base.startGameplay())
            return false;
        switchMusicTo(currentLocation.text("ambientAudio"));
        // Must be settled before startGame, as the later steps all go through modeManager. A mode
        // without a case of its own is played as single player.
        modeManager = GameMode.i.mode switch
        {
            GameMode.Mode.Multiplayer_Simultaneous => modeManagerLocalMultiplayer,
            GameMode.Mode.Minigame => modeManagerMinigame,
            _ => modeManagerSinglePlayer,
        };
        modeManager.startGame();
        hourlyCoinsManager.setItemNotCollected();
        gameHud.hideInfos();
        level.prepareNewRound();
        VideoAdManager.i?.preventSendingViewResult();
        RewardedAction.unlockAction("ViewRecording");
        RewardedAction.unlockAction("ViewShare");
        ReplayRecorder.i.startRecording();
        startJumping();
        return true;
    }

    /// <summary>Starts over. When that cannot be paid, it ends in the main menu.</summary>
    public void restartGameplay()
    {
        levelDetails?.clearLevel();
        dropPendingEnd();
        // Cleared so that, after startGameplay, it tells whether a new gameplay began. The return
        // value cannot tell, as it is false for a skipped gameplay too.
        inGame = false;
        startGameplay();
        if (!inGame)
            cancelGameplay();
    }

    public override void continueGameplay()
    {
        MenuInterface.i.setToInGame();
        modeManager.continueGame();
        ReplayRecorder.i.continueRecording();
        startJumping();
    }

    public override void continueGame()
    {
        base.continueGame();
        // Paused while the offer is open; continueGameplay resumes it.
        ReplayRecorder.i.pauseRecording();
    }

    public void startJumping()
    {
        // On false no character is created here, and the HUD, exit button and currency bar stay as
        // they are.
        if (!modeManager.startJumping(null))
            return;
        prepareJumping();
        createCollectableIfNeeded();
        gameHud.showJumpInfos();
        exitButton.SetActive(true);
        currencyBar?.SetActive(false);
    }

    public void prepareJumping()
    {
        level.prepareLevel();
        level.characterProto = characterProto;
        var primary = level.createCharacter(modeManager.getCharacterProto(true), primary: true);
        if (GameMode.i.mode == GameMode.Mode.Multiplayer_Simultaneous)
        {
            // Raised after the first prototype is fetched and before the second, so
            // getCharacterProto(false) runs with the higher count.
            modeManager.jumpAmount++;
            level.createCharacter(modeManager.getCharacterProto(false), primary: false);
        }
        level.afterCharactersReady();
        modeManager.afterCharactersReady(primary);
    }

    public void returnFromPreJumpSelection(bool reloadCharacter)
    {
        if (!inGame)
            return;
        // Builds the level and characters anew, because prepareJumping is what fetches the
        // prototypes. It bypasses startJumping, so the strategy is not asked again and no further
        // collectable is requested.
        if (reloadCharacter)
            prepareJumping();
        MenuInterface.i.exitPreJumpMenu();
        releaseCharacterControls();
    }

    protected override void OnFrame()
    {
        // inGame stays set during a continue offer, so the strategy is updated then too.
        if (inGame && levelDetails != null)
            modeManager.update();
    }

    void createCollectableIfNeeded()
    {
        // createCollectable may give null, and then nothing is subscribed.
        if (hourlyCoinsManager.shouldItemBeCreated() && !modeManager.IsFreePlay())
            level.createCollectable(hourlyCoinsManager.itemProto)?.collectEvent.Add(hourlyCoinsManager.collectedItem);
    }

    static void switchMusicTo(string id)
    {
        MusicManager.i.lastPlayedMusic?.pause();
        MusicManager.i.unpause(id);
    }
}
