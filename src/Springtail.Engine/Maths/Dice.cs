namespace Springtail.Engine.Maths;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>For everything that decides how the game goes.</summary>
    public static Dice Game { get; private set; } = new(0);

    /// <summary>For looks and sounds, so that the frame rate and the detail setting never change a seeded run.</summary>
    public static Dice Cosmetic { get; private set; } = new(1);

    public static void Seed(int seed) => (Game, Cosmetic) = (new(seed), new(~seed & int.MaxValue));

    /// <summary>From 0 (included) to 1.</summary>
    public float Value() => random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => limit <= min ? min : random.Next(min, limit);

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
