/*
 * Keeps a box as two corners and returns a new box from each operation, without checking that Min
 * lies below Max.
 */
namespace Springtail.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Box3(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Box3 Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Box3 Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Box3 Including(Box3 other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest axis-aligned box around this one after it has been moved.</summary>
    public Box3 Transformed(in Matrix4x4 m)
    {
        // Each row is where one axis goes, and absolute values add up its reach. A quarter turn
        // about z makes size (2, 4, 6) into (4, 2, 6). Translation moves only the centre.
        var size = Vector3.Abs(new(m.M11, m.M12, m.M13)) * Size.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * Size.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * Size.Z;
        return Around(Vector3.Transform(Center, m), size);
    }
}
