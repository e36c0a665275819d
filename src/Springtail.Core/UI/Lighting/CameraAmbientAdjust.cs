/*
 * Swaps the scene's ambient just before the camera on this object renders and puts the former one
 * back just after. The two steps hang on the camera's render events while the component is
 * enabled, and share the saved fields.
 */
namespace Springtail.Core.UI;

/// <summary>Gives the camera on its object a three-colour ambient of its own while it renders.</summary>
public class CameraAmbientAdjust : SceneComponent
{
    public Color ambientSkyColor;
    public Color ambientEquatorColor;
    public Color ambientGroundColor;

    /// <summary>
    /// These hold the scene's own ambient between the two events, and are taken anew at each
    /// render, so a change made by the scene in the meantime is kept.
    /// </summary>
    Color saveAmbientSkyColor;
    Color saveAmbientEquatorColor;
    Color saveAmbientGroundColor;
    AmbientMode saveAmbientMode;

    protected override void OnEnable()
    {
        Get<SceneCamera>()?.BeforeRender.Add(applyOwnAmbient);
        Get<SceneCamera>()?.AfterRender.Add(restoreAmbient);
    }

    protected override void OnDisable()
    {
        Get<SceneCamera>()?.BeforeRender.Remove(applyOwnAmbient);
        Get<SceneCamera>()?.AfterRender.Remove(restoreAmbient);
    }

    static void setAmbient(AmbientMode mode, Color sky, Color equator, Color ground)
    {
        var scene = Atmosphere.Current;
        (scene.Mode, scene.SkyColor, scene.EquatorColor, scene.GroundColor) = (mode, sky, equator, ground);
    }

    void applyOwnAmbient()
    {
        // Saving has to come before setAmbient, which overwrites the same four values.
        var scene = Atmosphere.Current;
        (saveAmbientMode, saveAmbientSkyColor) = (scene.Mode, scene.SkyColor);
        (saveAmbientEquatorColor, saveAmbientGroundColor) = (scene.EquatorColor, scene.GroundColor);
        setAmbient(AmbientMode.ThreeColor, ambientSkyColor, ambientEquatorColor, ambientGroundColor);
    }

    void restoreAmbient() => setAmbient(saveAmbientMode, saveAmbientSkyColor, saveAmbientEquatorColor, saveAmbientGroundColor);
}
