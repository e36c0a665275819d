namespace Springtail.Core.Economy;

/// <summary>The player's level, and a bar for the way to the next.</summary>
public class XPDisplay : AmountDisplay, Updateable
{
    public XP xp = null!;
    public UISlider? amountSlider;

    public void update()
    {
        amountSlider?.Value = xp._fractionToNextLevel;
        updateAmount(xp.getLevelString(includeTitle: false));
    }

    public void openInfoButtonPress() => xp.xpDialog?.openInfoDialog();

    protected override void OnCreate()
    {
        base.OnCreate();
        xp.setDisplay(this);
        updateIcon(xp.iconSprite);
    }
}
