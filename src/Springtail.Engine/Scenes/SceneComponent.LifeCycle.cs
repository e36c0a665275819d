namespace Springtail.Engine.Scenes;

public abstract partial class SceneComponent
{
    internal bool IsCreated { get; private set; }
    internal bool HadFirstFrame { get; private set; }

    /// <summary>The phases whose lists hold this component.</summary>
    internal Phase Listed { get; set; }

    /// <summary>Once, when the object is first active in a scene. Fields and wiring are in place.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first step of any kind.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before each step of the physics world.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>For saving: the last thing before the settings store commits, also at a pause and at quit.</summary>
    protected virtual void OnFrameEnd() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The application went to the background, or came back.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Makes the callbacks that the present state calls for. They may change that state and come back here.</summary>
    internal void CatchUp()
    {
        if (Owner?.Scene is { IsAssembling: true } || Owner is null)
            return;
        if (!IsCreated && IsAlive && Owner.IsActive)
        {
            IsCreated = true;
            Guard.Run(this, static component => component.OnCreate());
        }
        if (IsCreated && !Owner.IsActive)
            StopAllRoutines();
        SetRunning(IsCreated && IsAlive && Enabled && Owner.IsActive);
    }

    internal void Run(Phase phase) => Guard.Run((Component: this, Phase: phase), static call => call.Component.Dispatch(call.Phase));

    internal void Pause(bool paused) => Guard.Run((Component: this, Paused: paused), static call => call.Component.OnPause(call.Paused));

    internal void End()
    {
        if (!IsAlive)
            return;
        SetRunning(false);
        if (IsCreated)
            Guard.Run(this, static component => component.OnDestroy());
        Abandon();
    }

    internal void Abandon()
    {
        IsAlive = IsRunning = false;
        CancelAllCalls();
        StopAllRoutines();
    }

    void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;
        IsRunning = running;
        if (running)
        {
            LifeCycle.Enlist(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
            Guard.Run(this, static component => component.OnDisable());
    }

    void Dispatch(Phase phase)
    {
        switch (phase)
        {
            case Phase.FirstFrame:
                HadFirstFrame = true;
                OnFirstFrame();
                break;
            case Phase.PhysicsStep:
                OnPhysicsStep();
                break;
            case Phase.Frame:
                OnFrame();
                break;
            case Phase.LateFrame:
                OnLateFrame();
                break;
            case Phase.FrameEnd:
                OnFrameEnd();
                break;
            case Phase.Quit:
                OnQuit();
                break;
        }
    }
}
