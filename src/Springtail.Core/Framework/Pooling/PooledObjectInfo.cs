namespace Springtail.Core.Framework;

/// <summary>A place for a borrower to note what a pooled object was called.</summary>
public class PooledObjectInfo : SceneComponent
{
    public string? originalName;

    public static PooledObjectInfo getOrCreateFor(SceneObject go) => go.Get<PooledObjectInfo>() ?? go.Add<PooledObjectInfo>();
}
