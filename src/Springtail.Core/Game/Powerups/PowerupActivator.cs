namespace Springtail.Core.Game;

/// <summary>An offer tile that shows a random powerup and starts it for a price.</summary>
public class PowerupActivator : PowerupActivationSettings
{
    public string[] powerupIds = [];
    public SceneObject target = null!;
    public UIImage powerupIcon = null!;
    public CurrencyValue activationPrice = null!;
    public GameplayStatLimitter limit = new();
    public VersionMask activeVersions = new();
    public bool showOnlyIfNoneActivated = true;
    public bool hideAfterAction = true;
    public bool hideAfterAskToView = true;

    /// <summary>With the placeholders "name" and "description". The scene wires its answer to <see cref="activate"/>.</summary>
    public MessageBoxView askToViewMessage = new();

    public string sinkPlacementId = "activatepowerup";

    /// <summary>When set, this powerup is offered, whatever the limiter says.</summary>
    public string testModePowerup = "";

    public Item? currentPowerup { get; private set; }

    public void askToActivate()
    {
        if (currentPowerup == null)
            return;
        if (askToViewMessage.type == MessageBox.Type.SILENT)
        {
            activate();
            return;
        }
        askToViewMessage.setImage(currentPowerup.icon());
        askToViewMessage.fillTemplates("name", currentPowerup.title(), "description", currentPowerup.description());
        askToViewMessage.open();
        if (hideAfterAskToView)
            target.SetActive(false);
    }

    public void activate()
    {
        if (Powerups.i.canActivate(currentPowerup) && activationPrice.decFromTarget(true, sinkPlacementId, activate))
            activatePowerup();
    }

    public void activatePowerup()
    {
        if (currentPowerup == null)
            return;
        activatePowerup(currentPowerup);
        if (hideAfterAction)
            target.SetActive(false);
    }

    protected override void OnEnable()
    {
        // The limiter is asked first: it records a use whatever the other conditions say.
        var allowed = !limit.isLimited(true) || testModePowerup != "";
        var offered = allowed && activeVersions.isActive() && !(showOnlyIfNoneActivated && Powerups.i.isAnyPowerupsActivated());
        if (offered)
            currentPowerup = Powerups.i.catalog.getItemWithId(testModePowerup) ?? randomPowerup();
        if (offered && currentPowerup != null)
            powerupIcon.Sprite = SpriteTools.getSpriteFromResources(currentPowerup.icon());
        target.SetActive(offered && currentPowerup != null);
    }

    Item? randomPowerup() =>
        powerupIds.Length == 0 ? null : Powerups.i.catalog.getItemWithId(powerupIds[RandomExt.randomIndexForArray(powerupIds.Length)]);
}
