namespace Springtail.Engine.Physics;

/// <summary>A collision as one of its two shapes sees it. One that has ended has only its shapes.</summary>
/// <param name="Normal">Points from the other shape towards this one.</param>
/// <param name="RelativeVelocity">Of the other shape against this one at <paramref name="Point"/>, before the impact.</param>
public readonly record struct Contact2D(Shape2D Own, Shape2D Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    public float Speed => RelativeVelocity.Length();

    internal Contact2D Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
