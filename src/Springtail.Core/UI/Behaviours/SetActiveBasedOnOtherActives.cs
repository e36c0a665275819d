namespace Springtail.Core.UI;

/// <summary>Keeps some objects switched by whether others are active.</summary>
public class SetActiveBasedOnOtherActives : SceneComponent
{
    public VersionMask activeIn = new();
    public Mode mode;
    public SceneObject[] sources = [];
    public SceneObject[] targets = [];

    public enum Mode { AllActive, NoneActive, AnyActive, AnyInactive }

    protected override void OnEnable() => OnLateFrame();

    // Late, so that a source switched during the frame is followed before the frame is drawn.
    protected override void OnLateFrame()
    {
        if (!activeIn.isActive())
            return;
        var active = 0;
        foreach (var source in sources)
            active += source.IsActive ? 1 : 0;
        var wanted = mode switch
        {
            Mode.AllActive => active == sources.Length,
            Mode.NoneActive => active == 0,
            Mode.AnyActive => active > 0,
            _ => active < sources.Length,
        };
        foreach (var target in targets)
            target.SetActive(wanted);
    }
}
