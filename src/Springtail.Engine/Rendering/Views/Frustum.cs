/*
 * Tests boxes against the six planes of a view-projection matrix; a box just outside a corner of
 * the view may still pass.
 */
namespace Springtail.Engine.Rendering;

/// <summary>The space that a camera sees.</summary>
readonly struct Frustum(Matrix4x4 viewProjection)
{
    readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(Box3 box)
    {
        var (center, half) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        for (var side = 0; side < 6; side++)
        {
            var plane = columns.W + columns.GetRow(side / 2) * (side % 2 * 2 - 1);
            // Adding the half size measured along the plane tests the box's innermost corner.
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
                return false;
        }
        return true;
    }
}
