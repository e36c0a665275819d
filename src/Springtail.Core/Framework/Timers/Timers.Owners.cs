namespace Springtail.Core.Framework;

// An owner finds its timer again through the id that it keeps in its own JSON object.
public partial class Timers
{
    public const string TIMER_ID_SUFFIX = "_TimerID";

    public static string getFullIDFieldKey(string prefix) => prefix + TIMER_ID_SUFFIX;

    /// <summary>Starts a new timer like the template, with its speed-up and its notice, and claims it.</summary>
    public Timer addWithTemplate(Timer template, PrefsId prefsId, string key, Action<Timer.Result, Timer, int>? listener)
    {
        var timer = new Timer().copyValuesFrom(template);
        (timer.speedUpTime, timer.completeNotification) = (template.speedUpTime, template.completeNotification);
        return claim(addFor(prefsId, key, timer), listener);
    }

    /// <summary>Claims the owner's running timer, if there is one. It takes the template's duration.</summary>
    public Timer? getWithTemplate(Timer? template, PrefsId prefsId, string key, Action<Timer.Result, Timer, int>? listener) =>
        findFor(prefsId, key, template) is { } timer ? claim(timer, listener) : null;

    public Timer? getWithPrefsId(PrefsId prefsId, string key, Action<Timer.Result, Timer, int>? listener) =>
        getWithTemplate(null, prefsId, key, listener);

    /// <summary>The owner's timer, or else the template itself, started. It is not claimed, and the listener is not added.</summary>
    public Timer getOrAddWithTemplate(Timer template, PrefsId prefsId, string key, Action<Timer.Result, Timer, int>? listener) =>
        findFor(prefsId, key, template) ?? addFor(prefsId, key, template);

    public Timer? getWithId(string? id, bool mustFind)
    {
        foreach (var timer in items)
        {
            if (timer.id == id)
                return timer;
        }

        if (mustFind)
            Log.Error($"Could not find Timer with ID: {id}");
        return null;
    }

    public Timer? getWithJSONKey(JObject owner, string key, bool mustFind) =>
        getTimerIDJSONField(owner, key, mustFind, false) is { } field ? getWithId((field as JValue)?.Value as string, mustFind) : null;

    public JToken? getTimerIDJSONField(JObject owner, string key, bool mustFind, bool createIfNotFound)
    {
        var fullKey = getFullIDFieldKey(key);
        if (owner[fullKey] is { } field)
            return field;
        if (createIfNotFound)
            return owner[fullKey] = JValue.CreateNull();

        if (mustFind)
            Log.Error($"Could not find time ID Field: {fullKey}");
        return null;
    }

    public void removeTimerJSONKey(JObject owner, string key) => owner.Remove(getFullIDFieldKey(key));

    static Timer claim(Timer timer, Action<Timer.Result, Timer, int>? listener)
    {
        timer.register();
        if (listener is not null)
        {
            // An owner that asks twice still hears once.
            timer._completeCallback.Remove(listener);
            timer._completeCallback.Add(listener);
        }
        return timer;
    }

    Timer addFor(PrefsId prefsId, string key, Timer timer)
    {
        add(timer, prefsId.getOrCreateJSONObject(), key);
        prefsId.setAsChanged();
        return timer;
    }

    Timer? findFor(PrefsId prefsId, string key, Timer? template)
    {
        var timer = prefsId.getJSONObject() is { } owner ? getWithJSONKey(owner, key, false) : null;
        if (template is not null)
            timer?.duration = template.duration;
        return timer;
    }
}
