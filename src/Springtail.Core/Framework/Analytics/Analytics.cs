using System.Collections.ObjectModel;

namespace Springtail.Core.Framework;

/// <summary>
/// Every report of what the player does goes through here. Nothing reaches the service until <see cref="Initialize"/>,
/// which is the consent flow's to call.
/// </summary>
public partial class Analytics : SingletonBehaviour<Analytics>
{
    const string LEVEL_ENVIRONMENT = "Levels";

    public bool debug;
    public bool deactivate;
    public bool initializeOnAwake;

    /// <summary>Off while a purchase or a video covers the game, so that going to the background counts no session.</summary>
    public bool sendSessionEvents = true;

    readonly Dictionary<string, string> attributes = [];
    IAnalyticsService? service;

    public bool _sendingSessionEvents => sendSessionEvents;

    public void Initialize()
    {
        service = Outside.Find<IAnalyticsService>();
        service?.Start();
        TrackingPermissionManager.RegisterAppForNetworkAttribution();
        TrackingPermissionManager.UpdateConversionValue(CONVERSION_START);
    }

    public void preventSendingSessionEvents() => sendSessionEvents = false;

    public void dontPreventSendingSessionEvents() => sendSessionEvents = true;

    /// <summary>The economy calls this before a priced change. This edition keeps no such values.</summary>
    public void recordCurrencyBeforeValues() { }

    public void customEvent(string name)
    {
        if (accepts($"Analytics Design Event: {name}"))
            send(name);
    }

    public void customEvent(string name, string key, object? value)
    {
        build((key, value));
        sendReadyCustomEvent(name);
    }

    public void customEvent(string name, string key1, object? value1, string key2, object? value2)
    {
        if (accepts($"Analytics Design Event: {name} {key1} {value1} {key2} {value2}"))
            send(name, (key1, value1), (key2, value2));
    }

    public void customEvent(string name, string key1, object? value1, string key2, object? value2, string key3, object? value3)
    {
        build((key1, value1), (key2, value2), (key3, value3));
        sendReadyCustomEvent(name);
    }

    /// <summary>Build and send in one go: another event with parameters in between takes the parameters' place.</summary>
    public void startBuildingCustomEvent() => attributes.Clear();

    public void addParameterForCustomEvent(string key, object? value) => attributes[key] = value?.ToString() ?? "";

    public void sendReadyCustomEvent(string name)
    {
        if (deactivate)
            return;

        if (debug)
            Log.Info($"Analytics Design Event: {name}{string.Concat(attributes.Select(pair => $" {pair.Key}={pair.Value}"))}");
        service?.Custom(name, attributes);
    }

    public void StartLevel(string levelId) => service?.Progress(Progression.Started, LEVEL_ENVIRONMENT, levelId);

    public void CompleteLevel(string levelId)
    {
        service?.Progress(Progression.Completed, LEVEL_ENVIRONMENT, levelId);
        Attribution.i?.markLevelComplete();
    }

    public void FailLevel(string levelId) => service?.Progress(Progression.Failed, LEVEL_ENVIRONMENT, levelId);

    public void errorEventInfo(string message) => errorEvent("Error_Info", "Analytics Error Info Event: ", message);

    public void errorEventWarning(string message) => errorEvent("Error_Warning", "Analytics Error Warning Event: ", message);

    public void errorEventCritical(string message) => errorEvent("Error_Critical", "Analytics Error Critical Event: ", message);

    protected override void OnCreate()
    {
        if (initializeOnAwake && !deactivate)
            Initialize();
    }

    void errorEvent(string name, string debugLine, string message)
    {
        if (accepts(debugLine + message))
            customEvent(name, "message", message);
    }

    /// <summary>Whether events are wanted at all; writes the debug line of one that is.</summary>
    bool accepts(string debugLine)
    {
        if (debug && !deactivate)
            Log.Info(debugLine);
        return !deactivate;
    }

    void build(params ReadOnlySpan<(string key, object? value)> parameters)
    {
        startBuildingCustomEvent();
        foreach (var (key, value) in parameters)
            addParameterForCustomEvent(key, value);
    }

    /// <summary>Leaves an event that is being built alone.</summary>
    internal void send(string name) => service?.Custom(name, ReadOnlyDictionary<string, string>.Empty);

    void send(string name, params ReadOnlySpan<(string key, object? value)> parameters)
    {
        build(parameters);
        service?.Custom(name, attributes);
    }
}
