/*
 * Holds up to two documents and finds which of them has the key; subclasses override update to
 * show the result. A screen calls setParamizer or setParamizerFrom, and the update flags decide
 * whether that call, enabling or the first frame triggers a redraw.
 */
namespace Springtail.Core.Framework;

/// <summary>Base of the components that show one key of a document that a screen hands them.</summary>
public class PrefsViewer : SceneComponent
{
    public string key = "";
    public bool updateOnStart, updateOnEnable = true, updateOnInit;
    public bool warnForMissingValue;

    /// <summary>Whether an item's state is asked before its data.</summary>
    public bool useStateParamizer;

    [NotCloned] JSONParamizerStatic? paramizer, fallbackParamizer;

    public virtual void update() { }

    /// <summary>
    /// When useStateParamizer is on and a state is given, the state comes first and the data
    /// answers for keys that it lacks.
    /// </summary>
    public void setParamizer(JSONParamizerStatic? data, JSONParamizerStatic? state)
    {
        (paramizer, fallbackParamizer) = state != null && useStateParamizer ? (state, data) : (data, fallbackParamizer);
        if (updateOnInit)
            update();
    }

    public void setParamizerFrom(Item item) => setParamizer(item.data, item.state);

    public bool hasParamizer()
    {
        var has = (paramizer ?? fallbackParamizer) != null;
        if (!has && warnForMissingValue)
            Log.Warning($"No Paramizer for Viewer {Name}");
        return has;
    }

    /// <summary>
    /// Null means that neither document has the key, or that none was set.
    /// </summary>
    public JSONParamizerStatic? getValidParamizerForKey() =>
        paramizer?.hasKey(key) == true ? paramizer : fallbackParamizer?.hasKey(key) == true ? fallbackParamizer : null;

    public bool hasKey()
    {
        var has = getValidParamizerForKey() != null;
        if (!hasParamizer())
            Log.Info($"No Paramizer inited for: {Name}");
        else if (!has && warnForMissingValue)
            Log.Warning($"No value present for: {key}");
        return has;
    }

    protected override void OnEnable()
    {
        if (updateOnEnable)
            update();
    }

    protected override void OnFirstFrame()
    {
        // With updateOnEnable set, enabling already draws, so this avoids a second draw.
        if (updateOnStart && !updateOnEnable)
            update();
    }
}
