/*
 * Starts gameplays and opens the powerup and trick screens, both from the menu and during play.
 * play checks that a gameplay may start and hands over to startPlay, which local multiplayer also
 * uses after its own check. Each of the two screens asks game.inGame on the way in and again on
 * the way out: during play it is laid over the game and leaving it restarts the gameplay,
 * otherwise it is an ordinary menu page.
 */
using static Springtail.Core.Game.MenuPanels;

namespace Springtail.Core.Game;

// Starting a gameplay, and the screens that can be opened in the middle of one.
public partial class MenuInterface
{
    public MessageBoxView localMultiplayerNotAllowed = new();
    public NotificationContent localMultiplayerTimeReceived = new();

    public void play()
    {
        if (game.canStartGameplay())
            startPlay();
    }

    public void startPlay()
    {
        ReplayRecorder.i.discardRecording();
        setToInGame();
        game.startGameplay();
    }

    /// <summary>Leaves local multiplayer, which would otherwise last into the next gameplay. A loaded minigame stays one.</summary>
    public void leaveLocalMultiplayer()
    {
        if (GameMode.i.mode == GameMode.Mode.Multiplayer_Simultaneous)
            GameMode.i.setAsSinglePlayer(false);
    }

    public void setToInGame() => panelSwitch.setActive(IN_GAME_HUD);

    public void exitPreJumpMenu() => setToInGame();

    public void showContinueGameplayLayers() => setToInGame();

    public void goToPowerupMenu()
    {
        if (game.inGame)
        {
            // Held until returnFromPowerupMenu releases them; the level itself stays as it is
            // behind the screen.
            game.blockCharacterControls();
            openOnTop("PowerupScreen", POWERUP_SCREEN, CURRENCY_DISPLAYS, CURRENCY_DISPLAYS_HARD);
        }
        else
            open("PowerupScreen", POWERUP_SCREEN, CURRENCY_DISPLAYS, CURRENCY_DISPLAYS_HARD);
    }

    public void returnFromPowerupMenu()
    {
        if (game.inGame)
        {
            game.releaseCharacterControls();
            game.restartGameplay();
            setShown(false, POWERUP_SCREEN, CURRENCY_DISPLAYS, CURRENCY_DISPLAYS_HARD);
        }
        else
            goToMainMenu();
    }

    public void goToTrickMenu()
    {
        if (game.inGame)
        {
            // Removes the characters as well, so there are no controls to block, and the way back
            // depends on restartGameplay.
            game.levelDetails?.clearLevel();
            openOnTop("TrickScreen", TRICK_SCREEN, CURRENCY_DISPLAYS);
        }
        else
            open("TrickScreen", TRICK_SCREEN, CURRENCY_DISPLAYS);
    }

    public void returnFromTrickMenu()
    {
        if (game.inGame)
        {
            game.restartGameplay();
            setShown(false, TRICK_SCREEN, CURRENCY_DISPLAYS);
        }
        else
            goToCharacterMenu();
    }

    public void goToLocalMultiplayerSettingsMenu()
    {
        // With no current location the comparison is null == true, which is false, so the player
        // gets the message, as for a location without the setting.
        if (game.currentLocation?.data.getBool("localMultiplayerAllowed", false) == true)
            open("LocalMultiplayerSettingsMenu", LOCAL_MULTIPLAYER_SETTINGS, CURRENCY_DISPLAYS);
        else
            localMultiplayerNotAllowed.open();
    }

    public void userWantsToPlayMultiplayer()
    {
        if (game.multiplayerAccess.hasAccess())
            playLocalMultiplayer();
        else
            game.multiplayerAccess.askForExtend();
    }

    public void playLocalMultiplayer()
    {
        // Checked before the mode changes, so a refusal leaves the current mode in place.
        // startPlay is then called directly, which avoids asking a second time.
        if (!game.canStartGameplay())
            return;
        GameMode.i.setAsSimultaneousMultiPlayer(2, false);
        startPlay();
        Analytics.i?.customEvent("StartGameLocalMultiplayer");
    }

    /// <summary>Grants one window of local multiplayer each time the cooldown has passed.</summary>
    public void giveFreeMultiplayerTimeIfNeeded()
    {
        // Two timers work together: access on the free-time one means the cooldown is over.
        // Starting it begins the next cooldown, and starting multiplayerAccess opens the window
        // that userWantsToPlayMultiplayer checks.
        if (!game.multiplayerAccessFreeTime.hasAccess())
            return;
        game.multiplayerAccessFreeTime.startTiming();
        game.multiplayerAccess.startTiming();
        NotificationDelivery.i.activateInGameNow(localMultiplayerTimeReceived);
    }
}
