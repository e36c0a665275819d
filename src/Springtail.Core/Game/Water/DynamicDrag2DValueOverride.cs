namespace Springtail.Core.Game;

/// <summary>Gives the copy of a dynamic drag made on this object its own lift, for a part that floats more or less than the rest.</summary>
public class DynamicDrag2DValueOverride : SceneComponent
{
    public bool overrideWaterLiftPower;
    public Vector2 waterLiftPower;
}
