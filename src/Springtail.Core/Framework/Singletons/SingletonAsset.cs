namespace Springtail.Core.Framework;

/// <summary>A data asset of which there is one: already loaded, or else shipped under the name of its class.</summary>
public abstract class SingletonAsset<T> : Asset where T : SingletonAsset<T>
{
    static T? _instance;

    static SingletonAsset() => Statics.OnReset(() => _instance = null);

    public static T? Instance
    {
        get
        {
            _instance ??= AppResources.Loaded<T>().FirstOrDefault() ?? AppResources.Load<T>(typeof(T).Name);
            if (_instance == null)
                Log.Error($"SingletonAsset: there is no asset of type {typeof(T).FullName}");
            return _instance;
        }
    }
}
