using System.Runtime.CompilerServices;

namespace Springtail.Engine.Rendering;

/// <summary>The light of one pass, in the form that the graphics device wants.</summary>
public struct Illumination
{
    public const int MaxLamps = 4;

    public Vector3 Sky, Equator, Ground;
    public Vector3 TowardsKey, Key;

    /// <summary>Colour, and the share of it at the far end.</summary>
    public Vector4 Haze;

    public Vector2 HazeRange;
    public bool IsPerVertex;
    public int LampCount;

    /// <summary>Position and range of each point light.</summary>
    public PerLamp LampPlaces;

    public PerLamp LampColors;

    static readonly Atmosphere studio = new();

    internal static Illumination OfWorld(Vector3 eye) => Of(Atmosphere.Current, eye, forInterface: false);

    /// <summary>Objects in the interface look the same whichever level lies behind them.</summary>
    internal static Illumination OfInterface() => Of(studio, default, forInterface: true);

    static Illumination Of(Atmosphere air, Vector3 eye, bool forInterface)
    {
        var isFlat = air.Mode == AmbientMode.Flat;
        var light = new Illumination
        {
            Sky = Rgb(air.SkyColor) * air.Intensity,
            Equator = Rgb(isFlat ? air.SkyColor : air.EquatorColor) * air.Intensity,
            Ground = Rgb(isFlat ? air.SkyColor : air.GroundColor) * air.Intensity,
            Haze = new(Rgb(air.HazeColor), air.HazeColor.A),
            HazeRange = new(air.HazeStart, air.HazeEnd),
            TowardsKey = Vector3.Normalize(new(-0.5f, 0.65f, -0.6f)),
            Key = new(0.38f, 0.32f, 0.16f),
        };
        var brightest = -1f;
        foreach (var source in SceneLight.Shining)
        {
            if (source.IsForInterface != forInterface)
                continue;
            var color = Rgb(source.Color) * source.Intensity;
            if (source.Kind == LightKind.Point)
                light.AddLamp(new(source.Transform.Position, source.Range), color, eye);
            else if (source.Intensity > brightest)
                (brightest, light.TowardsKey, light.Key, light.IsPerVertex) =
                    (source.Intensity, -source.Transform.Forward, color, source.IsPerVertex);
        }
        return light;
    }

    /// <summary>With no room left, it takes the place of the farthest lamp if it is nearer than that.</summary>
    void AddLamp(Vector4 place, Vector3 color, Vector3 eye)
    {
        var slot = LampCount;
        if (slot < MaxLamps)
            LampCount++;
        else
        {
            var farthest = Vector3.DistanceSquared(place.AsVector3(), eye);
            for (var i = 0; i < MaxLamps; i++)
            {
                var distance = Vector3.DistanceSquared(LampPlaces[i].AsVector3(), eye);
                if (distance > farthest)
                    (slot, farthest) = (i, distance);
            }
        }
        if (slot < MaxLamps)
            (LampPlaces[slot], LampColors[slot]) = (place, new(color, 0));
    }

    static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    [InlineArray(MaxLamps)]
    public struct PerLamp
    {
        Vector4 first;
    }
}
