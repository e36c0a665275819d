namespace Springtail.Core.Game;

/// <summary>Shows a stored best value anywhere in the menus.</summary>
public class RecordViewer : SceneComponent
{
    public string recordId = "";
    public SceneObject bestDisplayRoot = null!;
    public UIText bestDisplay = null!;
    public bool levelBased = true;

    /// <summary>Shown while there is no record; empty hides the display.</summary>
    public string doesNotHaveOneText = "-";

    public bool updateOnEnable;

    bool started;

    public void updateInfo()
    {
        var best = GameplayRecords.i.getRecord(levelBased ? LevelManager.i.lastLoadedLevelName : null, recordId);
        bestDisplay.Text = best == null ? doesNotHaveOneText : GameplayRecords.i.print(best.Value);
        bestDisplayRoot.SetActive(best != null || doesNotHaveOneText != "");
    }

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
