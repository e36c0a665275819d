namespace Springtail.Core.UI;

/// <summary>Brings back, at start-up, the resolution that the player last kept, provided the monitor still offers it.</summary>
public class StoredResolution : SceneComponent
{
    const string WIDTH_KEY = "Display Resolution Width";
    const string HEIGHT_KEY = "Display Resolution Height";
    const string MODE_KEY = "Display Fullscreen mode";

    public static void store(int width, int height, WindowMode mode)
    {
        SettingsStore.SetInt(WIDTH_KEY, width);
        SettingsStore.SetInt(HEIGHT_KEY, height);
        SettingsStore.SetInt(MODE_KEY, (int)mode);
    }

    protected override void OnCreate()
    {
        var (width, height) = (SettingsStore.GetInt(WIDTH_KEY, 0), SettingsStore.GetInt(HEIGHT_KEY, 0));
        var mode = (WindowMode)SettingsStore.GetInt(MODE_KEY, -1);
        if (Enum.IsDefined(mode) && Display.Resolutions.Any(listed => (listed.Width, listed.Height) == (width, height)))
            ResolutionSelector.setScreen(width, height, mode);
    }
}
