/*
 * Works out once, at creation, how much light and ambient together should give, and on each
 * adjustment sets the light to that total less the level's present ambient. An adjustment can run
 * at creation, a frame after a level loads, or when called, but needs the total from OnCreate.
 */
namespace Springtail.Core.UI;

/// <summary>Takes a level's flat ambient out of a light, so that what it shines on looks the same in every level.</summary>
public class AmbientLightAdjuster : SceneComponent
{
    static readonly Vector3 LUMINANCE_WEIGHTS = new(0.299f, 0.587f, 0.114f);

    public bool adjustOnAwake;
    public bool adjustOnLevelLoad;
    public SceneLight targetLight = null!;

    /// <summary>The ambient that the light was tuned with.</summary>
    public Color defaultAmbient;
    public Color minimumLight;
    public bool grayscale = true;
    public float ambientMultiply = 1;
    public bool verbose;

    /// <summary>
    /// The light's first colour plus defaultAmbient. It does not change afterwards, so repeated
    /// adjustments do not add up.
    /// </summary>
    Vector4 targetColor;

    public void adjust()
    {
        var atmosphere = Atmosphere.Current;
        // In a mode other than flat the light keeps the colour it has.
        if (atmosphere.Mode != AmbientMode.Flat)
        {
            trace("Trilight ambient detected: ");
            return;
        }

        trace($"Flat ambient detected: {atmosphere.SkyColor} Intensity: {atmosphere.Intensity}");
        var ambient = channelsOf(atmosphere.SkyColor) * atmosphere.Intensity * ambientMultiply;
        // The weights add up to 1, so a grey keeps its brightness, while a pure red of 0.5 becomes
        // about 0.15 in each colour channel.
        if (grayscale)
            ambient = new(new Vector3(Vector3.Dot(ambient.AsVector3(), LUMINANCE_WEIGHTS)), 1);
        // With a light of 0.8 tuned at ambient 0.2, the total is 1, and an ambient of 0.3 leaves
        // 0.7. The lowest possible alpha keeps the minimum from raising the light's alpha.
        var light = Vector4.Max(targetColor - ambient, channelsOf(minimumLight.WithAlpha(float.MinValue)));
        targetLight.Color = new(light.X, light.Y, light.Z, light.W);
        trace($"AdjustedTo: {targetLight.Color}");
    }

    /// <summary>Waits until a new level's ambient is in force.</summary>
    public void adjustAfterFrame() => StartRoutine(adjustNextFrame());

    protected override void OnCreate()
    {
        targetColor = channelsOf(targetLight.Color) + channelsOf(defaultAmbient);
        trace($"BeforeAdjust: {targetLight.Color}");
        if (adjustOnAwake)
            adjust();
    }

    protected override void OnEnable()
    {
        if (adjustOnLevelLoad)
            SceneLoader.Loaded.Add(adjustAfterFrame);
    }

    protected override void OnDisable() => SceneLoader.Loaded.Remove(adjustAfterFrame);

    static Vector4 channelsOf(Color color) => new(color.R, color.G, color.B, color.A);

    IEnumerable<Wait> adjustNextFrame()
    {
        yield return Wait.NextFrame;
        adjust();
    }

    void trace(string line)
    {
        if (verbose)
            Log.Info(line);
    }
}
