namespace Springtail.Core.Framework;

/// <summary>Writes the game's version into a label.</summary>
public class SetVersionNumber : SceneComponent
{
    public UIText? setTo;
    public string template = "V${version}";

    protected override void OnFirstFrame() => setTo?.Text = StringTemplate.fill(template, "version", BundleVersion.version);
}
