namespace Springtail.Core.Framework;

/// <summary>Base of a manager, of which the main scene holds one.</summary>
public abstract class SingletonBehaviour<T> : SceneComponent where T : SceneComponent
{
    protected SingletonBehaviour() => Singleton<T>.register(this);

    /// <summary>Null while there is none: code that can run without the manager asks <see cref="hasInstance"/> first.</summary>
    public static T i => Singleton<T>.mInstance!;

    public static bool hasInstance => Singleton<T>.mInstance != null;
}
