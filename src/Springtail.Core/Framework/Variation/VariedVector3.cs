/*
 * Draws x, y and z in that order from one dice, then passes them to finish, which VariedVector2
 * shares.
 */
namespace Springtail.Core.Framework;

/// <summary>A 3D vector whose axes vary.</summary>
public class VariedVector3
{
    const float TINY = 0.00001f;

    public VariedValue x = new();
    public VariedValue y = new();
    public VariedValue z = new();
    public bool neverReturnZero = true;
    public bool normalized;

    public Vector3 value => draw(Dice.Game);

    /// <inheritdoc cref="VariedValue.draw"/>
    public Vector3 draw(Dice dice) => finish(new(x.draw(dice), y.draw(dice), z.draw(dice)), neverReturnZero, normalized);

    /// <summary>
    /// Without normalizing, a nudged zero comes back as (0.00001, 0, 0). With it, (3, 4, 0) becomes
    /// (0.6, 0.8, 0), and a length of TINY or less gives zero instead of a division.
    /// </summary>
    internal static Vector3 finish(Vector3 drawn, bool neverReturnZero, bool normalized)
    {
        if ((neverReturnZero || normalized) && drawn.isZero())
            drawn.X += TINY;
        if (!normalized)
            return drawn;
        var length = drawn.Length();
        return length > TINY ? drawn / length : Vector3.Zero;
    }
}
