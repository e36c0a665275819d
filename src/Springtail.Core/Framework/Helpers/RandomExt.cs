namespace Springtail.Core.Framework;

/// <summary>Random indices. Pass <see cref="Dice.Cosmetic"/> where the choice only changes looks or sounds.</summary>
public static class RandomExt
{
    const float JUST_UNDER_ONE = 0.99999f;

    public static float valueForArray => Dice.Game.Value() * JUST_UNDER_ONE;

    /// <summary>0 for an empty array.</summary>
    public static int randomIndexForArray(int length, Dice? dice = null) =>
        Math.Max(Math.Min((int)((dice ?? Dice.Game).Value() * JUST_UNDER_ONE * length), length - 1), 0);

    /// <summary>Any index but <paramref name="value"/>, unless that is the only one.</summary>
    public static int randomIndexForArrayButNot(int length, int value, Dice? dice = null)
    {
        if (length == 1)
            return 0;
        if (value < 0 || value >= length)
            return randomIndexForArray(length, dice);
        var index = randomIndexForArray(length - 1, dice);
        return index < value ? index : index + 1;
    }
}
