namespace Springtail.Core.Economy;

/// <summary>A kind of commodity, with its unit and pictures but no stored amount.</summary>
public class StaticCommodity : CachedBehaviour
{
    public Unit unit = new();
    public Sprite? iconSprite;
    public Sprite? flyMarkSprite;

    public Unit _unit => unit;

    public Sprite? getIconSprite() => iconSprite;

    public Sprite? getFlyMarkSprite() => flyMarkSprite ?? iconSprite;
}
