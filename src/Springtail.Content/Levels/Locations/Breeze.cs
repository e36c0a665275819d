using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>
/// The night breeze over the roofs: it swells from one side, dies away and swells from the other, pushing jumpers and
/// loose things a little sideways; a windsock on a pole shows which way it blows, and it whistles as it gusts. It drops
/// when the level goes.
/// </summary>
sealed class Breeze : SceneComponent
{
    /// <summary>At its strongest, in metres per second squared, and the seconds of one round of both sides.</summary>
    public float strength = 0.35f, period = 18;

    public Transform sock = null!;

    /// <summary>A wind loop that swells and fades with the gusts.</summary>
    public SoundPlayer? sound;

    /// <summary>The sock's angle below the horizontal, limp and in a gust.</summary>
    const float Hanging = -78, Streaming = -8;

    const float QuietVolume = 0.15f;

    protected override void OnPhysicsStep()
    {
        var swell = MathF.Sin(MathF.Tau * (float)(GameTime.Now % period) / period);
        GeneralWind.setTo(new(strength * swell, 0));
        // Limp in the lull, out straight downwind at the height of a gust.
        var lift = MathF.Min(MathF.Abs(swell) * 1.3f, 1);
        var downwind = float.Lerp(Hanging, Streaming, lift);
        sock.LocalRotation = Rotations.AboutZ(swell < 0 ? -180 - downwind : downwind);
        sound?.Volume = float.Lerp(QuietVolume, 1, lift);
    }

    protected override void OnDestroy() => GeneralWind.remove();

    public static SceneObject Windsock(Vector3 at, out Transform sock)
    {
        const float Pole = 3.2f;
        var pole = new MeshBuilder().Paint(Paints.Steel.Darker(0.2f), Paints.Steel).Cylinder(default, new(0, Pole, 0), 0.05f).Sphere(new(0, Pole, 0), 0.08f);
        var cloth = new MeshBuilder().Detail(12);
        for (var band = 0; band < 4; band++)
        {
            var (from, to) = (band * 0.35f, (band + 1) * 0.35f);
            cloth.Paint(band % 2 == 0 ? Color.Hex(0xFF7A33) : Color.White).Cylinder(new(from, 0, 0), new(to, 0, 0), 0.22f - from * 0.09f, 0.22f - to * 0.09f);
        }
        var cone = new SceneObject("Sock").At(0, Pole - 0.05f).With(new MeshView(cloth.Build(), new() { IsDoubleSided = true }));
        sock = cone.Transform;
        return new SceneObject("Windsock").At(at.X, at.Y, at.Z).With(new MeshView(pole.Build())).With(cone);
    }
}
