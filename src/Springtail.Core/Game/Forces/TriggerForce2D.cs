namespace Springtail.Core.Game;

/// <summary>A trigger area that accelerates the bodies in it.</summary>
public class TriggerForce2D : SceneComponent, ITriggerListener
{
    const int MAX_CACHE_SIZE = 100;

    /// <summary>Its up axis is the push; without one, this object's is.</summary>
    public Transform? upliftDirection;

    public bool applyOnEnter;
    public bool applyOnStay;
    public bool applyOnExit;
    public LayerSet layerMask;
    public float minMass = -1;

    /// <summary>Leave alone the bodies that move against the push.</summary>
    public bool applyOnlyToPositiveDirection;

    /// <summary>Judge that by this object's up axis rather than by <see cref="upliftDirection"/>.</summary>
    public bool applyOnlyToPositiveDirectionSelf;

    /// <summary>When above 0, the speed along the axis at which the push reaches full strength.</summary>
    public float applyToPositiveDirectionScale = -1;

    /// <summary>Newtons per kilogram.</summary>
    public float amount;

    public VariedValue randomAmount = new();
    public float randomDirectionAmount;
    public VariedVector3 randomDirection = new();

    [NotCloned] readonly Dictionary<Shape2D, Body2D> refCache = [];

    public Body2D? getRigidbody(Shape2D collider)
    {
        if (refCache.TryGetValue(collider, out var known))
            return known;
        if (collider.Get<Body2D>() is not { } body)
            return null;
        if (refCache.Count > MAX_CACHE_SIZE)
            refCache.Clear();
        return refCache[collider] = body;
    }

    public void apply(Body2D body)
    {
        if (!body.IsAlive || !layerMask.Contains(body.Owner) || body.Mass < minMass)
            return;
        var up = (upliftDirection ?? Transform).Up;
        var force = (amount + randomAmount.value) * body.Mass;
        if (applyOnlyToPositiveDirection)
        {
            var speed = Vector2.Dot(body.Velocity, (applyOnlyToPositiveDirectionSelf ? Transform.Up : up).XY());
            if (speed < 0)
                return;
            if (applyToPositiveDirectionScale > 0)
                force *= MathF.Min(speed / applyToPositiveDirectionScale, 1);
        }
        body.AddForce(force * (up * (1 - randomDirectionAmount) + randomDirection.value).XY());
    }

    void ITriggerListener.OnOverlapStart(Shape2D other) => applyIf(applyOnEnter, other);

    void ITriggerListener.OnOverlapStay(Shape2D other) => applyIf(applyOnStay, other);

    void ITriggerListener.OnOverlapEnd(Shape2D other) => applyIf(applyOnExit, other);

    void applyIf(bool wanted, Shape2D collider)
    {
        if (wanted && getRigidbody(collider) is { } body)
            apply(body);
    }
}
