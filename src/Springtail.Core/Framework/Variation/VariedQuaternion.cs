namespace Springtail.Core.Framework;

/// <summary>A rotation whose Euler angles, in degrees, vary.</summary>
public class VariedQuaternion
{
    public VariedValue eulerX = new();
    public VariedValue eulerY = new();
    public VariedValue eulerZ = new();

    public Quaternion value => draw(Dice.Game);

    /// <inheritdoc cref="VariedValue.draw"/>
    public Quaternion draw(Dice dice) => Rotations.Euler(eulerX.draw(dice), eulerY.draw(dice), eulerZ.draw(dice));
}
