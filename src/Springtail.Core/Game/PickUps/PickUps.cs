namespace Springtail.Core.Game;

/// <summary>A level's collectibles. They all start switched off.</summary>
public class PickUps : SceneComponent
{
    /// <summary>The pickup and the collider that took it.</summary>
    public GameEvent<PickUp, Shape2D> pickUpCallback = new();

    public List<PickUp> items = [];
    public int pickedUpAmount;
    public Transform? magnetTarget;

    public delegate bool FilterDelegate(PickUp pickUp);

    public void reportPickedUp(PickUp pickUp, Shape2D other)
    {
        pickedUpAmount++;
        pickUpCallback.Raise(pickUp, other);
    }

    public void disableAll() => items.ForEach(item => item.disable());

    public void enableAll() => items.ForEach(item => item.enable());

    /// <summary>Switches on that many more, drawn from those that the filter accepts.</summary>
    public void enableRandomAmount(int amount, FilterDelegate? filter = null)
    {
        var candidates = items.FindAll(item => item.IsAlive && !item.isEnabled() && filter?.Invoke(item) != false);
        for (var left = Math.Min(amount, candidates.Count); left > 0; left--)
        {
            var index = Dice.Game.Range(0, candidates.Count);
            candidates[index].enable();
            candidates.RemoveAt(index);
        }
    }

    /// <summary>Switches each one that the filter accepts on with that probability, or else off.</summary>
    public void enableRandom(float underValue, FilterDelegate? filter = null)
    {
        foreach (var item in items.Where(item => filter?.Invoke(item) != false))
            item.Owner.SetActive(Dice.Game.Chance(underValue));
    }

    public void setMagnet(Transform? target) => magnetTarget = target;

    public void removeMagnet() => magnetTarget = null;

    /// <summary>The pickups under the root report here, without joining <see cref="items"/>.</summary>
    public void reportDynamicPickupsFrom(SceneObject root)
    {
        foreach (var pickUp in root.GetAllInChildren<PickUp>(includeInactive: true))
            pickUp.pickUps = this;
    }

    public void reset() => pickedUpAmount = 0;

    protected override void OnCreate()
    {
        items = GetAllInChildren<PickUp>();
        items.ForEach(item => item.pickUps = this);
        disableAll();
    }
}
