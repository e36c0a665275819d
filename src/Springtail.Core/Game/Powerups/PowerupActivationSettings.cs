namespace Springtail.Core.Game;

/// <summary>One way of starting a powerup: for how long, and what the player and analytics are told.</summary>
public class PowerupActivationSettings : SceneComponent
{
    public TimerTemplate timerTemplate = new();

    /// <summary>With the placeholders "name", "description" and "time".</summary>
    public MessageBoxView activatedMessage = new();

    public TimespanFormatter timeFormatter = new();
    public bool decreaseFromInventory = true;

    /// <summary>When set, the key of the item's data that gives the duration.</summary>
    public string setTimeFromItemDataKey = "";

    public string analyticsId = "";

    /// <summary>
    /// An item that the catalog lacks starts nothing, yet is still announced and counted, so that a gift of one is never met
    /// with silence. One that is running already is left running, with no word of a new start.
    /// </summary>
    public void activatePowerup(Item item)
    {
        if (Powerups.i.isPowerupActivated(item) != null)
            return;
        if (setTimeFromItemDataKey != "")
            timerTemplate.duration = item.data.getFloat(setTimeFromItemDataKey, (float)timerTemplate.duration);
        Powerups.i.activatePowerup(item, timerTemplate, decreaseFromInventory);
        var time = timeFormatter.getStringFromSecs(timerTemplate.duration, true);
        activatedMessage.setImage(item.icon());
        activatedMessage.fillTemplates("name", item.title(), "description", item.description(), "time", time);
        activatedMessage.open();
        if (analyticsId != "")
            Analytics.i?.customEvent(analyticsId, "id", item.id);
    }
}
