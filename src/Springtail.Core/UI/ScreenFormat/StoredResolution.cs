namespace Springtail.Core.UI;

/// <summary>
/// Brings back, at start-up, the size and mode that the player last chose: one kept after the question, or a window sized
/// by hand. A window may have any size (the platform fits it to the screen); a full screen only one the monitor offers.
/// </summary>
public class StoredResolution : SceneComponent
{
    (int width, int height, WindowMode mode) seen;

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
        if (Enum.IsDefined(mode) && width > 0 && height > 0
            && (mode == WindowMode.Window || Display.Resolutions.Any(listed => (listed.Width, listed.Height) == (width, height))))
            ResolutionSelector.setScreen(width, height, mode);
        seen = (Screen.Width, Screen.Height, Display.Mode);
    }

    // A window that the player has sized by hand is their choice as much as a kept one. A size that waits for its answer
    // to the question is not yet, and one that is undone never was.
    protected override void OnFrame()
    {
        var now = (Screen.Width, Screen.Height, Display.Mode);
        if (now == seen || RestoreResolutionDialog.hasInstance && RestoreResolutionDialog.i.isAsking)
            return;
        seen = now;
        if (now.Mode == WindowMode.Window)
            store(now.Width, now.Height, now.Mode);
    }
}
