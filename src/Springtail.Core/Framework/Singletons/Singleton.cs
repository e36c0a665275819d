namespace Springtail.Core.Framework;

/// <summary>Holds the one instance of a manager for all the singleton bases. The last one constructed wins.</summary>
static class Singleton<T> where T : SceneComponent
{
    static T? _mInstance;

    static Singleton() => Statics.OnReset(() => _mInstance = null);

    /// <summary>Null before one is constructed and after it is destroyed.</summary>
    public static T? mInstance => _mInstance is { IsAlive: true } ? _mInstance : null;

    public static void register(SceneComponent instance) =>
        _mInstance = instance as T ?? throw new InvalidOperationException($"{instance.GetType().Name} is not a {typeof(T).Name}");
}
