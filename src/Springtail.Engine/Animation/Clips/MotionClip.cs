namespace Springtail.Engine.Animation;

/// <summary>
/// A pose or a movement of an object tree. A track names its node by a path below the animated object ("" for the object
/// itself), or by a bare name found at any depth. Whatever has no track stays in its rest pose.
/// </summary>
public sealed class MotionClip : Asset
{
    internal readonly record struct Track(string Path, MotionChannel Channel, Curve Curve);

    readonly List<MotionEvent> marks = [];

    public MotionClip(string name, float length = 1, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, Loops) = (name, length, loops);
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal List<Track> Tracks { get; } = [];

    public MotionClip Animate(string path, MotionChannel channel, Curve curve)
    {
        Tracks.Add(new Track(path, channel, curve));
        return this;
    }

    /// <summary>Turns a node in the play plane, in degrees anticlockwise.</summary>
    public MotionClip Turn(string path, Curve degrees) => Animate(path, MotionChannel.TurnZ, degrees);

    public MotionClip Move(string path, Curve x, Curve y) => Animate(path, MotionChannel.X, x).Animate(path, MotionChannel.Y, y);

    public MotionClip Size(string path, Curve factor) => Animate(path, MotionChannel.SizeX, factor)
        .Animate(path, MotionChannel.SizeY, factor).Animate(path, MotionChannel.SizeZ, factor);

    public MotionClip Fade(string path, Curve alpha) => Animate(path, MotionChannel.Alpha, alpha);

    public MotionClip Mark(float time, string eventName)
    {
        marks.Add(new MotionEvent(time, eventName));
        return this;
    }

    /// <summary>The place in the clip after it has played for <paramref name="elapsed"/> seconds.</summary>
    internal float TimeAfter(float elapsed) => Loops ? elapsed % Length : MathF.Min(elapsed, Length);

    /// <summary>Announces the marks from one playing time up to, but not at, a later one.</summary>
    internal void AnnounceMarks(float from, float to, SceneObject audience)
    {
        foreach (var mark in marks)
        {
            var due = Loops ? mark.Time + Length * MathF.Ceiling((from - mark.Time) / Length) : mark.Time;
            if (from <= due && due < to)
                Announce(mark, audience);
        }
    }

    static void Announce(MotionEvent mark, SceneObject audience)
    {
        for (var i = 0; i < audience.Components.Count; i++)
            (audience.Components[i] as IMotionEventReceiver)?.OnMotionEvent(mark);
    }
}
