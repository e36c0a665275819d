/*
 * Fills a message box with an item's title, description, help and icon, opens it, and then reports
 * the item's id to analytics if that is present.
 */
namespace Springtail.Core.UI;

/// <summary>Tells the player about an item in a message.</summary>
public class ItemDescriptionViewer : SceneComponent
{
    public MessageBoxView descriptionView = new();

    public void showDescriptionForItem(Item item)
    {
        var data = item.data;
        descriptionView.fillTemplates(
            "title", data.getString("title"), "description", data.getString("description"), "help", data.getString("help"));
        descriptionView.setImage(data.getString("icon"));
        descriptionView.open();
        Analytics.i?.customEvent("ViewItemDescription", "item", item.id);
    }
}
