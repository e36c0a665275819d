/*
 * Routes a newly received item to the screen or message that suits it. userGotNewContainer unpacks
 * an item container, asks about starting a powerup, and passes the item to userGotNewItem, which
 * picks the destination by the first list that holds its id. lastReceivedUnstartedPowerup links
 * these steps with the message box: it marks the powerup that awaits the player's answer.
 */
namespace Springtail.Core.Game;

// Leads the player to whatever they have just received.
public partial class MenuInterface
{
    /// <summary>With the placeholders "name", "description" and "tutorial".</summary>
    public MessageBoxView trickTutorial = new();

    /// <summary>Asked about a powerup from a reward, by whether it is running already. With the placeholder "name".</summary>
    public MessageBoxView startPowerupImmediatelyMessage = new(), powerupActiveStartLaterMessage = new();

    Item? lastReceivedUnstartedPowerup;

    public void userGotNewContainer(CommonContainer? container)
    {
        if ((container as ItemContainer)?.getContent() is not { } item)
            return;
        // Asking comes first because it records the powerup as pending; userGotNewItem then sees
        // that and does not start it before the player has answered.
        if (Powerups.i.catalog.hasItemWithId(item.id))
            askToStart(item);
        userGotNewItem(item);
    }

    public void userGotNewItem(Item item)
    {
        if (game.trickCatalog.hasItemWithId(item.id))
            presentTrick(item);
        else if (Powerups.i.inventory?.hasItemWithId(item.id) == true)
        {
            // A powerup that arrives without the question, straight through this method, is
            // started here unless it is running already.
            if (item != lastReceivedUnstartedPowerup && Powerups.i.isPowerupActivated(item) == null)
                Powerups.i.defaultActivationSettings.activatePowerup(item);
        }
        else if (game.locationCatalog.hasItemWithId(item.id))
            goToLocationMenuWith(item);
        else if (game.characterCatalog.hasItemWithId(item.id))
            goToCharacterMenuWith(item);
        else if (game.minigameCatalog.hasItemWithId(item.id))
            goToMinigameMenuWith(item);
    }

    public void startLastReceivedPowerupMessaboxResult(MessageBox.Result result)
    {
        if (lastReceivedUnstartedPowerup is not { } powerup)
            return;
        // OK starts the powerup and forgets it, and any other answer only forgets it. OK while it
        // is running changes nothing and leaves it pending.
        if (result == MessageBox.Result.OK)
        {
            if (Powerups.i.isPowerupActivated(powerup) != null)
                return;
            Powerups.i.defaultActivationSettings.activatePowerup(powerup);
        }
        lastReceivedUnstartedPowerup = null;
    }

    void askToStart(Item powerup)
    {
        lastReceivedUnstartedPowerup = powerup;
        var message = Powerups.i.isPowerupActivated(powerup) != null ? powerupActiveStartLaterMessage : startPowerupImmediatelyMessage;
        message.fillTemplates("name", powerup.title());
        message.setImage(powerup.icon());
        message.open();
    }

    void presentTrick(Item trick)
    {
        trickTutorial.fillTemplates("name", trick.title(), "description", trick.description(), "tutorial", trick.text("help"));
        trickTutorial.setImage(trick.icon());
        trickTutorial.open();
    }
}
