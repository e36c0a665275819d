/*
 * Fills a listing row from a container: an item's own data, a value's amount, or a fixed title
 * when the content is hidden.
 */
namespace Springtail.Core.Economy;

/// <summary>A row that shows what a container holds.</summary>
public class ContainerDisplay : ItemListing
{
    public CommodityValueDisplay? valueDisplay;

    public void setTo(CommonContainer to)
    {
        // Hidden content is treated as null, so the value display goes dark too and does not give
        // the amount away.
        var content = to.isContentHidden() ? null : to.getContentObject();
        valueDisplay?.Owner.SetActive(content is CommodityValue);
        if (to.isContentHidden())
            title = "Mystery Box";
        else if (content is Item item)
            JSONTransfer.JSONToObject(item.data._json, this);
        else if (content is CommodityValue value)
        {
            valueDisplay?.setTo(value);
            title = value.getAmountString(true);
            iconImage?.Owner.SetActive(false);
        }
    }
}
