namespace Springtail.Core.Economy;

/// <summary>A commodity kind without a stored amount, of which the main scene holds one.</summary>
public abstract class SingletonStaticCommodity<T> : StaticCommodity where T : SceneComponent
{
    protected SingletonStaticCommodity() => Singleton<T>.register(this);

    /// <summary>Null while there is none.</summary>
    public static T i => Singleton<T>.mInstance!;

    public static bool hasInstance => Singleton<T>.mInstance != null;
}
