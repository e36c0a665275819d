namespace Springtail.Engine.Rendering;

/// <summary>A perspective camera that looks along its z axis. Viewport points run from (0, 0) at the bottom left to (1, 1).</summary>
public sealed class SceneCamera : SceneComponent
{
    static SceneCamera() => Statics.OnReset(Filming.Clear);

    /// <summary>The camera that the screen shows: the one of the highest priority, and of those the one enabled last.</summary>
    public static SceneCamera? Main
    {
        get
        {
            SceneCamera? best = null;
            foreach (var camera in Filming)
            {
                if (camera.Target == null && (best == null || camera.Priority >= best.Priority))
                    best = camera;
            }
            return best;
        }
    }

    internal static List<SceneCamera> Filming { get; } = [];

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 600;

    /// <summary>Slides the picture without turning the camera, in shares of the view; a positive y shows more of what is above.</summary>
    public Vector2 LensShift { get; set; }

    public int Priority { get; set; }
    public Color Background { get; set; } = Color.Hex(0x22264B);

    /// <summary>One bit for each layer that it sees.</summary>
    public int VisibleLayers { get; set; } = ~0;

    /// <summary>While enabled, it draws into this in every frame that is shown, and not to the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>Width over height: that of its target or of the screen, unless it has been set.</summary>
    public float Aspect { get => field > 0 ? field : PixelSize.X / PixelSize.Y; set; }

    /// <summary>Shades smoothly from vertex to vertex, without the crisp step and the rim.</summary>
    public bool IsVertexLit { get; set; }

    /// <summary>Stands in for the materials of the objects tagged <see cref="ReplacedTag"/>, or of all when that is empty.</summary>
    public Material? Replacement { get; set; }

    public string ReplacedTag { get; set; } = "";

    public GameEvent BeforeRender { get; } = new();
    public GameEvent AfterRender { get; } = new();

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;

    /// <summary>From the world to clip space, whose depth runs from -1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
            var zoom = Vector2.One / HalfView;
            return view * new Matrix4x4(
                zoom.X, 0, 0, 0,
                0, zoom.Y, 0, 0,
                -2 * LensShift.X, -2 * LensShift.Y, (Far + Near) / (Far - Near), 1,
                0, 0, -2 * Far * Near / (Far - Near), 0);
        }
    }

    /// <summary>Half the width and height of the view, one metre ahead.</summary>
    Vector2 HalfView => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView * Scalar.DegToRad / 2);

    /// <summary>The answer's z is the distance ahead of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Transform.DirectionToLocal(world - Transform.Position);
        var depth = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        return (local.XY() / (2 * depth * HalfView) + new Vector2(0.5f) - LensShift).WithZ(local.Z);
    }

    /// <summary>The point's z is the distance ahead of the camera.</summary>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (point.XY() - new Vector2(0.5f) + LensShift) * 2 * point.Z * HalfView;
        return Transform.Position + Transform.DirectionToWorld(across.WithZ(point.Z));
    }

    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * PixelSize.WithZ(1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / PixelSize.WithZ(1));

    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 screenPoint) =>
        (Transform.Position, (ScreenToWorld(screenPoint.WithZ(1)) - Transform.Position).Direction());

    public bool Sees(Box3 box) => new Frustum(ViewProjection).Touches(box);

    public bool Sees(Vector3 point) => Sees(new Box3(point, point));

    /// <summary>Draws into <see cref="Target"/> now, whether or not the camera is enabled.</summary>
    public void Render()
    {
        if (Target != null)
            Capture.Into(Target, this);
    }

    protected override void OnEnable() => Filming.Add(this);

    protected override void OnDisable() => Filming.Remove(this);
}
