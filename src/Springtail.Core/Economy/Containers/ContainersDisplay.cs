/*
 * Fills a grid with one clone of the prototype for each container, in list order; a new call to
 * initWith replaces the earlier rows.
 */
namespace Springtail.Core.Economy;

/// <summary>A grid with a row for each of some containers.</summary>
public class ContainersDisplay : SceneComponent
{
    public Transform itemGrid = null!;
    public SceneObject containerDisplayPrototype = null!;

    public Transform _itemGrid => itemGrid;

    public void initWith(List<CommonContainer> containers)
    {
        itemGrid.destroyAllChildren();
        foreach (var container in containers)
        {
            var row = containerDisplayPrototype.Clone(itemGrid);
            row.Transform.resetLocal();
            // The prototype must carry a ContainerDisplay, or this throws.
            row.Get<ContainerDisplay>()!.setTo(container);
        }
    }
}
