namespace Springtail.Core.Game;

/// <summary>Swings its object to and fro between the rotation it starts with and <see cref="endAngles"/>, easing at each end.</summary>
public class ObjectRotate : SceneComponent
{
    /// <summary>Degrees about x, y and z.</summary>
    public Vector3 startAngles, endAngles;

    /// <summary>Swings one way per second.</summary>
    public float speed = 0.5f;

    protected override void OnFirstFrame() => startAngles = Transform.LocalEulerAngles;

    protected override void OnFrame() => Transform.LocalEulerAngles = anglesAt(GameTime.Now);

    public Vector3 anglesAt(double time)
    {
        var leg = (float)(time * speed % 2);
        var p = leg <= 1 ? leg : 2 - leg;
        return slerp(startAngles, endAngles, p * p * (3 - 2 * p));
    }

    /// <summary>Turns the direction and blends the length, as between two arrows.</summary>
    static Vector3 slerp(Vector3 from, Vector3 to, float share)
    {
        var (a, b) = (from.Length(), to.Length());
        if (a < 1e-6f || b < 1e-6f)
            return Vector3.Lerp(from, to, share);
        var (u, w) = (from / a, to / b);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(u, w), -1, 1));
        var length = a + (b - a) * share;
        if (angle < 1e-5f)
            return Vector3.Lerp(u, w, share).Direction() * length;
        var direction = (MathF.Sin((1 - share) * angle) * u + MathF.Sin(share * angle) * w) / MathF.Sin(angle);
        return direction * length;
    }
}
