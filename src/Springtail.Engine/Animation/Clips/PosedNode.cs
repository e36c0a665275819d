namespace Springtail.Engine.Animation;

/// <summary>One animated transform with its rest pose. It writes only the kinds of channel that some track drives.</summary>
sealed class PosedNode(Transform transform)
{
    public const int Channels = (int)MotionChannel.Alpha + 1;

    public static ReadOnlySpan<float> Rest => [0, 0, 0, 0, 0, 0, 1, 1, 1, 1];

    readonly Vector3 restPlace = Animatable.Place(transform);
    readonly Quaternion restRotation = transform.LocalRotation;
    readonly Vector3 restScale = transform.LocalScale;
    readonly float restAlpha = Animatable.Alpha(transform);
    bool moves, turns, scales, fades;

    public Transform Transform => transform;

    public void Drive(MotionChannel channel)
    {
        moves |= channel <= MotionChannel.Z;
        turns |= channel is >= MotionChannel.TurnX and <= MotionChannel.TurnZ;
        scales |= channel is >= MotionChannel.SizeX and <= MotionChannel.SizeZ;
        fades |= channel == MotionChannel.Alpha;
    }

    public void Apply(ReadOnlySpan<float> values)
    {
        if (!transform.IsAlive)
            return;
        if (moves)
            Animatable.SetPlace(transform, restPlace + new Vector3(values));
        if (turns)
            transform.LocalRotation = restRotation * Rotations.Euler(new Vector3(values[(int)MotionChannel.TurnX..]));
        if (scales)
            transform.LocalScale = restScale * new Vector3(values[(int)MotionChannel.SizeX..]);
        if (fades)
            Animatable.SetAlpha(transform, restAlpha * values[(int)MotionChannel.Alpha]);
    }
}
