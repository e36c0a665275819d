namespace Springtail.Core.UI;

/// <summary>Lets the player pick a resolution and a window mode. A choice is stored only once the player has kept it.</summary>
public class ResolutionSelector : SceneComponent
{
    public ButtonList resolutionList = null!;
    public ButtonList screenModeList = null!;
    public UIText? debugText;

    /// <summary>In the order of <see cref="WindowMode"/>.</summary>
    public string[] modeArray = ["Exclusive FullScreen", "FullScreen Window", "Maximized Window", "Window"];

    Resolution[] resolutions = [];
    int _currentWidth;
    int _currentHeight;
    WindowMode _currentMode;

    public string[] resolutionArray { get; private set; } = [];

    /// <summary>Among the listed resolutions of that size; 0 when there is none.</summary>
    public static float PickBestRefreshRateForResolution(int width, int height) =>
        Display.Resolutions.Where(listed => (listed.Width, listed.Height) == (width, height)).Max(listed => (float?)listed.RefreshRate) ?? 0;

    public static void setScreen(int width, int height, WindowMode mode) =>
        Display.SetMode(new(width, height, PickBestRefreshRateForResolution(width, height)), mode);

    public int GetIndexOfResolution(int width, int height) =>
        Array.FindIndex(resolutions, listed => (listed.Width, listed.Height) == (width, height));

    public void UpdatePopupsFromScreen()
    {
        (_currentWidth, _currentHeight, _currentMode) = (Screen.Width, Screen.Height, Display.Mode);
        resolutions = [.. Display.Resolutions];
        // A window sized by hand matches no mode of the display: it is listed first, so that the picker names its size.
        if (GetIndexOfResolution(_currentWidth, _currentHeight) < 0)
            resolutions = [new(_currentWidth, _currentHeight), .. resolutions];
        resolutionArray = [.. resolutions.Select(listed => $"{listed.Width} x {listed.Height}")];
        resolutionList.Init(resolutionArray);

        var index = GetIndexOfResolution(_currentWidth, _currentHeight);
        debugText?.Text = $"{_currentWidth} x {_currentHeight}, {_currentMode}, index {index}";
        resolutionList.SetSelection(index, silent: true);
        screenModeList.SetSelection((int)_currentMode, silent: true);
    }

    public void DoApply()
    {
        if (resolutionList.SelectedIndex >= resolutions.Length)
            return;
        var old = (width: _currentWidth, height: _currentHeight, mode: _currentMode);
        var (chosen, mode) = (resolutions[resolutionList.SelectedIndex], (WindowMode)screenModeList.SelectedIndex);
        setScreen(chosen.Width, chosen.Height, mode);
        (_currentWidth, _currentHeight, _currentMode) = (chosen.Width, chosen.Height, mode);

        RestoreResolutionDialog.i.open(keep =>
        {
            if (keep)
                StoredResolution.store(chosen.Width, chosen.Height, mode);
            else
                setScreen(old.width, old.height, old.mode);
        });
    }

    /// <summary>This and the next three are hooks for scene events, and do nothing.</summary>
    public void DoSelectResolution() { }

    public void DoSelectMode() { }

    public void DidConfirmSettings() { }

    public void DidRestoreSettings() { }

    protected override void OnCreate() => screenModeList.Init(modeArray);

    protected override void OnEnable() => UpdatePopupsFromScreen();

    protected override void OnFrame()
    {
        if ((Screen.Width, Screen.Height, Display.Mode) != (_currentWidth, _currentHeight, _currentMode))
            UpdatePopupsFromScreen();
    }
}
