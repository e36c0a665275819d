namespace Springtail.Core.UI;

/// <summary>One swell of the local scale, which subclasses start by the clock or by the music.</summary>
public abstract class UIAnimationPulseBase : UIAnimation
{
    public float scale = 0.1f;
    public Vector2 scaleXY = Vector2.One;

    /// <summary>Seconds for one pulse.</summary>
    public float speed = 1;

    double pulseStartTime = double.NegativeInfinity;
    Vector3 localScale;

    protected void startPulse()
    {
        markStarted();
        pulseStartTime = startTime;
    }

    protected override void OnFrame()
    {
        var share = (float)(GameTime.Now - pulseStartTime) / speed;
        if (!started || share is not (>= 0 and <= 1))
            return;
        localScale = (scaleXY * (1 + scale * MathF.Sin(share * MathF.PI))).WithZ(startingScale.Z);
        Transform.LocalScale = localScale;
    }
}
