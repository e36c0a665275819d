namespace Springtail.Engine.Animation;

/// <summary>The formulas behind <see cref="Easing"/>. Each family has one; its other two forms are mirror images.</summary>
public static class Easings
{
    const float BackOvershoot = 1.7f;
    const float BounceRestitution = 0.5f;
    const int Bounces = 3;

    enum Form { In, Out, InOut }

    /// <summary>The share of the way covered when the share <paramref name="t"/> of the time has passed.</summary>
    public static float Apply(this Easing easing, float t)
    {
        if (t <= 0)
            return 0;
        if (t >= 1)
            return easing is Easing.Shake or Easing.Punch ? 0 : 1;
        return easing switch
        {
            Easing.Linear => t,
            Easing.Spring => 1 - MathF.Cos(t * MathF.Tau * 1.75f) * MathF.Pow(1 - t, 3),
            Easing.Shake => MathF.Sin(t * MathF.Tau * 4) * (1 - t),
            Easing.Punch => MathF.Sin(t * MathF.Tau * 2) * (1 - t) * (1 - t) * 1.25f,
            _ => ApplyFamily(easing, t),
        };
    }

    static float ApplyFamily(Easing easing, float t)
    {
        var form = (Form)((easing - Easing.QuadIn) % 3);
        var family = easing - (int)form;
        return form switch
        {
            Form.In => Accelerate(family, t),
            Form.Out => 1 - Accelerate(family, 1 - t),
            _ => t < 0.5f ? Accelerate(family, 2 * t) / 2 : 1 - Accelerate(family, 2 - 2 * t) / 2,
        };
    }

    static float Accelerate(Easing family, float t) => family switch
    {
        Easing.QuadIn => t * t,
        Easing.CubicIn => t * t * t,
        Easing.QuartIn => t * t * t * t,
        Easing.QuintIn => t * t * t * t * t,
        Easing.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Easing.ExpoIn => Exponential(t),
        Easing.CircIn => 1 - MathF.Sqrt(1 - t * t),
        Easing.BounceIn => BallHeight(1 - t),
        Easing.BackIn => t * t * (t + BackOvershoot * (t - 1)),
        _ => Exponential(t) * MathF.Cos((1 - t) * MathF.Tau * 3.25f),
    };

    static float Exponential(float t) => (MathF.Pow(2, 10 * t) - 1) / 1023;

    /// <summary>A ball dropped from height 1 that ends its last bounce at <paramref name="t"/> = 1.</summary>
    static float BallHeight(float t)
    {
        // Time is counted in first falls; a bounce that starts at speed v lasts 2v and peaks at v².
        var allBounces = 2 * BounceRestitution * (1 - MathF.Pow(BounceRestitution, Bounces)) / (1 - BounceRestitution);
        var sincePeak = t * (1 + allBounces);
        var speed = 1f;
        for (var bounce = 0; bounce < Bounces && sincePeak > speed; bounce++)
        {
            sincePeak -= speed * (1 + BounceRestitution);
            speed *= BounceRestitution;
        }
        return speed * speed - sincePeak * sincePeak;
    }
}
