namespace Springtail.Core.Game;

/// <summary>A wind on everything, made by offsetting gravity. The first wind fixes the calm gravity for good.</summary>
public class GeneralWind : SceneComponent
{
    static Vector2 gravityBeforeWind;
    static bool firstSet = true;

    static GeneralWind() => Statics.OnReset(() => (currentWind, firstSet) = (Vector2.Zero, true));

    public static Vector2 currentWind { get; private set; }

    public static void setTo(Vector2 wind)
    {
        if (firstSet)
            (gravityBeforeWind, firstSet) = (PhysicsWorld.Gravity, false);
        currentWind = wind;
        PhysicsWorld.Gravity = gravityBeforeWind + wind;
    }

    public static void remove()
    {
        if (!firstSet)
            setTo(Vector2.Zero);
    }
}
