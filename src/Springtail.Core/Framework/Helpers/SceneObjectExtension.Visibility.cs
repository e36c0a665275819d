namespace Springtail.Core.Framework;

public static partial class SceneObjectExtension
{
    public static bool IsCenterVisibleFrom(this SceneObject obj, SceneCamera camera) => camera.Sees(obj.Transform.Position);

    /// <summary>Goes by the first view in the tree, or by the object's position when there is none.</summary>
    public static bool IsVisibleFrom(this SceneObject obj, SceneCamera camera) =>
        obj.GetInChildren<SceneView>() is { } view ? camera.Sees(view.WorldBounds) : obj.IsCenterVisibleFrom(camera);

    /// <summary>The box in the world around every active view of the tree; false when there is none.</summary>
    public static bool getCombinedBounds(this SceneObject obj, out Box3 bounds)
    {
        var views = obj.GetAllInChildren<SceneView>();
        bounds = views.Count > 0 ? views[0].WorldBounds : default;
        foreach (var view in views)
            bounds = bounds.Including(view.WorldBounds);
        return views.Count > 0;
    }
}
