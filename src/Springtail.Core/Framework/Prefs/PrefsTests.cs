namespace Springtail.Core.Framework;

/// <summary>A developer's probe: logs what a bundle kept from the last run, then writes a value of each kind to it.</summary>
public class PrefsTests : SceneComponent
{
    public PrefsBundle prefsBucket = null!;

    protected override void OnFirstFrame()
    {
        Log.Info($"Object {prefsBucket.prefs.getJSONObject("FREE_SETTINGS")}");
        CallAfter(1, executeLater);
    }

    void executeLater()
    {
        var prefs = prefsBucket.prefs;
        prefs.setInt("TEST_INT", 153);
        prefs.setBool("TEST_BOOL", true);
        prefs.setFloat("TEST_FLOAT", 56.92f);
        prefs.setString("TEST_STRING", "This is String");
        prefs.setVector2("TEST_VECTOR2", new(101, 102));
        prefs.setVector3("TEST_VECTOR3", new(201, 202, 203));
        prefs.setJSONObject("FREE_SETTINGS", new() { ["item_power"] = 5.9, ["item_mana"] = 21.0 });
        prefsBucket.setAsChanged();
        Log.Info("Wrote test prefs");
    }
}
