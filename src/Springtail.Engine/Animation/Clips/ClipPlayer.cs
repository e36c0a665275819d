namespace Springtail.Engine.Animation;

/// <summary>Plays one clip at a time on its object and the objects below it.</summary>
public sealed class ClipPlayer : SceneComponent
{
    [NotCloned] PoseRig? rig;
    [NotCloned] float[] pose = [];
    [NotCloned] MotionClip? current;
    float elapsed;

    /// <summary>The first is the one played when none is named.</summary>
    public MotionClip[] Clips { get; set; } = [];

    public bool PlayOnEnable { get; set; }

    /// <summary>Whether it ignores the time scale, and so plays on while the game is paused.</summary>
    public bool RealTime { get; set; }

    public bool IsPlaying => current != null;

    /// <summary>Starts a clip unless it is already playing. An unknown name is logged.</summary>
    public void Play(string? name = null)
    {
        var clip = Named(name);
        if (clip == null && name != null)
            Log.Warning($"{Name} has no clip named {name}");
        if (clip == null || clip == current)
            return;
        current = clip;
        Rewind();
    }

    /// <summary>Leaves the objects as they stand.</summary>
    public void Stop() => current = null;

    public void Rewind()
    {
        elapsed = 0;
        if (current != null)
            Show(current);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (current is { Loops: false } interrupted)
        {
            elapsed = interrupted.Length;
            Show(interrupted);
        }
        Stop();
    }

    protected override void OnFrame()
    {
        if (current is not { } clip)
            return;
        var before = elapsed;
        elapsed += RealTime ? GameTime.RealDelta : GameTime.Delta;
        Show(clip);
        if (!clip.Loops && elapsed > clip.Length)
            Stop();
        clip.AnnounceMarks(before, elapsed, Owner);
    }

    MotionClip? Named(string? name)
    {
        foreach (var clip in Clips)
        {
            if (name == null || clip.Name == name)
                return clip;
        }
        return null;
    }

    void Show(MotionClip clip)
    {
        if (rig == null)
        {
            rig = new PoseRig(Transform, Clips);
            pose = rig.NewPose();
        }
        rig.Sample(clip, clip.TimeAfter(elapsed), pose);
        rig.Apply(pose);
    }
}
