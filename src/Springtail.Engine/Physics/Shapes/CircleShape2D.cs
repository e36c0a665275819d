using nkast.Aether.Physics2D.Collision.Shapes;

namespace Springtail.Engine.Physics;

/// <summary>A disc. On an unevenly scaled object it takes the larger scale.</summary>
public sealed class CircleShape2D : Shape2D
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Shape BuildOutline(ShapeFrame frame) => frame.Circle(Radius);
}
