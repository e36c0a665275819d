namespace Springtail.Core.Game;

/// <summary>Restarts its object's cloth from the present pose when switched on.</summary>
public class ClothStarterComp : SceneComponent
{
    ClothSheet? cloth;

    protected override void OnEnable()
    {
        cloth ??= Get<ClothSheet>();
        cloth?.Enabled = false;
        cloth?.Enabled = true;
    }

    protected override void OnDisable() => cloth?.Enabled = false;
}
