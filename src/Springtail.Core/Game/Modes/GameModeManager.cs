namespace Springtail.Core.Game;

/// <summary>The rules of one game mode, told of every event of a gameplay. These neutral answers make a mode that adds nothing.</summary>
public partial class GameModeManager
{
    /// <summary>The ad break between free-play attempts.</summary>
    public InterstialAdView? freeplayInterstialView;

    /// <summary>How often two characters have been set up in this gameplay.</summary>
    public int jumpAmount;

    /// <summary>The game time of the last fail, which the end rules count from.</summary>
    protected double fatalHitReceiveTime;

    protected static GameManager game => GameManager.i;

    protected static InGameHud hud => game.gameHud;

    protected static LevelDetails? level => game.levelDetails;

    /// <summary>Null while the level is cleared, as it is behind the trick menu.</summary>
    protected static CharacterController? primaryCharacter => level?.currentCharacterController;

    protected static bool tutorialShowing => Tutorials.i.isAnyPagesActive();

    public virtual void startGame()
    {
        jumpAmount = 0;
        // A minigame stops the score as its attempt is decided; every new gameplay counts again.
        ArcadeScore.i.resumeCounting();
        hud.resetToGameMode();
    }

    public virtual void continueGame() { }

    public virtual void cancelGameplay() { }

    /// <summary>Before each attempt. False holds the characters back.</summary>
    public virtual bool startJumping(CharacterController? c) => true;

    public virtual void afterCharactersReady(CharacterController c)
    {
        foreach (var label in hud.multiplayerNameLabels)
            label.deattach();
    }

    public virtual void userActivated(CharacterController c) { }

    public virtual void onTimeForLaunch(CharacterController c) { }

    public virtual void onCharacterAtBouncePeak(CharacterController c) { }

    public virtual void onCharacterHitFailTrigger(CharacterController c) => fatalHitReceiveTime = GameTime.Now;

    public virtual void onCharacterGotFatalHit(CharacterController c) => fatalHitReceiveTime = GameTime.Now;

    public virtual void onCharacterHitWater(CharacterController c) { }

    public virtual void onCharacterBounced(CharacterController c, float landingPerfection, float velocity) { }

    public virtual void spinButtonPressed(int playerNum) { }

    /// <summary>Every frame of a gameplay.</summary>
    public virtual void update() { }

    /// <summary>Pays out and writes the results.</summary>
    public virtual void endGame() { }

    public virtual void onPlayerPickedUp(CharacterController c, PickUp pickUp)
    {
        c.lastJumpPickedUpCoinAmount++;
        c.totalPickedUpCoinAmount++;
    }

    /// <summary>Whether the gameplay that has ended must be paid for.</summary>
    public virtual bool isDead() => false;

    public virtual bool shouldCreateNewCharacters() => true;

    public virtual void afterCreatedNewCharacter(CharacterController c) { }

    public virtual void beforeCreatedNewCharacter() { }

    public virtual bool needsSecondaryCharacter() => false;

    public virtual SceneObject? getCharacterProto(bool primary) => level?.characterProto;

    public virtual bool IsFreePlay() => false;

    /// <summary>Free play begins as if a break had just been shown, so that its first restart is not one.</summary>
    public virtual void StartFreeplay() => freeplayInterstialView?.frequency.markShownInterstial();

    public virtual void resetTutorials() { }
}
