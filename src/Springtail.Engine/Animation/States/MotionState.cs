namespace Springtail.Engine.Animation;

/// <summary>A state of a <see cref="MotionGraph"/>: one clip, or several mixed by where a parameter lies among them.</summary>
sealed class MotionState(string name, string parameter, (float At, MotionClip Clip)[] clips)
{
    public string Name => name;

    public List<MotionLink> Links { get; } = [];

    public IEnumerable<MotionClip> Clips => clips.Select(entry => entry.Clip);

    /// <summary>The clip that gives the state its length and its marks.</summary>
    public MotionClip Lead => clips[0].Clip;

    public void Sample(StateAnimator animator, PoseRig rig, float elapsed, float[] pose, float[] scratch)
    {
        var value = clips.Length > 1 ? animator.GetFloat(parameter) : 0;
        var index = 0;
        while (index + 1 < clips.Length && clips[index + 1].At <= value)
            index++;
        var low = clips[index];
        rig.Sample(low.Clip, low.Clip.TimeAfter(elapsed), pose);
        if (index + 1 < clips.Length && value > low.At)
        {
            var high = clips[index + 1];
            rig.Sample(high.Clip, high.Clip.TimeAfter(elapsed), scratch);
            PoseRig.Mix(pose, scratch, (value - low.At) / (high.At - low.At));
        }
    }
}

sealed record MotionLink(MotionState To, float FadeSeconds, When[] Conditions)
{
    public bool IsOpen(StateAnimator animator)
    {
        foreach (var condition in Conditions)
        {
            if (!condition.Holds(animator))
                return false;
        }
        return true;
    }
}
