/*
 * Keeps one shape, chosen by the last setAs call, and draws a fresh random point from it at each
 * getRandomPointInside. The setters return the same object, so calls can be chained. Choosing a
 * rectangle or the pointer clears the offset, so setOffset and moveBy must come after it.
 */
namespace Springtail.Core.Framework;

/// <summary>An area on a canvas that hands out random points. Rectangle and pointer points are in the canvas's own space.</summary>
public class UIArea
{
    AreaType type;
    Vector3 position;
    Vector3 offset;
    float radius;
    UIRect? rect;
    UICanvas? canvas;

    public enum AreaType { NONE, POINT, CIRCLE, RECT, MOUSEPOS }

    public AreaType _type => type;

    public UIArea setAsPoint(Vector3 point)
    {
        (type, position) = (AreaType.POINT, point);
        return this;
    }

    public UIArea setAsCircle(Vector3 center, float radius)
    {
        (type, position, this.radius) = (AreaType.CIRCLE, center, radius);
        return this;
    }

    /// <summary>
    /// The canvas is looked up once, here, while the rectangle's position and size are read at each
    /// draw.
    /// </summary>
    public UIArea setAsRect(UIRect? rect)
    {
        (type, this.rect, offset, canvas) = (AreaType.RECT, rect, Vector3.Zero, rect?.GetInParents<UICanvas>());
        return this;
    }

    public UIArea setAsMousePoint(UICanvas? canvas, float radius)
    {
        (type, this.canvas, this.radius, offset) = (AreaType.MOUSEPOS, canvas, radius, Vector3.Zero);
        return this;
    }

    public UIArea setOffset(Vector3 offset)
    {
        this.offset = offset;
        return this;
    }

    public UIArea moveBy(Vector3 shift)
    {
        offset += shift;
        return this;
    }

    /// <summary>
    /// A pointer area without a canvas gives zero and leaves the offset out.
    /// </summary>
    public Vector3 getRandomPointInside() => type switch
    {
        AreaType.CIRCLE => position + pointInDisc(),
        AreaType.RECT => pointInRect().WithZ() + offset,
        AreaType.MOUSEPOS when canvas == null => Vector3.Zero,
        AreaType.MOUSEPOS => canvas.Rect.ScreenToLocal(Pointer.Position).WithZ() + pointInDisc() + offset,
        _ => position,
    };

    /// <summary>The angle is drawn before the distance, whose square root spreads the points evenly over the disc.</summary>
    Vector3 pointInDisc()
    {
        var angle = Dice.Cosmetic.Value() * 2 * MathF.PI;
        // A draw of 0.25 gives half the radius.
        var distance = MathF.Sqrt(Dice.Cosmetic.Value()) * radius;
        return new(distance * MathF.Cos(angle), distance * MathF.Sin(angle), 0);
    }

    /// <summary>
    /// With Min (-50, -20), size (100, 40) and draws of 0.5 and 0.25, the point lies (0, -10) from
    /// the rectangle's position in canvas space.
    /// </summary>
    Vector2 pointInRect() => canvas == null || rect == null
        ? Vector2.Zero
        : canvas.Rect.ScreenToLocal(rect.Position.XY()) + rect.Rect.Min + rect.Size * new Vector2(Dice.Cosmetic.Value(), Dice.Cosmetic.Value());
}
