namespace Springtail.Core.Economy;

/// <summary>Owns prices that a build may convert into another commodity.</summary>
public interface CommodityValueHolder
{
    void replaceValues(CommodityValueReplacers replacers);
}

/// <summary>Applies the running build's conversions to each holder as it is made.</summary>
public static class CommodityValueHolders
{
    static CommodityValueHolders() => Statics.OnReset(() => initReplacers = null);

    public static CommodityValueReplacers? initReplacers { get; private set; }

    public static void setInitReplacers(CommodityValueReplacers? replacers) => initReplacers = replacers;

    public static void holderCreated(CommodityValueHolder holder)
    {
        if (initReplacers != null)
            holder.replaceValues(initReplacers);
    }
}
