namespace Springtail.Content.Characters;

/// <summary>
/// The names of a jumper's bones. It faces right; plain names are the limbs nearer the camera. At rest every bone is
/// unturned with its origin at its joint, and the limbs hang straight down. On four legs the arms are the front legs.
/// </summary>
public static class Bones
{
    /// <summary>The whole torso, with its origin at the hip joints.</summary>
    public const string Hips = "Hips";

    public const string Head = "Head";
    public const string Arm = "Arm";
    public const string Forearm = "Forearm";
    public const string FarArm = "FarArm";
    public const string FarForearm = "FarForearm";
    public const string Thigh = "Thigh";
    public const string Shin = "Shin";
    public const string FarThigh = "FarThigh";
    public const string FarShin = "FarShin";

    public static SceneObject FindBone(this SceneObject skeleton, string name) =>
        skeleton.GetAllInChildren<Transform>(includeInactive: true).First(node => node.Name == name).Owner;
}
