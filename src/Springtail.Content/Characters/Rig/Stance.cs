namespace Springtail.Content.Characters;

/// <summary>
/// The angle of every joint, in degrees from rest. Swinging a limb forwards and bending an elbow are positive; bending a knee
/// and nodding are negative.
/// </summary>
public readonly record struct Stance(
    (float Hip, float Knee) Leg,
    (float Hip, float Knee) FarLeg,
    (float Shoulder, float Elbow) Arm,
    (float Shoulder, float Elbow) FarArm,
    float Head)
{
    /// <summary>The same on both sides.</summary>
    public Stance((float Hip, float Knee) legs, (float Shoulder, float Elbow) arms, float head) : this(legs, legs, arms, arms, head) { }

    /// <summary>With the near and the far limbs exchanged.</summary>
    public Stance Swapped => new(FarLeg, Leg, FarArm, Arm, Head);

    (string Bone, float Angle)[] Angles =>
    [
        (Bones.Thigh, Leg.Hip), (Bones.Shin, Leg.Knee), (Bones.FarThigh, FarLeg.Hip), (Bones.FarShin, FarLeg.Knee),
        (Bones.Arm, Arm.Shoulder), (Bones.Forearm, Arm.Elbow), (Bones.FarArm, FarArm.Shoulder), (Bones.FarForearm, FarArm.Elbow),
        (Bones.Head, Head),
    ];

    public MotionClip Held(string name) => Angles.Aggregate(new MotionClip(name), (clip, joint) => clip.Turn(joint.Bone, joint.Angle));

    /// <summary>To the other stance and back, over and over.</summary>
    public MotionClip Swinging(string name, Stance other, float period) => Angles.Zip(other.Angles).Aggregate(
        new MotionClip(name, period, loops: true),
        (clip, joint) => clip.Turn(joint.First.Bone, Curve.Swing(joint.First.Angle, joint.Second.Angle, period)));
}
