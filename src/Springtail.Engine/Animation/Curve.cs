namespace Springtail.Engine.Animation;

/// <summary>A value over time, given by keys in time order. It holds its first and last value beyond them.</summary>
[SharedByClones]
public sealed class Curve
{
    /// <param name="Arrival">How the value travels from the key before to this one.</param>
    public readonly record struct Key(float Time, float Value, Easing Arrival = Easing.SineInOut);

    readonly Key[] keys;

    public Curve(params Key[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
    }

    public static implicit operator Curve(float constant) => new(new Key(0, constant));

    /// <summary>Eases out of each point and into the next.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => Through(Easing.SineInOut, points);

    public static Curve Through(Easing easing, params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new Key(point.Time, point.Value, easing))]);

    /// <summary>One swing from <paramref name="from"/> to <paramref name="to"/> and back, for a looping clip.</summary>
    public static Curve Swing(float from, float to, float period) => Through((0, from), (period / 2, to), (period, from));

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (before, after) = (keys[i - 1], keys[i]);
            if (time < after.Time)
                return float.Lerp(before.Value, after.Value, after.Arrival.Apply((time - before.Time) / (after.Time - before.Time)));
        }
        return keys[^1].Value;
    }
}
