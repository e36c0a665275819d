/*
 * Lets the player pay to shorten the wait for the chest, and shows its countdown on the main menu.
 */
namespace Springtail.Content.Scenes;

public sealed partial class MainScene
{
    const double ChestSpeedUp = 15 * Minute;

    /// <summary>The gates whose waits the player sees, once the menus exist.</summary>
    void AddGateTimers()
    {
        HourlyChestAccess.accessTimerTemplate.speedUpTime = (float)ChestSpeedUp;
        // The question below says "one gem" in words, so change both together.
        HourlyChestAccess.speedupPrice = new() { target = Gems, amount = 1 };
        // Ask reports only an OK, so a refusal never starts the speed-up.
        HourlyChestAccess.speedUpMessage = Ask("Treasure chest", "Bring the chest back ${time} sooner for one gem?");
        HourlyChestAccess.speedUpMessage.readyCallback.Wire(HourlyChestAccess.startSpeedup);
        HourlyChestAccess.speedUpCompleteMessage = new()
        {
            type = MessageBox.Type.OK,
            title = "Treasure chest",
            content = "The chest comes back ${time} sooner.",
        };
        Panel(MenuPanels.MAIN).With(ChestCountdown.Build(HourlyChestAccess));
    }
}
