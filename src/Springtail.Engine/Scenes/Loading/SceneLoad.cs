namespace Springtail.Engine.Scenes;

/// <summary>An additive load under way.</summary>
[SharedByClones]
public sealed class SceneLoad
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
