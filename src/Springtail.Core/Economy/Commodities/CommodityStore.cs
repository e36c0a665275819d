namespace Springtail.Core.Economy;

/// <summary>What a commodity needs of the store that sells it.</summary>
public interface CommodityStore
{
    /// <summary>Raised after a purchase has been delivered.</summary>
    GameEvent _purchaseNotification { get; }

    GameEvent _closeNotification { get; }

    void open();
}
