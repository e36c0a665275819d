namespace Springtail.Core.Game;

/// <summary>The screen after a gameplay, with its tutorial pages and the boxes that explain the points.</summary>
public class ResultScreen : ResultScreenBase
{
    public MessageBoxView[] pointsInfo = [];

    public void showPointsInfo(int page) => pointsInfo.ElementAtOrDefault(page)?.open();

    public void returnFromPointsInfo(MessageBox.Result result)
    {
        if (result is MessageBox.Result.OK or MessageBox.Result.CUSTOM1)
            MenuInterface.i.goToGachaMenu();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Tutorials.i.getGroup("ResultsGetCoins")?.showPage("info");
        Tutorials.i.getGroup("ResultsButtons")?.showPage("info");
    }

    protected override void OnDisable()
    {
        if (Tutorials.hasInstance)
            Tutorials.i.hideAllPages();
    }
}
