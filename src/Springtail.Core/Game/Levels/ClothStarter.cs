namespace Springtail.Core.Game;

/// <summary>Makes every cloth under it start afresh whenever its object is switched on.</summary>
public class ClothStarter : SceneComponent
{
    protected override void OnCreate()
    {
        foreach (var cloth in GetAllInChildren<ClothSheet>(includeInactive: true))
            _ = cloth.Get<ClothStarterComp>() ?? cloth.Owner.Add<ClothStarterComp>();
    }
}
