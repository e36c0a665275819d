/*
 * Plays a run and opens the menu through the driver, then reads the game's own managers to check
 * what was paid and what is marked. The first test ends its run by calling the mode manager, so
 * the result does not hang on how the jumper lands, and then goes back to the result screen to
 * look for a second payment. The second test only compares the menu's badges for two saved
 * profiles.
 */
namespace Springtail.Game.Tests;

public sealed class RunRewardTests
{
    [Fact]
    public void A_run_pays_experience_once_and_the_chest_is_sized_by_the_next_upgrade()
    {
        using var run = Driver.Start(Profile.PastTutorials.WithCoins(200));
        var session = GameManager.i;
        run.Click("Play").Until(() => session.levelDetails!.currentCharacterController!.totalJumps == 2);
        session.hourlyCoinsManager.collectedItem();
        session.modeManager.onCharacterGotFatalHit(session.levelDetails!.currentCharacterController!);
        run.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN)).Wait(1);

        var paid = XP.i.amount;
        Assert.True(paid >= 2);

        // Half of the first upgrade, 60 coins, is below the chest's least.
        var chest = session.hourlyCoinsManager.content._value!;
        // Half of 60 is 30, so the amount expected is the least, 40.
        Assert.Equal(("Coins", 40f), (chest.target!.Name, chest.amount));
        Assert.False(session.hourlyCoinsManager.access.hasAccess());

        // The results are opened twice more, once in the same session and once after a killed
        // restart, and neither may add to the experience already paid.
        MenuInterface.i.goToMainMenu();
        MenuInterface.i.goToResultScreen();
        run.Frames(2).Restart(kill: true).Until("Play");
        MenuInterface.i.goToResultScreen();
        run.Frames(2);
        Assert.Equal(paid, XP.i.amount);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void The_menu_marks_an_affordable_upgrade_and_waiting_powerups(int coins, bool marked)
    {
        var profile = Profile.PastTutorials.WithCoins(coins);
        // The powerup is owned only in the marked case, so both badges are expected to turn on and
        // off together; 100 coins cover the first upgrade's 60, and 0 do not.
        using var game = Driver.Start(marked ? profile.Owning(PowerupIds.SAFETY_NET) : profile);
        game.Until("Play").Wait(1.5);
        var badges = SceneObject.FindAll<CommoditySinksStatusActivator>().ToDictionary(marker => marker.Owner.Name, marker => marker.target!.ActiveSelf);
        Assert.Equal((marked, marked), (badges["Training"], badges["Powerups"]));
    }
}
