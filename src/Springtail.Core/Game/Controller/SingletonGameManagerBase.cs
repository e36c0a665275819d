namespace Springtail.Core.Game;

/// <summary>A gameplay controller of which the main scene holds one.</summary>
public abstract class SingletonGameManagerBase<T> : GameManagerBase where T : SceneComponent
{
    protected SingletonGameManagerBase() => Singleton<T>.register(this);

    /// <summary>Null while the main scene is not loaded.</summary>
    public static T i => Singleton<T>.mInstance!;

    public static bool hasInstance => Singleton<T>.mInstance != null;
}
