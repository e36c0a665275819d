namespace Springtail.Drive;

public sealed partial class Driver
{
    /// <summary>Null in a headless run. Frames are drawn only when asked for, so scripts run as fast with it as without.</summary>
    public GameWindow? Window { get; }

    /// <summary>Saves what the screen shows as a PNG file.</summary>
    public Driver Shot(string file)
    {
        if (Window == null)
            throw Failure("A picture needs --window");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Capture.OfScreen().EncodePng());
        return this;
    }

    public Driver Resize(int width, int height)
    {
        Window?.Resize(width, height);
        Screen.Resize(width, height);
        return Frames();
    }

    static GameWindow? OpenWindow(DriveOptions options)
    {
        try
        {
            return options.Window ? new(options.Width, options.Height) : null;
        }
        catch (WindowException failure)
        {
            throw new DriveException(failure.Message);
        }
    }
}
