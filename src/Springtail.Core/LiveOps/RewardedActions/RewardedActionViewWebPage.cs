namespace Springtail.Core.LiveOps;

/// <summary>Pays for opening a web page.</summary>
public class RewardedActionViewWebPage : RewardedAction
{
    public WebLink webLink = new();

    public void viewPage()
    {
        webLink.open();
        actionComplete();
    }
}
