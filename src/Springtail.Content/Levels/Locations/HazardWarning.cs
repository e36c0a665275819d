namespace Springtail.Content.Levels;

/// <summary>
/// Names the hazard of a place that ends a run, on the first runs there, so that a player knows it before meeting it.
/// The count of warnings given is kept per place.
/// </summary>
sealed class HazardWarning : SceneComponent
{
    /// <summary>Warned this often, a player has taken it in.</summary>
    const int Times = 2;

    public string Place { get; init; } = "";
    public NotificationContent Notice { get; init; } = new();

    bool warnedThisRun;

    string key => $"HAZARD_WARNINGS_{Place}";

    protected override void OnFrame()
    {
        if (!GameManager.hasInstance || !GameManager.i.inGame)
        {
            warnedThisRun = false;
            return;
        }
        // After the tutorial's pages, which would cover it.
        if (warnedThisRun || GameManager.i.levelDetails?.currentCharacterController == null || Tutorials.i.isAnyPagesActive())
            return;
        warnedThisRun = true;
        var given = SettingsStore.GetInt(key, 0);
        if (given >= Times)
            return;
        SettingsStore.SetInt(key, given + 1);
        NotificationDelivery.i?.activateInGameNow(Notice);
    }
}
