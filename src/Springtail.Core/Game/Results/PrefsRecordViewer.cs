namespace Springtail.Core.Game;

/// <summary>Checks one result against the records, once for each gameplay, and shows either the new record or the best.</summary>
public class PrefsRecordViewer : PrefsViewer
{
    public enum ValueType { Int, Float }

    /// <param name="maxPercentage">The share of the best, 1 being equal to it, up to which this sound applies.</param>
    public record PercentageResultSoundFx(string id, float maxPercentage);

    public GameplayRecords.CompareMode compareMode;
    public ValueType valueType;
    public string recordId = "";
    public SceneObject? recordDisplay;
    public SceneObject? bestDisplayRoot;
    public UIText bestDisplay = null!;
    public bool levelBased = true;
    public string onRecordSoundFX = "";

    /// <summary>The first that applies is played.</summary>
    public PercentageResultSoundFx[] percentageSounds = [];

    public float soundFXDelay = 0.35f;

    string? lastUpdateUniqueId;

    public override void update()
    {
        if (getValidParamizerForKey() is not { } results)
            return;
        var uniqueId = results.getString(GameplayResults.UNIQUE_ID);
        if (uniqueId != null && uniqueId == lastUpdateUniqueId)
            return;
        lastUpdateUniqueId = uniqueId;

        var records = GameplayRecords.i;
        var value = valueType == ValueType.Int ? results.getInt(key) : results.getFloat(key);
        var levelId = levelBased ? LevelManager.i.lastLoadedLevelName : null;
        var isRecord = levelId == null
            ? records.hasNewRecord(recordId, value, compareMode)
            : records.hasNewLevelRecord(levelId, recordId, value, compareMode);
        if (bestDisplayRoot == null)
            return;

        // A nought is no record to crown, and a stored nought no best to show.
        isRecord &= compareMode != GameplayRecords.CompareMode.LARGER_IS_BETTER || value > 0;
        bestDisplayRoot.SetActive(!isRecord);
        recordDisplay?.SetActive(isRecord);
        if (isRecord)
            playSound(onRecordSoundFX);
        else if (records.getBestToShow(levelId, recordId, compareMode) is { } best)
            showBest(best, value / best);
        else
            bestDisplayRoot.SetActive(false);
    }

    void showBest(float best, float share)
    {
        bestDisplay.Text = GameplayRecords.i.print(best);
        if (share <= 1 && Array.Find(percentageSounds, sound => sound.maxPercentage >= share) is { } fitting)
            playSound(fitting.id);
    }

    void playSound(string id)
    {
        if (!Tutorials.i.isAnyPagesActive())
            SoundFXManager.i?.delayedPlay(id, soundFXDelay);
    }
}
