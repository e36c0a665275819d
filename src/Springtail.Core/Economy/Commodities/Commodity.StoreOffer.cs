/*
 * Turns a payment the player cannot afford into an offer to buy more. tellNotEnough opens a
 * message and, if there is a store, keeps the refused action and listens for purchases. The
 * player's answer reaches notEnoughtDialogReady, which either opens the store or ends the offer.
 * endOffer, also called when that store closes, drops the listeners and any action still waiting.
 */
namespace Springtail.Core.Economy;

// After a refused payment the player is offered the commodity's store, and a purchase there runs the refused action again.
public partial class Commodity
{
    public CommodityStore? store;

    /// <summary>The scene wires the answers of both to <see cref="notEnoughtDialogReady"/>.</summary>
    public MessageBoxView notEnoughtMessage = new(), notEnoughtMessageNoStore = new();

    public GameEvent startGetMoreQuestionNotification = new(), endGetMoreQuestionNotification = new();

    protected GameEvent callAfterPurchaseNotification = new();

    public CommodityStore? _store => store;
    public GameEvent _startGetMoreQuestionNotification => startGetMoreQuestionNotification;
    public GameEvent _endGetMoreQuestionNotification => endGetMoreQuestionNotification;

    public void openStore() => store?.open();

    public void storageTooSmallDialogReady(MessageBox.Result result)
    {
        if (result == MessageBox.Result.OK)
            openStore();
    }

    public void notEnoughtDialogReady(MessageBox.Result result)
    {
        if (result != MessageBox.Result.OK || store == null)
        {
            endOffer();
            return;
        }
        // Added before the store opens, so that even a store closing at once ends the offer.
        listenOnce(store._closeNotification, endOffer);
        openStore();
    }

    protected void rememberRefusedAction(Action? action)
    {
        if (action != null)
            listenOnce(callAfterPurchaseNotification, action);
    }

    /// <summary>Each runs once. One that is refused again puts itself back.</summary>
    protected void runRefusedActions()
    {
        (var waiting, callAfterPurchaseNotification) = (callAfterPurchaseNotification, new());
        // The event was swapped first, so an action refused again during this raise waits in the
        // new one for the next purchase.
        waiting.Raise();
    }

    void tellNotEnough(Action? callAfterPurchase)
    {
        var message = store == null ? notEnoughtMessageNoStore : notEnoughtMessage;
        message.image ??= iconSprite;
        message.open();
        // Without a store no purchase can follow, so the action is not kept.
        if (store == null)
            return;
        startGetMoreQuestionNotification.Raise();
        rememberRefusedAction(callAfterPurchase);
        listenOnce(store._purchaseNotification, runRefusedActions);
    }

    void endOffer()
    {
        store?._purchaseNotification.Remove(runRefusedActions);
        store?._closeNotification.Remove(endOffer);
        callAfterPurchaseNotification.ClearRuntimeListeners();
        endGetMoreQuestionNotification.Raise();
    }

    /// <summary>
    /// Removing first keeps a listener single when several payments are refused during one offer.
    /// </summary>
    static void listenOnce(GameEvent notification, Action listener)
    {
        notification.Remove(listener);
        notification.Add(listener);
    }
}
