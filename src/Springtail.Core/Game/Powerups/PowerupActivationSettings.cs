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

    public void activatePowerup(Item item)
    {
        if (setTimeFromItemDataKey != "")
            timerTemplate.duration = item.data.getFloat(setTimeFromItemDataKey, (float)timerTemplate.duration);
        if (!Powerups.i.activatePowerup(item, timerTemplate, decreaseFromInventory))
            return;
        var time = timeFormatter.getStringFromSecs(timerTemplate.duration, true);
        activatedMessage.setImage(item.icon());
        activatedMessage.fillTemplates("name", item.title(), "description", item.description(), "time", time);
        activatedMessage.open();
        if (analyticsId != "")
            Analytics.i?.customEvent(analyticsId, "id", item.id);
    }
}
