namespace Springtail.Engine.Animation;

/// <summary>Starts and runs tweens. They are linear and in game time unless told otherwise, and end with their object.</summary>
public static class Tweens
{
    static readonly List<Tween> running = [];

    static Tweens() => Statics.OnReset(running.Clear);

    /// <summary>Makes room for this many at once.</summary>
    public static void Reserve(int count) => running.EnsureCapacity(count);

    /// <summary>Moves to a place in the world.</summary>
    public static Tween Move(Transform target, Vector3 to, float seconds) =>
        Start(new Tween(target, to, seconds, static t => t.Position, static (t, value) => t.Position = value));

    /// <summary>Moves within the parent; a UI rectangle, from its anchors.</summary>
    public static Tween MoveLocal(Transform target, Vector3 to, float seconds) =>
        Start(new Tween(target, to, seconds, Animatable.Place, Animatable.SetPlace));

    /// <summary>Turns the short way round to local Euler angles.</summary>
    public static Tween Rotate(Transform target, Vector3 to, float seconds) => Start(new Tween(
        target, to, seconds, t => NearestAngles(t.LocalEulerAngles, to), static (t, value) => t.LocalEulerAngles = value));

    public static Tween Scale(Transform target, Vector3 to, float seconds) =>
        Start(new Tween(target, to, seconds, static t => t.LocalScale, static (t, value) => t.LocalScale = value));

    /// <summary>Fades an object's UI group or, without one, its graphic.</summary>
    public static Tween Fade(SceneObject target, float alpha, float seconds) => Start(new Tween(target.Transform,
        new Vector3(alpha), seconds, static t => new Vector3(Animatable.Alpha(t)), static (t, v) => Animatable.SetAlpha(t, v.X)));

    /// <summary>Hands a changing number to <paramref name="apply"/> for as long as <paramref name="owner"/> lives.</summary>
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> apply) =>
        Start(new Tween(owner.Transform, new Vector3(to), seconds, _ => new Vector3(from), (_, value) => apply(value.X)));

    /// <summary>Ends every tween of one object, but not those of its children.</summary>
    public static void Cancel(SceneObject target, bool runCallbacks = false)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].Target.Owner == target)
                running[i].Cancel(runCallbacks);
        }
    }

    internal static void Advance()
    {
        // Tweens started by a callback wait for the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Advance();
            }
            catch (Exception exception)
            {
                running[i].Cancel();
                Log.Exception(exception);
            }
        }
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    static Tween Start(Tween tween)
    {
        running.Add(tween);
        return tween;
    }

    static Vector3 NearestAngles(Vector3 angles, Vector3 near) => near +
        new Vector3(Scalar.DeltaAngle(near.X, angles.X), Scalar.DeltaAngle(near.Y, angles.Y), Scalar.DeltaAngle(near.Z, angles.Z));
}
