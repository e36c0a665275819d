/*
 * Works out each frame's pose from the game time and the rest pose, not from the previous frame,
 * so errors do not add up. X follows a sine and Y a cosine, which with equal amounts and speeds
 * makes a circle.
 */
namespace Springtail.Core.UI;

/// <summary>Floats and rocks about the rest pose.</summary>
public class UIAnimationHover : UIAnimation
{
    public Vector2 posAmount = Vector2.One;

    /// <summary>Seconds for half a cycle, as is <see cref="rotSpeed"/>.</summary>
    public Vector2 posSpeed = Vector2.One;

    public float rotAmount;
    public float rotSpeed = 1;

    Vector3 disrotVec;

    protected override void OnFrame()
    {
        if (!started)
            return;
        var dx = posAmount.X > 0 ? posAmount.X * (float)Math.Sin(phase(posSpeed.X)) : 0;
        var dy = posAmount.Y > 0 ? posAmount.Y * (float)Math.Cos(phase(posSpeed.Y)) : 0;
        position = startingPos + new Vector3(dx, dy, 0);
        if (rotAmount == 0)
            return;
        disrotVec = new(0, 0, rotAmount * (float)Math.Sin(phase(rotSpeed)));
        rotation = startingRot * Rotations.Euler(disrotVec);
    }

    /// <summary>
    /// With a half cycle of 2 seconds, the phase grows by pi in 2 seconds and a full swing takes 4.
    /// An offset of 1 shifts it by half a cycle.
    /// </summary>
    double phase(float halfCycle) => (GameTime.Now / halfCycle + timeOffset) * Math.PI;
}
