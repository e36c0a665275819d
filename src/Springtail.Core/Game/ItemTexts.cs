namespace Springtail.Core.Game;

/// <summary>The data that the play session shows of any item; empty where the item has none.</summary>
static class ItemTexts
{
    public static string title(this Item? item) => item.text("title");

    public static string description(this Item? item) => item.text("description");

    public static string icon(this Item? item) => item.text("icon");

    public static string text(this Item? item, string key) => item?.data.getString(key) ?? "";
}
