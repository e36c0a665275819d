namespace Springtail.Engine.Rendering;

public enum LightKind { Directional, Point }

/// <summary>
/// The brightest directional light is the key light, and shines along its z axis. The few point lights nearest to the camera
/// add to it.
/// </summary>
public sealed class SceneLight : SceneComponent
{
    static SceneLight() => Statics.OnReset(Shining.Clear);

    internal static List<SceneLight> Shining { get; } = [];

    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a point light has faded to nothing.</summary>
    public float Range { get; set; } = 8;

    /// <summary>Shades smoothly from vertex to vertex, without the crisp step and the rim.</summary>
    public bool IsPerVertex { get; set; }

    /// <summary>Lights the objects that stand in the interface instead of the world.</summary>
    public bool IsForInterface { get; set; }

    protected override void OnEnable() => Shining.Add(this);

    protected override void OnDisable() => Shining.Remove(this);
}
