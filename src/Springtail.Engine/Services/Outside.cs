namespace Springtail.Engine.Services;

/// <summary>The adapters of this run, by the interface they serve. Disposable ones are disposed when the run ends.</summary>
public static class Outside
{
    static readonly Dictionary<Type, object> adapters = [];

    static Outside() => Statics.OnReset(() =>
    {
        foreach (var adapter in adapters.Values.OfType<IDisposable>().Distinct())
            adapter.Dispose();
        adapters.Clear();
    });

    /// <summary>A later adapter takes the place of an earlier one, which is how tests bring their own.</summary>
    public static T Provide<T>(T adapter) where T : class
    {
        adapters[typeof(T)] = adapter;
        return adapter;
    }

    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    public static T? Find<T>() where T : class => (T?)adapters.GetValueOrDefault(typeof(T));
}
