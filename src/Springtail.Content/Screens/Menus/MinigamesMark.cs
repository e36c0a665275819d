namespace Springtail.Content.Screens;

/// <summary>
/// The "New" mark on the minigames entry, until the player first opens the list. A list of locks holds nothing new, so it
/// waits until a minigame is there to play, or the purse can unlock one.
/// </summary>
sealed class MinigamesMark : SceneComponent
{
    public ShowOnlyOnce mark = null!;
    public Catalog catalog = null!;
    public Inventory owned = null!;
    public Commodity purse = null!;

    protected override void OnLateFrame()
    {
        var shown = !mark.isViewed() && anyOpen();
        if (mark.Owner.ActiveSelf != shown)
            mark.Owner.SetActive(shown);
    }

    bool anyOpen()
    {
        if (owned.all.Count > 0)
            return true;
        foreach (var minigame in catalog.all)
        {
            var price = minigame.data.getJSONObject("price");
            if (price?["target"]?["name"]?.ToString() == purse.Name && JSONParamizerStatic.numberOf(price["amount"]) <= purse.amount)
                return true;
        }
        return false;
    }
}
