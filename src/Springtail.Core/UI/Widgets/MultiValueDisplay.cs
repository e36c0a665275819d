namespace Springtail.Core.UI;

/// <summary>Lists the amounts of a bundle. Values of a class that it has no template for are left out.</summary>
public class MultiValueDisplay : SceneComponent
{
    public Transform valuesGrid = null!;
    public SceneObject currencyValueDisplayProto = null!;
    public SceneObject commodityValueDisplayProto = null!;

    public void setTo(MultiValue multiValue)
    {
        valuesGrid.destroyAllChildren();
        foreach (var value in multiValue.values)
        {
            if (value.GetType() == typeof(CurrencyValue))
                addEntry<CurrencyValueDisplay>(currencyValueDisplayProto).setTo((CurrencyValue)value);
            else if (value.GetType() == typeof(CommodityValue))
                addEntry<CommodityValueDisplay>(commodityValueDisplayProto).setTo((CommodityValue)value);
        }
    }

    T addEntry<T>(SceneObject proto) where T : class
    {
        var entry = proto.Clone(valuesGrid);
        entry.Transform.resetLocal();
        return entry.Get<T>()!;
    }
}
