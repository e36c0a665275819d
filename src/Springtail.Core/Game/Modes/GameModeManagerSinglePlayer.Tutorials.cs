/*
 * Decides which lesson pages are open and when a lesson counts as learnt. startJumping calls
 * showStartTutorials to open them, and after each bounce advanceTutorials marks groups as shown
 * according to what the jumper did. The progress lives in the groups of Tutorials, which are
 * looked up by name through group.
 */
namespace Springtail.Core.Game;

public partial class GameModeManagerSinglePlayer
{
    const string INFO_PAGE = "info";
    const float HEIGHT_OF_A_LESSON = 2;
    const int JUMPS_WITH_TUTORIAL_BUTTON = 6;
    const int TRICKS_FOR_STREAKS = 2;

    static readonly string[] basicGroups =
        ["Basic", "ReleaseButton", "AutomaticJump", "NudgeInfo", "LandingSuccess", "LandingFail", "ShowAgain"];

    public GameplayStatLimitter showChangeToFlipTrickLimit = new();

    /// <summary>Below 0, the tip to change to a flip trick is left as the scene has it.</summary>
    public int showChangeToFlipTrickJumpAmount = 4;

    public static bool isBasicTutorialActive() => Array.Exists(basicGroups, static name => group(name).isAnyActive());

    public static bool isBasicTutorialsShown() => Array.TrueForAll(basicGroups, static name => group(name).isShown());

    public void showBasicTutorials()
    {
        Tutorials.i.hideAllPages();
        foreach (var name in basicGroups)
            group(name).showPage(INFO_PAGE);
    }

    public override void resetTutorials()
    {
        Tutorials.i.resetShownForAllGroups();
        group("Basic").showPage(INFO_PAGE);
        game.touchAreas.hide();
        hud.hideLevelInfo();
        hud.hidePreJumpInfo();
        level?.trampoline?.activateSafetyNetsIfNeeded();
    }

    void showStartTutorials()
    {
        if (showChangeToFlipTrickJumpAmount >= 0)
            hud.showChangeToFlipTrickInfo(false);
        // This comes before the trick, streak and extra pages because it begins by hiding all
        // pages, which would close them again.
        showBasicTutorials();
        if (game.trickInventory.Length >= TRICKS_FOR_STREAKS)
        {
            group("Trick").showPage("trickButtonInfo").markShown();
            group("Streaks").showPage(INFO_PAGE).markShown();
        }
        if (Powerups.i.isPowerupActivated(PowerupIds.TIME_SLOWDOWN) != null)
            group("Extra").showPage("extraButtonInfo").markShown();
        if (!tutorialShowing)
            hud.showShortControls();
        hud.tutorialButton.SetActive(true);
    }

    void advanceTutorials(CharacterController c, bool landedWell)
    {
        // The jumper bounces on behind the menus, where a lesson has nothing to teach and would close the menus' hints.
        if (!game.inGame)
            return;
        // A nudge counts even when the landing was bad or the jump low, so it is checked before
        // the return below.
        if (c.nudgedWhileJump)
            group("NudgeInfo").markShown();
        // A jump of exactly 2 still teaches nothing; the height has to be above it.
        if (!landedWell || c.lastJumpHeight <= HEIGHT_OF_A_LESSON)
            return;
        if (c.jumpTuckAmount > 0)
            group("Basic").markShown();
        // These four lessons are about letting go, so they count as learnt only if the action key
        // is up at the landing.
        if (!c.controls.actionKeyPressed)
        {
            foreach (var name in (ReadOnlySpan<string>)["ReleaseButton", "AutomaticJump", "LandingSuccess", "LandingFail"])
                group(name).markShown();
        }
        // Runs after the marking, so that the pages are chosen anew from the updated groups.
        showBasicTutorials();
    }

    /// <summary>
    /// Throws on an unknown name, so a group renamed in the scene fails at its first use instead of
    /// silently losing a lesson.
    /// </summary>
    static TutorialGroup group(string name) =>
        Tutorials.i.getGroup(name) ?? throw new InvalidOperationException($"The scene has no tutorial group named {name}");
}
