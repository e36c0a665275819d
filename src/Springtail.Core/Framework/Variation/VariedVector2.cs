/*
 * Draws x, then y, from the given dice and lets VariedVector3.finish apply the zero and length
 * rules to them, with z as 0.
 */
namespace Springtail.Core.Framework;

/// <summary>A 2D vector whose axes vary.</summary>
public class VariedVector2
{
    public VariedValue x = new();
    public VariedValue y = new();
    public bool neverReturnZero = true;
    public bool normalized;

    public Vector2 value => draw(Dice.Game);

    /// <inheritdoc cref="VariedValue.draw"/>
    public Vector2 draw(Dice dice) => VariedVector3.finish(new(x.draw(dice), y.draw(dice), 0), neverReturnZero, normalized).XY();
}
