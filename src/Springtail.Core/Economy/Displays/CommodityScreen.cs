/*
 * Builds a row for each commodity type and refreshes the amounts on request. OnCreate builds the
 * rows; OnEnable only updates those that exist, so a changed list of types needs rebuild.
 * Reopening the screen through open brings the amounts up to date.
 */
namespace Springtail.Core.Economy;

/// <summary>An overview with one display for each commodity.</summary>
public class CommodityScreen : SceneComponent
{
    public Transform itemGrid = null!;
    public UIText? titleText;
    public Commodities? commodities;

    /// <summary>Carries a <see cref="CommodityDisplay"/>.</summary>
    public SceneObject commodityDisplayProto = null!;

    public void open() => Owner.SetActive(true);

    public void close() => Owner.SetActive(false);

    public void rebuild()
    {
        removeAllProducts();
        loadItemsFromCommodities();
    }

    public void removeAllProducts() => itemGrid.destroyAllChildren();

    /// <summary>
    /// Appends without clearing, so a second call without removeAllProducts would double the rows.
    /// </summary>
    public void loadItemsFromCommodities()
    {
        foreach (var commodity in commodities?.types ?? [])
        {
            var row = commodityDisplayProto.Clone(itemGrid);
            // Must be set before the row's first frame, when CommodityDisplay reads its amount and
            // icon.
            row.Get<CommodityDisplay>()!.commodity = commodity;
            row.Transform.resetLocal(true);
        }
    }

    public void resetValues()
    {
        foreach (var display in itemGrid.GetAllInChildren<CommodityDisplay>())
            display.updateAmount();
    }

    protected override void OnCreate() => rebuild();

    protected override void OnEnable() => resetValues();
}
