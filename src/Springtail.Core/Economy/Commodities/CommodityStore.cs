namespace Springtail.Core.Economy;

/// <summary>What a commodity needs of the store that sells it.</summary>
public interface CommodityStore
{
    /// <summary>Raised after a purchase has been delivered.</summary>
    GameEvent purchaseNotification { get; }

    GameEvent closeNotification { get; }

    void open();
}
