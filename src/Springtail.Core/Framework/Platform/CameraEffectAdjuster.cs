namespace Springtail.Core.Framework;

/// <summary>Switches a camera's costly effects off from the start. Each is optional.</summary>
public class CameraEffectAdjuster : SceneComponent
{
    public SceneComponent? postProcessVolume;
    public SceneComponent? postProcessLayer;

    /// <summary>Implemented by the component, on the volume's object, that blurs what is out of focus.</summary>
    public interface DepthOfField
    {
        bool Enabled { get; set; }
    }

    public void UpdateState(bool enableIt)
    {
        postProcessVolume?.Get<DepthOfField>()?.Enabled = enableIt;
        postProcessLayer?.Enabled = enableIt;
        postProcessVolume?.Enabled = enableIt;
    }

    protected override void OnCreate() => UpdateState(false);
}
