namespace Springtail.Engine.Animation;

/// <summary>
/// Poses its object tree by walking a <see cref="MotionGraph"/>, steered through named parameters. Enabled, it advances every
/// frame and starts over when switched off; disabled, it is advanced by <see cref="Step"/>.
/// </summary>
public sealed class StateAnimator : SceneComponent
{
    [NotCloned] readonly Dictionary<string, float> parameters = [];
    [NotCloned] PoseRig? rig;
    [NotCloned] MotionState? state;
    [NotCloned] float[] pose = [], fadingFrom = [], scratch = [];
    [NotCloned] float elapsed, fadeSeconds, fadeLeft;

    public MotionGraph? Graph { get; set; }

    /// <summary>Whether it ignores the time scale, and so plays on while the game is paused.</summary>
    public bool RealTime { get; set; }

    public string? StateName => (state ?? Graph?.Entry)?.Name;

    /// <summary>How many times the current state's clip has played.</summary>
    public float NormalizedTime => state == null ? 0 : elapsed / state.Lead.Length;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetTrigger(string name) => SetBool(name, true);

    public float GetFloat(string name) => parameters.TryGetValue(name, out var value) ? value : 0;

    /// <summary>Puts the old rest pose back, reads the object tree anew and returns to the entry state.</summary>
    public void Rebind()
    {
        Restart();
        rig = null;
        Begin();
    }

    /// <summary>Moves the current state to a share of its length and shows that moment.</summary>
    public void JumpTo(float normalizedTime)
    {
        if (Begin() is not { } current)
            return;
        elapsed = normalizedTime * current.Lead.Length;
        Show(current);
    }

    public void Step(float seconds)
    {
        if (Begin() is not { } current)
            return;
        if ((FirstOpen(Graph!.LinksFromAny, except: current) ?? FirstOpen(current.Links, except: null)) is { } link)
            current = Take(link);
        var before = elapsed;
        elapsed += seconds;
        fadeLeft -= seconds;
        Show(current);
        current.Lead.AnnounceMarks(before, elapsed, Owner);
    }

    protected override void OnFrame() => Step(RealTime ? GameTime.RealDelta : GameTime.Delta);

    protected override void OnDisable() => Restart();

    void Restart()
    {
        rig?.ApplyRest();
        state = null;
        elapsed = fadeLeft = 0;
    }

    MotionState? Begin()
    {
        if (state != null || Graph == null)
            return state;
        rig ??= new PoseRig(Transform, Graph.Clips);
        (pose, fadingFrom, scratch) = (rig.NewPose(), rig.NewPose(), rig.NewPose());
        return state = Graph.Entry;
    }

    MotionLink? FirstOpen(List<MotionLink> links, MotionState? except)
    {
        foreach (var link in links)
        {
            if (link.To != except && link.IsOpen(this))
                return link;
        }
        return null;
    }

    // Fading from the pose as last shown, not from the old state, lets a fade be interrupted without a jerk.
    MotionState Take(MotionLink link)
    {
        foreach (var condition in link.Conditions)
            condition.Consume(this);
        pose.CopyTo(fadingFrom, 0);
        fadeLeft = fadeSeconds = link.FadeSeconds;
        elapsed = 0;
        return state = link.To;
    }

    void Show(MotionState current)
    {
        current.Sample(this, rig!, elapsed, pose, scratch);
        if (fadeLeft > 0)
            PoseRig.Mix(pose, fadingFrom, fadeLeft / fadeSeconds);
        rig!.Apply(pose);
    }
}
