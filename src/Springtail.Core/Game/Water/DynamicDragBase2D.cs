namespace Springtail.Core.Game;

/// <summary>
/// Puts a body into water: notices when it enters a water area, lifts it while it is in, and splashes on the way in. With
/// <see cref="recursive"/>, one component on the root of a ragdoll equips every other moving body of the tree with a copy,
/// so a level builder puts one on the jumper's template and one trigger over the water.
/// </summary>
public abstract class DynamicDragBase2D : SceneComponent, ITriggerListener
{
    /// <summary>The water area, a trigger. Without one the body counts as always inside the area.</summary>
    public Shape2D? waterTrigger;

    /// <summary>Decide in-water by the water service's distance to the surface rather than by the area alone.</summary>
    public bool useWaterSystemForAccuratePosition;

    /// <summary>Newtons while in water, scaled by <see cref="waterLiftSmoothing"/>.</summary>
    public Vector2 waterLiftPower;

    /// <summary>Half the height of the band around the surface in which the lift fades out.</summary>
    public float waterLiftSmootherSize;

    public bool useWaterEffects = true;
    public bool noEffectForFirstWaterContact;
    public bool recursive;

    public bool inWaterTrigger, inWater, wasInWater;
    public float waterLiftSmoothing = 1;
    public int waterContactAmount;

    public Body2D? rigidbody2D;
    public Shape2D? collider2D;

    /// <summary>Adds a component of the same kind to the object; the base adds none.</summary>
    protected virtual DynamicDragBase2D? instantiateObject(SceneObject to) => null;

    /// <summary>Hands this component's settings to a copy. The drag sets are shared, not copied.</summary>
    protected virtual void copyObjectValues(DynamicDragBase2D from, DynamicDragBase2D to)
    {
        (to.waterTrigger, to.useWaterSystemForAccuratePosition, to.useWaterEffects) =
            (from.waterTrigger, from.useWaterSystemForAccuratePosition, from.useWaterEffects);
        to.waterLiftPower = to.Get<DynamicDrag2DValueOverride>() is { overrideWaterLiftPower: true } valueOverride
            ? valueOverride.waterLiftPower
            : from.waterLiftPower;
        // Without the band a copy that asks the water service would never count as in the water.
        to.waterLiftSmootherSize = from.waterLiftSmootherSize;
    }

    protected virtual void createSplashEffects()
    {
        if (WaterEffects.hasInstance && rigidbody2D != null)
            WaterEffects.i.createSplash(rigidbody2D, rigidbody2D.Drag);
    }

    protected override void OnFirstFrame()
    {
        rigidbody2D = Get<Body2D>();
        collider2D = Get<Shape2D>();
        if (recursive)
            equipTree();
    }

    protected override void OnPhysicsStep()
    {
        if (waterTrigger == null)
            inWaterTrigger = true;
        waterLiftSmoothing = 1;
        if (inWaterTrigger && useWaterSystemForAccuratePosition && WaterSystem.hasInstance && rigidbody2D != null)
            measureSurface(WaterSystem.i.distanceToWaterSurface(rigidbody2D.WorldCenterOfMass.WithZ(Transform.Position.Z)));
        if (!wasInWater && inWater)
        {
            if (useWaterEffects && (!noEffectForFirstWaterContact || waterContactAmount > 0))
                createSplashEffects();
            waterContactAmount++;
        }
        if (inWaterTrigger && inWater)
            rigidbody2D?.AddForce(waterLiftPower * waterLiftSmoothing);
        // Kept at the end of the step, so that an entry that the area reported between steps is seen at the next.
        wasInWater = inWater;
    }

    void ITriggerListener.OnOverlapStart(Shape2D other) => setInArea(other, true);

    void ITriggerListener.OnOverlapEnd(Shape2D other) => setInArea(other, false);

    void setInArea(Shape2D other, bool inside)
    {
        if (other != waterTrigger)
            return;
        inWaterTrigger = inside;
        // Out of the area is out of the water, whatever the service says of the surface.
        if (!inside || !useWaterSystemForAccuratePosition || !WaterSystem.hasInstance)
            inWater = inside;
    }

    // Above the surface a is positive. The lift fades over the band from b under the surface to b above it.
    void measureSurface(float a)
    {
        var b = waterLiftSmootherSize;
        if (a < -b)
            return;
        waterLiftSmoothing = a > b ? 0 : b > 0 ? 1 - (a + b) / (2 * b) : 1;
        inWater = a < b;
    }

    void equipTree()
    {
        foreach (var body in Owner.GetAllInChildren<Body2D>(includeInactive: true))
        {
            if (body.IsKinematic || body.Owner == Owner || body.Get<DynamicDragBase2D>() != null)
                continue;
            if (instantiateObject(body.Owner) is { } copy)
                copyObjectValues(this, copy);
        }
    }
}
