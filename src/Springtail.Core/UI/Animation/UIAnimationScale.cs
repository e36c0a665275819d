namespace Springtail.Core.UI;

/// <summary>Grows from one scale to another, once for each <see cref="play"/>.</summary>
public class UIAnimationScale : UIAnimation
{
    public Vector3 scaleFrom = new(0.9f, 0.9f, 1);
    public Vector3 scaleTo = Vector3.One;

    /// <summary>Seconds.</summary>
    public float speed = 1;

    public Easing easing = Easing.CubicInOut;

    public override void play()
    {
        base.play();
        Transform.LocalScale = scaleFrom;
        Tweens.Scale(Transform, scaleTo, speed).Ease(easing);
    }
}
