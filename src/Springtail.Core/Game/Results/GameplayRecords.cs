namespace Springtail.Core.Game;

/// <summary>The best value of every record id, for the whole game and for each level scene.</summary>
public class GameplayRecords : SingletonBehaviour<GameplayRecords>
{
    public const string GENERAL_RECORD_ROOT = "GeneralGameplayRecords";
    public const string LEVEL_RECORD_ROOT = "LevelGameplayRecords";
    const float SHARE_OF_NO_RECORD = 2;

    public enum CompareMode { LARGER_IS_BETTER, SMALLER_IS_BETTER }

    public bool firstResultIsRecord;
    public ValueFormatter formatter = null!;
    public PrefsId recordPrefsId = null!;

    /// <summary>Opened whenever a value is stored, also the first under its id.</summary>
    public MessageBoxView recordMessage = new();

    public JObject? getGeneralRoot(bool create) => child(recordPrefsId.getOrCreateJSONObject(), GENERAL_RECORD_ROOT, create);

    public JObject? getLevelRoot(string levelId, bool create) =>
        child(child(recordPrefsId.getOrCreateJSONObject(), LEVEL_RECORD_ROOT, create), levelId, create);

    /// <summary>
    /// Stores the value if it is the first or the best so far, and answers whether it counts as a new record. Where more
    /// is better, a first result of nought is kept but crowns nothing: nothing was done that a badge could praise.
    /// </summary>
    public bool checkRecord(JObject root, string id, float value, CompareMode compareMode)
    {
        var hadOne = read(root, id, out var best);
        if (hadOne && !(compareMode == CompareMode.LARGER_IS_BETTER ? value > best : value < best))
            return false;
        root[id] = value;
        recordPrefsId.setAsChanged();
        recordMessage.open();
        return hadOne || (firstResultIsRecord && !(compareMode == CompareMode.LARGER_IS_BETTER && value <= 0));
    }

    public bool hasNewRecord(string id, float value, CompareMode compareMode) =>
        checkRecord(getGeneralRoot(create: true)!, id, value, compareMode);

    public bool hasNewLevelRecord(string levelId, string id, float value, CompareMode compareMode) =>
        checkRecord(getLevelRoot(levelId, create: true)!, id, value, compareMode);

    public bool getGeneralRecord(string id, out float value) => read(getGeneralRoot(create: false), id, out value);

    public bool getLevelRecord(string levelId, string id, out float value) => read(getLevelRoot(levelId, create: false), id, out value);

    public float getPercentageFromRecord(string id, float forValue) =>
        getGeneralRecord(id, out var best) ? forValue / best : SHARE_OF_NO_RECORD;

    public float getPercentageFromLevelRecord(string levelId, string id, float forValue) =>
        getLevelRecord(levelId, id, out var best) ? forValue / best : SHARE_OF_NO_RECORD;

    /// <summary>The level's record or, without a level, the general one; null when there is none.</summary>
    public float? getRecord(string? levelId, string id) =>
        (levelId == null ? getGeneralRecord(id, out var best) : getLevelRecord(levelId, id, out best)) ? best : null;

    /// <summary>
    /// The record as the screens show it: none until a result has beaten nothing. A nought stored by a run that did nothing
    /// is kept, so that the next result is compared with it, but it is no best to show.
    /// </summary>
    public float? getBestToShow(string? levelId, string id, CompareMode compareMode = CompareMode.LARGER_IS_BETTER) =>
        getRecord(levelId, id) is { } best && (compareMode != CompareMode.LARGER_IS_BETTER || best > 0) ? best : null;

    public string print(float value) => formatter.numberFormat.getString(value);

    static bool read(JObject? root, string id, out float value)
    {
        var stored = root?[id];
        var isNumber = stored?.Type is JTokenType.Float or JTokenType.Integer;
        value = isNumber ? (float)stored! : 0;
        return isNumber;
    }

    JObject? child(JObject? parent, string key, bool create)
    {
        if (parent != null && parent[key] is not JObject && create)
        {
            parent[key] = new JObject();
            recordPrefsId.setAsChanged();
        }
        return parent?[key] as JObject;
    }
}
