namespace Springtail.Core.Game;

/// <summary>A menu of which the main scene holds one.</summary>
public abstract class SingletonMenuInterfaceBase<T> : MenuInterfaceBase where T : SceneComponent
{
    protected SingletonMenuInterfaceBase() => Singleton<T>.register(this);

    /// <summary>Null while the main scene is not loaded.</summary>
    public static T i => Singleton<T>.mInstance!;
}
