namespace Springtail.Core.Framework;

/// <summary>An anchor with a box. An object placed on it is parented to it, moved to it, fitted into the box and turned like it.</summary>
public class PlacementReference : SceneComponent
{
    public bool clearOnAwake = true;
    public bool clearOnPlacement = true;

    /// <summary>In the anchor's own units, which on a canvas are canvas units. Without a volume, nothing is scaled.</summary>
    public Box3 bounds;
    public bool preserveAspect = true;
    public bool parentOnPlacement = true;
    public bool applyPosition = true;
    public bool applyRotation = true;
    public bool applyScale = true;

    /// <summary>Above 0, it is used in place of the fitted scale.</summary>
    public float fixedScale = -1;

    // An anchor on a hidden row is created after it has been filled, and must not throw that away.
    bool hasPlaced;

    public SceneObject setPlacementFor(SceneObject obj, float sizeMultiply = 1)
    {
        hasPlaced = true;
        if (clearOnPlacement)
            Transform.destroyAllChildrenExcept(obj.Transform);
        // Measured apart from the anchor, whose scale follows the window and may be nothing while a panel opens.
        var scale = applyScale ? scaleToFit(obj, sizeMultiply) : obj.Transform.LocalScale;
        if (parentOnPlacement)
            Transform.parentPreserveLocal(obj.Transform);
        obj.Transform.LocalScale = scale;
        if (applyRotation)
            obj.Transform.Rotation = Transform.Rotation;
        if (applyPosition)
        {
            obj.Transform.Position = Transform.Position;
            obj.Transform.LocalPosition += bounds.Center * sizeMultiply;
        }
        return obj;
    }

    public SceneObject instantiate(SceneObject template) => setPlacementFor(copyOf(template));

    /// <summary>Null when there is nothing under that pool id or resource path.</summary>
    public SceneObject? instantiateAndSetPlacementFor(string? objectName, bool usePool, float sizeMultiply = 1)
    {
        if (string.IsNullOrEmpty(objectName))
            return null;
        var obj = usePool ? ObjectPooler.getObject(objectName) : AppResources.Load<SceneObject>(objectName) is { } template ? copyOf(template) : null;
        return obj == null ? null : setPlacementFor(obj, sizeMultiply);
    }

    public void clear() => Transform.destroyAllChildren();

    public void freeObject(SceneObject obj)
    {
        if (parentOnPlacement)
            obj.Transform.SetParent(null);
    }

    protected override void OnCreate()
    {
        if (clearOnAwake && !hasPlaced)
            clear();
    }

    SceneObject copyOf(SceneObject template) => parentOnPlacement ? template.CloneDetached() : template.Clone();

    Vector3 scaleToFit(SceneObject obj, float sizeMultiply)
    {
        if (!bounds.Size.isAllAxesLargerThan(0))
            return Vector3.One;
        if (parentOnPlacement)
            obj.Transform.SetParent(null, keepWorldPose: false);
        obj.Transform.LocalScale = Vector3.One;
        if (!obj.getCombinedBounds(out var own))
        {
            Log.Info("Could not find renderer bounds for " + obj.Name);
            return Vector3.One;
        }
        return (fixedScale > 0 ? new(fixedScale) : ratiosFor(own.Size)) * sizeMultiply;
    }

    /// <summary>An axis along which the object is flat has no say.</summary>
    Vector3 ratiosFor(Vector3 size)
    {
        var ratios = bounds.Size / size;
        if (preserveAspect)
            ratios = new(MathF.Min(ratios.X, MathF.Min(ratios.Y, ratios.Z)));
        for (var axis = 0; axis < 3; axis++)
            ratios[axis] = float.IsFinite(ratios[axis]) ? ratios[axis] : 1;
        return ratios;
    }
}
