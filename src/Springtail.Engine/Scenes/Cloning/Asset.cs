namespace Springtail.Engine.Scenes;

/// <summary>Data that belongs to no scene and that any number of objects share, such as a mesh or a sound.</summary>
[SharedByClones]
public abstract class Asset
{
    public string Name { get; set; } = "";
}
