namespace Springtail.Core.UI;

/// <summary>Tells the player, on the continue offer, how the score stands against the record.</summary>
public class AddContinueInfoFromArcadeScoreAndRecord : SceneComponent
{
    const int NO_LIMIT = -1;

    public string recordId = "";

    /// <summary>Compare with the loaded level's record rather than the general one.</summary>
    public bool leveled = true;

    /// <summary>With this many points missing or more, nothing is said.</summary>
    public int underRecordShowLimitAmount = NO_LIMIT;

    /// <summary>One is picked at random; its placeholder is "missing".</summary>
    public string[] underRecordTemplates = [];
    public string atRecordMessage = "";
    public string overRecordMessage = "";
    public bool setOnEnable = true;

    public void setContinueInfo()
    {
        var record = GameplayRecords.i.getBestToShow(leveled ? LevelManager.i.lastLoadedLevelName : null, recordId);
        if (record != null && lineFor(ArcadeScore.i.currentTotalScore, record.Value) is { } line)
            ContinueDialog.i.setStatusInfoText(StringTemplate.activateLineBreaks(line));
        else
            ContinueDialog.i.hideStatusInfoText();
    }

    protected override void OnEnable()
    {
        if (setOnEnable)
            setContinueInfo();
    }

    string? lineFor(int score, float record) => (score / record) switch
    {
        < 1 => underRecordLine((int)(record - score)),
        1 => atRecordMessage,
        _ => overRecordMessage,
    };

    string? underRecordLine(int missing)
    {
        if (underRecordTemplates.Length == 0 || (underRecordShowLimitAmount != NO_LIMIT && missing >= underRecordShowLimitAmount))
            return null;
        var template = underRecordTemplates[RandomExt.randomIndexForArray(underRecordTemplates.Length, Dice.Cosmetic)];
        return StringTemplate.fill(template, "missing", missing.ToString());
    }
}
