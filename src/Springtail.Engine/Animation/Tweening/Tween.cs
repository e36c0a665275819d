namespace Springtail.Engine.Animation;

/// <summary>One eased change, started by <see cref="Tweens"/>. It reads its start value when its delay ends.</summary>
[SharedByClones]
public sealed class Tween
{
    readonly Func<Transform, Vector3> read;
    readonly Action<Transform, Vector3> write;
    readonly Vector3 to;
    readonly float duration;
    Vector3? from;
    Easing easing;
    Action? completed;
    float elapsed;
    bool realTime;

    internal Tween(Transform target, Vector3 to, float duration, Func<Transform, Vector3> read, Action<Transform, Vector3> write) =>
        (Target, this.to, this.duration, this.read, this.write) = (target, to, duration, read, write);

    public Transform Target { get; }

    public bool IsRunning { get; private set; } = true;

    public Tween Ease(Easing pace)
    {
        easing = pace;
        return this;
    }

    public Tween After(float delaySeconds)
    {
        elapsed = -delaySeconds;
        return this;
    }

    /// <summary>Makes it ignore the time scale, so that it runs while the game is paused.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Sets what runs when it arrives; null removes it.</summary>
    public Tween Then(Action? callback)
    {
        completed = callback;
        return this;
    }

    /// <summary>Ends it where it stands. Harmless once it has ended.</summary>
    public void Cancel(bool runCallback = false)
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        if (runCallback)
            completed?.Invoke();
    }

    internal void Advance()
    {
        if (!Target.IsAlive)
            Cancel();
        elapsed += realTime ? GameTime.RealDelta : GameTime.Delta;
        if (!IsRunning || elapsed < 0)
            return;
        from ??= read(Target);
        var share = duration > 0 ? elapsed / duration : 1;
        write(Target, Vector3.Lerp(from.Value, to, easing.Apply(share)));
        if (share >= 1)
            Cancel(runCallback: true);
    }
}
