namespace Springtail.Engine.Rendering;

public enum AmbientMode { Flat, ThreeColor }

/// <summary>The ambient light and the haze of a place. The one enabled last holds.</summary>
public sealed class Atmosphere : SceneComponent
{
    static readonly List<Atmosphere> enabled = [];
    static Atmosphere fallback = new();

    static Atmosphere() => Statics.OnReset(() =>
    {
        enabled.Clear();
        fallback = new();
    });

    public static Atmosphere Current => enabled.Count > 0 ? enabled[^1] : fallback;

    /// <summary>A flat ambient is <see cref="SkyColor"/> from every side.</summary>
    public AmbientMode Mode { get; set; } = AmbientMode.ThreeColor;

    public Color SkyColor { get; set; } = new(0.72f, 0.77f, 0.92f);
    public Color EquatorColor { get; set; } = new(0.66f, 0.68f, 0.82f);
    public Color GroundColor { get; set; } = new(0.58f, 0.57f, 0.68f);
    public float Intensity { get; set; } = 1;

    /// <summary>Its alpha is how much of it covers what lies at <see cref="HazeEnd"/> or beyond.</summary>
    public Color HazeColor { get; set; } = Color.Clear;

    /// <summary>In metres from the camera.</summary>
    public float HazeStart { get; set; } = 20;

    public float HazeEnd { get; set; } = 160;

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
