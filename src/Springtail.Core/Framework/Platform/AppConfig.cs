namespace Springtail.Core.Framework;

/// <summary>Sets the frame rate that the game asks for, and whether the monitor may set the pace instead.</summary>
public class AppConfig : SceneComponent
{
    public int targetFrameRate = 60;
    public bool forceVSyncOff;

    protected override void OnCreate()
    {
        Display.TargetFrameRate = targetFrameRate;
        if (forceVSyncOff)
            Display.VSync = false;
    }
}

/// <summary>Sets the frame rate that one scene asks for.</summary>
public class TargetFrameRate : SceneComponent
{
    public int FrameRate = 60;

    protected override void OnCreate() => Display.TargetFrameRate = FrameRate;
}
