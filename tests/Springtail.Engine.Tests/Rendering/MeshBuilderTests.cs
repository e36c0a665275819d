/*
 * Builds each shape inside a mirroring transform and compares the volume its triangles enclose
 * with that of the ideal solid, within 2 percent.
 */
namespace Springtail.Engine.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// The expected volumes follow from these sizes: the capsule is a cylinder of 2π plus a sphere
    /// of 4π/3, or 10.47, and the concave outline has area 3 and depth 2, or 6.
    /// </summary>
    static readonly Dictionary<string, Action<MeshBuilder>> shapes = new()
    {
        ["box"] = b => b.Box(default, new(1, 2, 3)),
        ["rounded box"] = b => b.Box(default, new(2), 0.5f),
        ["sphere"] = b => b.Sphere(default, 1),
        ["capsule"] = b => b.Capsule(default, new(2, 0, 0), 1),
        ["cone"] = b => b.Cylinder(default, new(0, 0, 3), 1, 0),
        ["concave"] = b => b.Extrude([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 2),
    };

    // A hole or a face that is inside out changes the volume that the triangles enclose.
    [Theory]
    [InlineData("box", 6)]
    [InlineData("rounded box", 6.88)]
    [InlineData("sphere", 4.19)]
    [InlineData("capsule", 10.47)]
    [InlineData("cone", 3.14)]
    [InlineData("concave", 6)]
    public void Shapes_are_closed_and_face_outwards_even_in_a_mirror(string shape, double volume)
    {
        var builder = new MeshBuilder().Detail(48);
        using (builder.At(new(3, 4, 5), Quaternion.Identity, new(-1, 1, 1)))
            shapes[shape](builder);
        var mesh = builder.Build();

        // Sums the signed volumes of the tetrahedra between the origin and each triangle. For a
        // closed surface the sum does not depend on position, so the offset of (3, 4, 5) helps to
        // expose a hole.
        var enclosed = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        Assert.Equal(volume, enclosed, volume * 0.02);
    }
}
