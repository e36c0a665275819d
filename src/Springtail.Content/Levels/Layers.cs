namespace Springtail.Content.Levels;

/// <summary>The layers that physics tells apart.</summary>
public static class Layers
{
    public const int Scenery = 0;
    public const int Jumper = 8;
    public const int Bed = 9;

    /// <summary>Loose things that can be knocked about, and that bounce on a bed.</summary>
    public const int Prop = 10;

    public static LayerSet Jumpers => LayerSet.Of(Jumper);
}
