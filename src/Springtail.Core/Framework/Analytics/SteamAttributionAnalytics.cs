namespace Springtail.Core.Framework;

/// <summary>The desktop-store edition's attribution. In this edition it does nothing.</summary>
public class SteamAttributionAnalytics : SingletonBehaviour<SteamAttributionAnalytics>
{
    public string devkey = "";
    public string appid = "";

    public void Init() { }

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object> parameters) { }
}
