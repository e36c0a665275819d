namespace Springtail.Content.Levels;

/// <summary>Gives the jumper who is playing as the target of a prop that looks at it, such as a camera, a lamp or a dish.</summary>
sealed class JumperWatcher : SceneComponent
{
    public LookAt3D? look3D;
    public LookAt2D? look2D;

    protected override void OnFrame()
    {
        // A level opened by itself runs a few frames before the main scene is there.
        var jumper = GameManager.hasInstance ? GameManager.i.levelDetails?.currentCharacterController : null;
        var target = jumper is { IsAlive: true } ? jumper.muscleRoot.Transform : null;
        look3D?.target = target;
        look2D?.target = target;
    }
}
