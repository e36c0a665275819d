namespace Springtail.Engine.Animation;

/// <summary>How a change is paced. All arrive at the target, except <see cref="Shake"/> and <see cref="Punch"/>.</summary>
public enum Easing
{
    Linear,
    QuadIn, QuadOut, QuadInOut,
    CubicIn, CubicOut, CubicInOut,
    QuartIn, QuartOut, QuartInOut,
    QuintIn, QuintOut, QuintInOut,
    SineIn, SineOut, SineInOut,
    ExpoIn, ExpoOut, ExpoInOut,
    CircIn, CircOut, CircInOut,
    BounceIn, BounceOut, BounceInOut,
    BackIn, BackOut, BackInOut,
    ElasticIn, ElasticOut, ElasticInOut,

    /// <summary>Overshoots and settles on the target.</summary>
    Spring,

    /// <summary>Swings to either side of the start and comes to rest there.</summary>
    Shake,

    /// <summary>Jabs towards the target and rings back to the start.</summary>
    Punch,
}
