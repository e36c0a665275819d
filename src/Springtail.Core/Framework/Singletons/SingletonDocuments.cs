namespace Springtail.Core.Framework;

/// <summary>A <see cref="JSONComponent"/> of which the main scene holds one.</summary>
public abstract class SingletonJSONComponent<T> : JSONComponent where T : SceneComponent
{
    protected SingletonJSONComponent() => Singleton<T>.register(this);

    /// <summary>Null while there is none.</summary>
    public static T i => Singleton<T>.mInstance!;
}

/// <summary>A <see cref="ListJSONComponent"/> of which the main scene holds one.</summary>
public abstract class SingletonListJSONComponent<T> : ListJSONComponent where T : SceneComponent
{
    protected SingletonListJSONComponent() => Singleton<T>.register(this);

    /// <summary>Null while there is none.</summary>
    public static T i => Singleton<T>.mInstance!;
}

/// <summary>A <see cref="PrefsBundle"/> of which the main scene holds one.</summary>
public abstract class SingletonPrefsBundle<T> : PrefsBundle where T : SceneComponent
{
    protected SingletonPrefsBundle() => Singleton<T>.register(this);

    /// <summary>Null while there is none.</summary>
    public static T i => Singleton<T>.mInstance!;
}
