namespace Springtail.Engine.UI;

/// <summary>The room an element asks for along one axis. Flexible elements share what is left over, by weight.</summary>
readonly record struct Extent(float Min, float Preferred, float Flexible = 0, float Max = float.PositiveInfinity)
{
    public static Extent None => new(0, 0);

    public static Extent Exactly(float length) => new(length, length, 0, length);
}
