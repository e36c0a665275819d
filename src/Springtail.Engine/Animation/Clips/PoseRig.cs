namespace Springtail.Engine.Animation;

/// <summary>
/// Binds a set of clips to an object tree, whose pose at that moment becomes the rest pose. A pose is a flat array of channel
/// values, so that poses can be mixed before one is applied.
/// </summary>
sealed class PoseRig
{
    const int Unbound = -1;

    readonly List<PosedNode> nodes = [];
    readonly Dictionary<MotionClip, int[]> trackSlots = [];

    public PoseRig(Transform root, IEnumerable<MotionClip> clips)
    {
        foreach (var clip in clips)
            trackSlots[clip] = [.. clip.Tracks.Select(track => Bind(root, track))];
    }

    public float[] NewPose()
    {
        var pose = new float[nodes.Count * PosedNode.Channels];
        Clear(pose);
        return pose;
    }

    public void Sample(MotionClip clip, float time, float[] pose)
    {
        Clear(pose);
        var slots = trackSlots[clip];
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] != Unbound)
                pose[slots[i]] = clip.Tracks[i].Curve.At(time);
        }
    }

    /// <summary>Moves <paramref name="pose"/> the given share of the way to <paramref name="other"/>.</summary>
    public static void Mix(float[] pose, float[] other, float share)
    {
        for (var i = 0; i < pose.Length; i++)
            pose[i] = float.Lerp(pose[i], other[i], share);
    }

    public void Apply(float[] pose)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].Apply(pose.AsSpan(i * PosedNode.Channels));
    }

    public void ApplyRest()
    {
        foreach (var node in nodes)
            node.Apply(PosedNode.Rest);
    }

    void Clear(float[] pose)
    {
        for (var i = 0; i < nodes.Count; i++)
            PosedNode.Rest.CopyTo(pose.AsSpan(i * PosedNode.Channels));
    }

    // A track without a node is not an error: bodies of different builds share their clips.
    int Bind(Transform root, MotionClip.Track track)
    {
        if (Find(root, track.Path) is not { } transform)
            return Unbound;
        var index = nodes.FindIndex(node => node.Transform == transform);
        if (index < 0)
        {
            index = nodes.Count;
            nodes.Add(new PosedNode(transform));
        }
        nodes[index].Drive(track.Channel);
        return index * PosedNode.Channels + (int)track.Channel;
    }

    static Transform? Find(Transform root, string path) =>
        root.Find(path) ?? root.Owner.GetAllInChildren<Transform>(true).FirstOrDefault(node => node.Name == path);
}
