/*
 * Sets a target active or inactive from a stored flag, on a call to check or, where chosen, at
 * creation and at each enabling. A flag that changes later has no effect until check runs again.
 */
namespace Springtail.Core.UI;

/// <summary>Switches an object by a stored flag.</summary>
public class SetActiveBasedOnPrefs : SceneComponent
{
    public SceneObject? target;
    public PrefsId prefsId = null!;
    public bool setOnAwake;
    public bool setOnEnable;
    public bool defaultValue;
    public bool debug;

    public void check()
    {
        if (target == null)
            return;
        var active = prefsId.getBool(defaultValue);
        if (debug)
            Log.Info("SetActiveBasedOnPrefs: Active " + active);
        target.SetActive(active);
    }

    protected override void OnCreate()
    {
        if (setOnAwake)
            check();
    }

    protected override void OnEnable()
    {
        if (setOnEnable)
            check();
    }
}
