/*
 * Switches off the listed targets at up to four points of this component's life, each with its own
 * flag. The lifecycle methods pass their flag to deactivateIf, which calls deactivateAll when it
 * is set; other code may call deactivateAll directly.
 */
namespace Springtail.Core.Framework;

/// <summary>Switches a list of objects off at chosen moments of its own life.</summary>
public class Deactivator : SceneComponent
{
    public SceneObject?[] targets = [];
    public bool deactivateOnAwake;
    public bool deactivateOnStart;
    public bool deactivateOnEnable;
    public bool deactivateOnDisable;

    public void deactivateAll()
    {
        // Empty slots are skipped.
        foreach (var target in targets)
            target?.SetActive(false);
    }

    protected override void OnCreate() => deactivateIf(deactivateOnAwake);

    protected override void OnFirstFrame() => deactivateIf(deactivateOnStart);

    protected override void OnEnable() => deactivateIf(deactivateOnEnable);

    protected override void OnDisable() => deactivateIf(deactivateOnDisable);

    void deactivateIf(bool wanted)
    {
        if (wanted)
            deactivateAll();
    }
}
