namespace Springtail.Core.Framework;

/// <summary>
/// Holds the one instance of a manager for all the singleton bases. The last one constructed wins. Its scene holds it, and
/// this does not: a manager of a level or of a scene that has closed, such as the water of a place left for another, is let
/// go with its scene rather than kept, and that scene with it, until another one is made.
/// </summary>
static class Singleton<T> where T : SceneComponent
{
    static WeakReference<T>? _mInstance;

    static Singleton() => Statics.OnReset(() => _mInstance = null);

    /// <summary>Null before one is constructed and after it is destroyed.</summary>
    public static T? mInstance => _mInstance != null && _mInstance.TryGetTarget(out var instance) && instance.IsAlive ? instance : null;

    public static void register(SceneComponent instance) =>
        _mInstance = new(instance as T ?? throw new InvalidOperationException($"{instance.GetType().Name} is not a {typeof(T).Name}"));
}
