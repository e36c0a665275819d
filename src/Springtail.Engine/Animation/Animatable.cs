namespace Springtail.Engine.Animation;

/// <summary>Something that can be faded in and out.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

/// <summary>The properties that mean one thing in the world and another in the interface.</summary>
public static class Animatable
{
    public static Vector3 Place(Transform transform) => transform.LocalPosition;

    public static void SetPlace(Transform transform, Vector3 place) => transform.LocalPosition = place;

    public static float Alpha(Transform transform) => transform.Get<IFadeable>()?.Alpha ?? 1;

    public static void SetAlpha(Transform transform, float alpha) => transform.Get<IFadeable>()?.Alpha = alpha;
}
