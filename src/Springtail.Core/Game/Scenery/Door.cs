namespace Springtail.Core.Game;

/// <summary>
/// A door that the player opens and shuts by clicking it from close by. Its object holds a <see cref="ClipPlayer"/> with
/// the clips "DoorOpen" and "DoorClose", and somewhere a <see cref="BoxShape3D"/> on an object tagged "Door" catches the click.
/// </summary>
public class Door : SceneComponent
{
    const float REACH = 2;

    public SceneObject? player;
    public float distance;
    public (Vector3 Origin, Vector3 Direction) ray;
    public bool opened;

    ClipPlayer? clips;

    protected override void OnFirstFrame()
    {
        player = SceneObject.FindByTag(SceneryTags.PLAYER);
        clips = Get<ClipPlayer>();
        opened = false;
    }

    protected override void OnFrame()
    {
        // The jumper is made after the level, and again for every run.
        if (player is not { IsAlive: true } && GameTime.FrameCount % SceneryTags.LOOK_FOR_PLAYER_EVERY == 0)
            player = SceneObject.FindByTag(SceneryTags.PLAYER);
        if (player == null || SceneCamera.Main is not { } camera)
            return;
        distance = Vector3.Distance(Transform.Position, player.Transform.Position);
        ray = camera.RayThrough(Pointer.Position);
        if (!Pointer.WentDown() || distance >= REACH)
            return;
        if (BoxShape3D.CastRay(ray.Origin, ray.Direction) is { Shape.Owner.Tag: SceneryTags.DOOR })
            toggle();
    }

    void toggle()
    {
        clips?.Play(opened ? "DoorClose" : "DoorOpen");
        opened = !opened;
    }
}
