/*
 * Turns the time since the spinner was shown into a bar value that starts again from zero after
 * each timeoutTime.
 */
namespace Springtail.Core.UI;

/// <summary>Fills the spinner's progress bar over and over.</summary>
public class NetworkConnectionDialog : SceneComponent
{
    public UISlider progressSlider = null!;
    public bool logarithmic = true;

    protected override void OnEnable() => progressSlider.Value = 0;

    protected override void OnFrame()
    {
        var share = NetworkConnections.i._connectionTime / NetworkConnections.i.timeoutTime % 1;
        // Halfway through a cycle the eased bar already stands at 1 - 0.5 * 0.5 = 0.75.
        progressSlider.Value = logarithmic ? 1 - (1 - share) * (1 - share) : share;
    }
}
