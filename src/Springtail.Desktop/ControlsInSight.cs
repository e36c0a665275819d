using System.Diagnostics;

namespace Springtail.Desktop;

/// <summary>
/// Keeps a file listing where the controls that a player can press now stand in the window, so that checks driving the
/// real window with real input find a button as a player does, by what it says, wherever it stands. Each line is
/// "X Y WIDTH HEIGHT LABEL", in window units from the top left, bottom first in drawing order. The file lies in the data
/// folder, is replaced whole each time the list changes, and is only kept when <see cref="Variable"/> names it.
/// </summary>
sealed class ControlsInSight(string file)
{
    public const string Variable = "SPRINGTAIL_CONTROLS";

    /// <summary>Looking for what covers each control takes time; a tenth of a second late is soon enough for a check.</summary>
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.1);

    string written = "";
    long lastLook;
    bool failed;

    public static ControlsInSight? FromEnvironment()
    {
        if (Environment.GetEnvironmentVariable(Variable) is not { Length: > 0 } file)
            return null;
        try
        {
            return new(DataFiles.PathOf(file));
        }
        catch (ArgumentException outside)
        {
            Log.Warning($"ControlsInSight: no list of controls is kept: {outside.Message}");
            return null;
        }
    }

    /// <param name="density">Pixels to a window unit.</param>
    public void Update(float density)
    {
        if (failed || Stopwatch.GetElapsedTime(lastLook) < Interval)
            return;
        lastLook = Stopwatch.GetTimestamp();
        if (Listing(density) is var listing && listing == written)
            return;
        try
        {
            DataFiles.Write(file, listing);
            written = listing;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"ControlsInSight: {file} cannot be written, so it is left as it is: {failure.Message}");
            failed = true;
        }
    }

    public static string Listing(float density) => string.Concat(Sight.Pressable().Select(control =>
    {
        var box = Sight.Shown(control);
        var (left, top) = (box.X / density, (Screen.Height - box.Max.Y) / density);
        return FormattableString.Invariant(
            $"{MathF.Round(left)} {MathF.Round(top)} {MathF.Round(box.Width / density)} {MathF.Round(box.Height / density)} {Sight.Called(control)}\n");
    }));
}
