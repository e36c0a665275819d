/*
 * Adapts texts and shadows to a low screen in one pass over everything under uiRoot and poolRoot.
 * process can run on creation, on the first frame or on demand; it checks the version mask and the
 * height, then substitutes fonts, then strengthens shadows. No record of a pass is kept, so a
 * second one multiplies again: with the default factor a shadow distance of 2 becomes 4, then 8.
 */
using System.Diagnostics;

namespace Springtail.Core.UI;

/// <summary>Swaps fonts and strengthens text shadows on low screens. The change is never undone.</summary>
public class LowResolutionModifier : SceneComponent
{
    public SceneObject? uiRoot;
    public SceneObject? poolRoot;
    public VersionMask modifyVersions = new();

    /// <summary>In pixels.</summary>
    public float heightLimit = 750;

    /// <summary>Applied in order, so a text changed by one can match a later one.</summary>
    public FontSubstitution[] fontSubstitutions = [];
    public float multiplyEffectsBy = 2;
    public bool includeInactive = true;
    public bool processOnAwake;
    public bool processOnStart = true;
    public bool debug;

    public void process()
    {
        trace($"LowResolutionModifier: Screen height {Screen.Height}");
        // The limit itself still counts as low: with 750, a height of 750 is processed and 751 is
        // not.
        if (!modifyVersions.isActive() || Screen.Height > heightLimit)
            return;
        trace("LowResolutionModifier: Starting...");
        var started = Stopwatch.GetTimestamp();
        // The substitution happens inside this argument, which is evaluated whether or not debug
        // is on. Removing the trace line would remove the font change with it.
        trace($"LowResolutionModifier: Substituted {fontSubstitutions.Sum(substituteFont)} fonts in Texts");
        var shadows = findAll<UIShadow>();
        multiplyOutlines(shadows);
        trace($"LowResolutionModifier: Multiplied {shadows.Count} shadows");
        trace($"LowResolutionModifier: Ready in {Stopwatch.GetElapsedTime(started).TotalSeconds} secs");
    }

    public void multiplyOutlines(IEnumerable<UIShadow> outlines)
    {
        foreach (var outline in outlines)
            outline.Distance *= multiplyEffectsBy;
    }

    protected override void OnCreate()
    {
        if (processOnAwake)
            process();
    }

    protected override void OnFirstFrame()
    {
        if (processOnStart)
            process();
    }

    int substituteFont(FontSubstitution substitution)
    {
        var texts = findAll<UIText>().FindAll(text => text.Font == substitution.original);
        foreach (var text in texts)
        {
            text.Font = substitution.substitute;
            // A factor of 1 leaves the size exactly as it was, unrounded. Otherwise halves round
            // to the even number: 25 * 0.5 = 12.5 gives 12.
            if (substitution.sizeMultiply != 1)
                text.FontSize = MathF.Round(text.FontSize * substitution.sizeMultiply);
        }
        return texts.Count;
    }

    /// <summary>
    /// A missing root adds nothing. The two roots should not contain one another, or a shared
    /// shadow would be listed, and multiplied, twice.
    /// </summary>
    List<T> findAll<T>() where T : class =>
        [.. uiRoot?.GetAllInChildren<T>(includeInactive) ?? [], .. poolRoot?.GetAllInChildren<T>(includeInactive) ?? []];

    void trace(string line)
    {
        if (debug)
            Log.Info(line);
    }

    public class FontSubstitution
    {
        public UIFont original = null!;
        public UIFont substitute = null!;
        public float sizeMultiply = 1;
    }
}
