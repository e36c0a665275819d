namespace Springtail.Core.Economy;

/// <summary>A reward, whatever it holds.</summary>
public interface CommonContainer
{
    object? getContentObject();

    CommodityValue? getPrice();

    bool isOpen();

    bool isContentHidden();

    void setContentHidden(bool to);

    /// <summary>Its tier in a draw; -1 is drawn with every tier.</summary>
    int getOrder();

    /// <summary>Its weight in a draw, always above 0.</summary>
    float getRarity();

    /// <summary>Pays the price, if there is one. Handing out the content is up to the caller.</summary>
    bool open();

    void close();
}
