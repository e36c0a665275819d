namespace Springtail.Content.Sound;

/// <summary>Every music track. A location or minigame names its own under "ambientAudio" in the catalogue.</summary>
public static class MusicIds
{
    public const string Menu = "MenuMusic";
    public const string Loading = "LoadingMusic";
    public const string BackGarden = "BackGardenMusic";
    public const string SportsHall = "SportsHallMusic";
    public const string Pier = "PierMusic";
    public const string Rooftops = "RooftopsMusic";
    public const string BigTop = "BigTopMusic";
    public const string MoonBase = "MoonBaseMusic";
    public const string CannonShot = "CannonShotMusic";
    public const string CrashTest = "CrashTestMusic";
    public const string WindTunnel = "WindTunnelMusic";
}
