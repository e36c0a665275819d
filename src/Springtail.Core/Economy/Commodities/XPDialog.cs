namespace Springtail.Core.Economy;

/// <summary>Announces a new level, or says how far off the next one is.</summary>
public class XPDialog : SceneComponent
{
    public XP xp = null!;
    public SceneObject advanceRoot = null!, infoRoot = null!;
    public UIText advanceText = null!, infoText = null!;

    /// <summary>The items that a level brings are shown from here, when both are set.</summary>
    public Catalog? itemCatalog;
    public ItemsDisplay? itemsDisplay;

    /// <summary>With the placeholder "levelNumber".</summary>
    public string advanceTextTemplate = "";

    /// <summary>With the placeholders "levelNumber", "xpAmount" and "xpToNextLevel".</summary>
    public string infoTextTemplate = "";

    public void openAdvanceDialog()
    {
        advanceText.Text = StringTemplate.fill(advanceTextTemplate, "levelNumber", $"{xp.currentLevel}");
        showItemsOf(xp.currentLevel);
        open(advanceRoot, "SignalSuccess");
    }

    public void openInfoDialog()
    {
        infoText.Text = StringTemplate.fill(infoTextTemplate, "levelNumber", $"{xp.currentLevel}",
            "xpAmount", xp.getAmountString(true), "xpToNextLevel", xp.getXpToNextLevelString(true));
        showItemsOf(xp.currentLevel + 1);
        open(infoRoot, "SignalInfo");
    }

    public void close() => Owner.SetActive(false);

    void showItemsOf(int level)
    {
        if (itemCatalog != null)
            itemsDisplay?.initWith(itemCatalog.getItemsAvailableFromLevel(level));
    }

    void open(SceneObject page, string sound)
    {
        Owner.SetActive(true);
        advanceRoot.SetActive(page == advanceRoot);
        infoRoot.SetActive(page == infoRoot);
        SoundFXManager.i?.play(sound);
    }
}
