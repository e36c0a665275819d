namespace Springtail.Core.Game;

/// <summary>A template of a loose object that a minigame scatters at random; it holds only settings.</summary>
public class MinigameDynamicSpecialObject : SceneComponent
{
    public Body2D? rigidbody2d;
    public Shape2D? collider2d;

    /// <summary>The wind tunnel's lift at full strength.</summary>
    public float liftPowerNeededToFloat;

    /// <summary>The range of the random torque in the wind.</summary>
    public float randomRotation;

    /// <summary>An area that must be clear for the object to be placed; used only while placing.</summary>
    public Shape2D? minimumDistanceCollider;

    public bool randomInitialRotation;
}
