/*
 * Lays out wedges, icons and dividing lines in a circle. The owner calls Rebuild to empty the
 * wheel, createOneItem for each item, and then RelayoutWheel, which must come last because each
 * angle depends on the final count. The wedges list links these steps, and its order is the order
 * around the wheel. Rebuild leaves the three roots inactive, so the owner has to show them.
 */
namespace Springtail.Core.Economy;

/// <summary>A wheel of equal wedges, one for each item that its owner adds. It starts empty and hidden.</summary>
public class InventoryItemWheel : SceneComponent
{
    const float FULL_TURN = 360;

    public Transform segmentsRoot = null!, linesRoot = null!, iconsRoot = null!;
    public SceneObject segmentProto = null!, lineProto = null!, iconProto = null!;

    public readonly List<Wedge> wedges = [];

    /// <summary>For the owner that fills the wheel: the wheel itself reads none of these.</summary>
    public Inventory? inventory;
    public Catalog? showMissingItemsCatalog;
    public bool useCatalogOrdering;
    public string[] filters = [];
    public Key selectAction, disableAction;
    public string ActiveTrick = "";

    public void Rebuild()
    {
        wedges.Clear();
        foreach (var root in new[] { segmentsRoot, linesRoot, iconsRoot })
        {
            root.destroyAllChildren();
            root.Owner.SetActive(false);
        }
    }

    public void createOneItem(Item? item, bool hasOne)
    {
        SceneObject make(SceneObject proto, Transform root)
        {
            // The plain copy steps in when the item's data yields no object, so a wedge has all
            // three parts.
            var part = JSONInstantiate.instantiateSingle(item?.data._json, proto) ?? proto.Clone();
            part.Name = item?.id ?? "(null)";
            root.parentToOrigo(part.Transform);
            return part;
        }

        wedges.Add(new(make(segmentProto, segmentsRoot), make(iconProto, iconsRoot), make(lineProto, linesRoot), item?.id, hasOne));
        // An item that is not owned keeps its wedge and line but hides its icon.
        wedges[^1].iconObject.SetActive(hasOne);
    }

    public void RelayoutWheel()
    {
        var span = FULL_TURN / wedges.Count;
        foreach (var (index, wedge) in wedges.Index())
        {
            // Four wedges give a span of 90: the first has 45, 90 and 135. The last has 315, 360
            // and 405, stored as start 315 and end 45, so a hit test must allow for a start above
            // the end.
            var (start, middle, end) = (span * (index + 0.5f), span * (index + 1), span * (index + 1.5f));
            wedge.wedgeObject.GetInChildren<UIImage>(true)?.Fill = 1f / wedges.Count;
            wedge.wedgeObject.Transform.LocalEulerAngles = Vector3.UnitZ * end;
            wedge.lineObject.Transform.LocalEulerAngles = Vector3.UnitZ * start;
            wedge.iconObject.Transform.LocalEulerAngles = Vector3.UnitZ * middle;
            // Sets the world rotation, which keeps the picture upright; it must follow the turn of
            // its parent object above.
            wedge.iconObject.GetInChildren<UIImage>(true)?.Transform.Rotation = Quaternion.Identity;
            (wedge.startAngle, wedge.endAngle) = (start % FULL_TURN, end % FULL_TURN);
        }
    }

    protected override void OnCreate() => Rebuild();

    public record Wedge(SceneObject wedgeObject, SceneObject iconObject, SceneObject lineObject, string? itemId, bool hasIt)
    {
        /// <summary>In degrees, from 0 to under 360.</summary>
        public float startAngle, endAngle;
    }
}
