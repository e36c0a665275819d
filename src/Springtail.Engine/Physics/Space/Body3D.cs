namespace Springtail.Engine.Physics;

/// <summary>Drifts and spins its object through space. It meets nothing.</summary>
public sealed class Body3D : SceneComponent
{
    public Vector3 Velocity { get; set; }

    /// <summary>Points along the axis; its length is in degrees per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    protected override void OnFrame()
    {
        var turn = AngularVelocity.Length() * GameTime.Delta * Scalar.DegToRad;
        Transform.Position += Velocity * GameTime.Delta;
        if (turn > 0)
            Transform.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(AngularVelocity.Direction(), turn) * Transform.Rotation);
    }
}
