namespace Springtail.Content;

/// <summary>Asks a badge again now and then while it shows, since coins and items also arrive while a menu is open.</summary>
sealed class StatusRefresh : SceneComponent
{
    const double Seconds = 1;

    public CommoditySinksStatusActivator status = null!;

    double due;

    protected override void OnFrame()
    {
        if (GameTime.RealNow < due)
            return;
        due = GameTime.RealNow + Seconds;
        status.updateStatus();
    }
}
