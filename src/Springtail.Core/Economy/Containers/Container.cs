/*
 * Holds content that can be opened, for a price if one is set, and the tier and weight that a draw
 * reads. Opening charges the price and changes the state only once that has succeeded; the content
 * stays in place for the caller to hand out.
 */
namespace Springtail.Core.Economy;

/// <summary>One piece of content with an optional price, and its standing in a random draw.</summary>
[JSONTransferrable]
public class Container<T> : CommonContainer where T : class
{
    public enum State { OPEN, CLOSED }

    [JSONTransferrable] public T? content;
    /// <summary>
    /// Defaults to OPEN, the first enum value, until close or loaded data changes it.
    /// </summary>
    [JSONTransferrable] public State state;
    [JSONTransferrable] public CommodityValue? price;
    [JSONTransferrable] public bool contentHidden;
    [JSONTransferrable] public float rarity;
    [JSONTransferrable] public int order;

    public Container() { }

    public Container(T content) => this.content = content;

    public CommodityValue? _price { get => price; set => price = value; }
    public bool _contentHidden => contentHidden;

    public virtual CommodityValue? getPrice() => price;

    public virtual bool isOpen() => state == State.OPEN;

    public virtual bool isContentHidden() => contentHidden;

    public virtual void setContentHidden(bool to) => contentHidden = to;

    public virtual int getOrder() => order;

    /// <summary>
    /// An unset, zero or negative rarity counts as 1.
    /// </summary>
    public virtual float getRarity() => rarity > 0 ? rarity : 1;

    public virtual object? getContentObject() => content;

    /// <summary>
    /// Goes through getContentObject, so a subclass that overrides that one changes both; what it
    /// returns must be a T or null.
    /// </summary>
    public virtual T? getContent() => (T?)getContentObject();

    public virtual bool open()
    {
        // A missing price or one of 0 skips the payment.
        if (price is { amount: not 0 } && !price.decFromTarget(true))
            return false;
        state = State.OPEN;
        return true;
    }

    public virtual void close() => state = State.CLOSED;

    public void setOrder(int to) => order = to;

    public void setRarity(float to) => rarity = to;

    public Container<T> setContent(T to)
    {
        content = to;
        return this;
    }
}
