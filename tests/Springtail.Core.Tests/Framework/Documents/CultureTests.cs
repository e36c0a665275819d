/*
 * Checks that numbers and dates written under a German culture are read back unchanged after the
 * app is killed. German uses a decimal comma, so any value formatted or parsed with the current
 * culture would break here. Start is called before and after the restart, and rebuilds the
 * statistics and the encrypted bundle from storage.
 */
using System.Globalization;

namespace Springtail.Core.Tests;

public sealed class CultureTests : IDisposable
{
    static readonly DateTime Moment = new(2027, 3, 4, 5, 6, 7, 250);

    readonly TestStage stage = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the culture from before
    /// the switch to German, for Dispose to put back.
    /// </summary>
    readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public CultureTests() => CultureInfo.CurrentCulture = new("de-DE");

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        stage.Dispose();
    }

    PrefsBundle Start()
    {
        stage.Add(new GameplayStats
        {
            storageName = "stats",
            readOnAwake = true,
            customStatKeys = [new() { key = "total_coins", persistency = GameplayStats.PersistencyType.Persistent }],
        });
        return stage.Add(new PrefsBundle { storageName = "doc", readOnAwake = true, secure = true });
    }

    [Fact]
    public void Documents_settings_and_statistics_written_in_a_German_culture_read_back_the_same()
    {
        var bundle = Start();
        bundle.prefs.setFloat("float", 2.5f);
        bundle.prefs.setDouble("double", 0.1);
        bundle.prefs.setDateTime("date", Moment);
        // 1e8 + 0.5 has a fraction behind many digits, which would be lost if the value passed
        // through a float.
        bundle.prefs.setJSONObject("timer", JSONTransfer.objectToJSON(new Timer { duration = 100.25, startingTime = 1e8 + 0.5 }));
        bundle.setAsChanged();
        SettingsStore.SetFloat("volume", 0.75f);
        GameplayStats.i.AddCustomStat("total_coins", 12.5f);
        GameplayStats.i.gameplayStarted();
        stage.Wait(1.5);
        GameplayStats.i.gameplayEnded();
        // A kill gives no chance to save, so changes must be stored by the frames that run before
        // it.
        stage.Frames();

        stage.Restart(kill: true);
        bundle = Start();

        Assert.Equal((2.5f, 0.1, Moment), (bundle.prefs.getFloat("float"), bundle.prefs.getDouble("double"), bundle.prefs.getDateTime("date")));
        var timer = new Timer();
        JSONTransfer.JSONToObject(bundle.prefs.getJSONObject("timer")!, timer);
        Assert.Equal((100.25, 1e8 + 0.5), (timer.duration, timer.startingTime));
        Assert.Equal(0.75f, SettingsStore.GetFloat("volume"));
        Assert.Equal(12.5f, GameplayStats.i.GetCustomStat("total_coins"));
        Assert.Equal(1.5, GameplayStats.i._totalGameplayTime, 0.05);
        // A document that failed to parse could fall back to defaults quietly, so the log must
        // also be free of warnings.
        Assert.DoesNotContain(stage.Logged, entry => entry.Level >= LogLevel.Warning);
    }
}
