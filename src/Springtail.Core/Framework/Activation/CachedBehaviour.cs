namespace Springtail.Core.Framework;

/// <summary>A component that looks up its object's other components once, at creation. Each is null when there is none.</summary>
public class CachedBehaviour : SceneComponent
{
    protected Body3D? _body3D;
    protected Body2D? _body2D;
    protected Transform? _transform;
    protected UIRect? _rectTransform;
    protected ClipPlayer? _clipPlayer;

    public void refreshComponentCache()
    {
        (_body3D, _body2D) = (Get<Body3D>(), Get<Body2D>());
        (_transform, _rectTransform) = (Transform, Get<UIRect>());
        _clipPlayer = Get<ClipPlayer>();
    }

    /// <summary>Works before creation too.</summary>
    public virtual UIRect? getRectTransform() => _rectTransform ??= Get<UIRect>();

    protected override void OnCreate() => refreshComponentCache();
}
