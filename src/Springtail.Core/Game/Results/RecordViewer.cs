namespace Springtail.Core.Game;

/// <summary>Shows a stored best value anywhere in the menus.</summary>
public class RecordViewer : SceneComponent
{
    public string recordId = "";
    public SceneObject bestDisplayRoot = null!;
    public UIText bestDisplay = null!;
    public bool levelBased = true;

    /// <summary>Takes the level from the location of the item listing that the viewer stands in.</summary>
    public bool getLevelIdFromItemListing;

    /// <summary>Shown while there is no record; empty hides the display.</summary>
    public string doesNotHaveOneText = "-";

    public bool updateOnEnable;

    bool started;

    public void updateInfo()
    {
        bestDisplayRoot.SetActive(true);
        var best = GameplayRecords.i.getBestToShow(levelBased ? levelId() : null, recordId);
        bestDisplay.Text = best == null ? doesNotHaveOneText : GameplayRecords.i.print(best.Value);
        bestDisplayRoot.SetActive(best != null || doesNotHaveOneText != "");
    }

    string? levelId() => getLevelIdFromItemListing && GetInParents<InventoryItemListing>()?.item is { } location
        ? location.text(GameManager.SCENE_KEY)
        : LevelManager.i.lastLoadedLevelName;

    protected override void OnFirstFrame()
    {
        started = true;
        updateInfo();
    }

    protected override void OnEnable()
    {
        if (started && updateOnEnable)
            updateInfo();
    }
}
