namespace Springtail.Core.Game;

/// <summary>Marks the location map and holds its scroll list.</summary>
public class LevelMap : SceneComponent
{
    public ScrollSnapper scrollSnapper = null!;
}
