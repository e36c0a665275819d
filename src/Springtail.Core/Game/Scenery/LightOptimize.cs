namespace Springtail.Core.Game;

/// <summary>Switches the light on its object off while the player is farther away than <see cref="availableDistance"/>.</summary>
public class LightOptimize : SceneComponent
{
    public float availableDistance;
    public float Distance;
    public SceneLight? Lightcomponent;
    public SceneObject? Player;

    protected override void OnFirstFrame()
    {
        Lightcomponent = Get<SceneLight>();
        Player = SceneObject.FindByTag(SceneryTags.PLAYER);
    }

    protected override void OnFrame()
    {
        if (Player is not { IsAlive: true } && GameTime.FrameCount % SceneryTags.LOOK_FOR_PLAYER_EVERY == 0)
            Player = SceneObject.FindByTag(SceneryTags.PLAYER);
        if (Player == null || Lightcomponent == null)
            return;
        Distance = Vector3.Distance(Player.Transform.Position, Transform.Position);
        // At exactly the distance the light stays as it is.
        if (availableDistance > Distance)
            Lightcomponent.Enabled = true;
        else if (availableDistance < Distance)
            Lightcomponent.Enabled = false;
    }
}
