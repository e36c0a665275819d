namespace Springtail.Core.UI;

/// <summary>Counts the blocking network operations in flight and shows a spinner while there are any. Times are game time.</summary>
public class NetworkConnections : SingletonBehaviour<NetworkConnections>
{
    public SceneObject dialogRoot = null!;
    public MessageBoxView noNetworkConnectionMessage = new();
    public float waitBeforeShow = 0.2f;
    public float minimumShowTime = 0.5f;

    /// <summary>One cycle of the spinner's progress bar.</summary>
    public float timeoutTime = 5;

    /// <summary>After this the spinner is forced away and the operations are forgotten.</summary>
    public float maxShowTime = 15;

    double lastShow = double.NegativeInfinity;

    public int blockingConnectionAmount { get; private set; }

    /// <summary>Since the spinner was last shown.</summary>
    public float _connectionTime => (float)(GameTime.Now - lastShow);

    public void openConnection(bool blocking = true)
    {
        if (blocking && blockingConnectionAmount++ == 0)
            scheduleDialog();
    }

    public void closeConnection(bool blocking = true)
    {
        if (!blocking)
            return;
        blockingConnectionAmount = Math.Max(blockingConnectionAmount - 1, 0);
        if (blockingConnectionAmount == 0)
            hideDialog();
    }

    public bool isNetAvailable(bool showDialog)
    {
        if (!Web.IsReachable && showDialog)
            noNetworkConnectionMessage.open();
        return Web.IsReachable;
    }

    protected override void OnCreate()
    {
        lastShow = -minimumShowTime;
        // Data components are created earlier and may have opened connections already: their delayed calls must survive.
        dialogRoot.SetActive(false);
    }

    void scheduleDialog()
    {
        CancelAllCalls();
        if (waitBeforeShow > 0)
            CallAfter(waitBeforeShow, setDialogActive);
        else
            setDialogActive();
        CallAfter(maxShowTime, maxShowReached);
    }

    void setDialogActive()
    {
        lastShow = GameTime.Now;
        dialogRoot.SetActive(true);
    }

    void hideDialog()
    {
        if (_connectionTime < minimumShowTime)
        {
            CallAfter(minimumShowTime - _connectionTime, hideDialog);
            return;
        }
        CancelAllCalls();
        dialogRoot.SetActive(false);
    }

    void maxShowReached()
    {
        hideDialog();
        blockingConnectionAmount = 0;
    }
}
