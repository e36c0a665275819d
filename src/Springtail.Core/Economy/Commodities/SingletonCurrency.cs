namespace Springtail.Core.Economy;

/// <summary>A currency of which the main scene holds one.</summary>
public abstract class SingletonCurrency<T> : Currency where T : SceneComponent
{
    protected SingletonCurrency() => Singleton<T>.register(this);

    /// <summary>Null while there is none.</summary>
    public static T i => Singleton<T>.mInstance!;
}
