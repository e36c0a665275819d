namespace Springtail.Engine.Animation;

/// <summary>Something that can be faded in and out.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

/// <summary>The properties that mean one thing in the world and another in the interface.</summary>
public static class Animatable
{
    public static Vector3 Place(Transform transform) => (transform as UIRect)?.AnchoredPosition3D ?? transform.LocalPosition;

    public static void SetPlace(Transform transform, Vector3 place)
    {
        if (transform is UIRect rect)
            rect.AnchoredPosition3D = place;
        else
            transform.LocalPosition = place;
    }

    public static float Alpha(Transform transform) => Fadeable(transform)?.Alpha ?? 1;

    public static void SetAlpha(Transform transform, float alpha) => Fadeable(transform)?.Alpha = alpha;

    static IFadeable? Fadeable(Transform transform) => transform.Get<UIGroup>() ?? transform.Get<IFadeable>();
}
