namespace Springtail.Engine.Scenes;

/// <summary>One piece of behaviour or data on a <see cref="SceneObject"/>.</summary>
public abstract partial class SceneComponent
{
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public string Name => Owner.Name;

    /// <summary>A disabled component gets no steps, but is still created with its object.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            CatchUp();
        }
    } = true;

    /// <summary>Enabled, on an active object: true from just before <see cref="OnEnable"/> until just before <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False once destruction has been carried out.</summary>
    public bool IsAlive { get; private set; } = true;

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Owner.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Owner.GetInParents<T>();

    /// <summary>Removes this component at the end of the frame.</summary>
    public void Destroy() => LifeCycle.Doom(this);

    public void DestroyNow()
    {
        if (this is Transform)
            return;
        End();
        Owner.Remove(this);
    }

    /// <summary>Calls the method after that much game time, even if the object is inactive by then.</summary>
    public void CallAfter(float seconds, Action method) => DelayedCalls.Add(this, method, seconds, 0);

    public void CallEvery(float seconds, Action method, float firstAfter) => DelayedCalls.Add(this, method, firstAfter, seconds);

    public bool IsCallPending(Action method) => DelayedCalls.Has(this, method);

    public void Cancel(Action method) => DelayedCalls.Cancel(this, method);

    public void CancelAllCalls() => DelayedCalls.Cancel(this, null);

    /// <summary>Runs the body at once, up to its first wait.</summary>
    public Routine StartRoutine(IEnumerable<Wait> body) => Routines.Start(this, body);

    public void StopAllRoutines() => Routines.StopAll(this);

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";
}
