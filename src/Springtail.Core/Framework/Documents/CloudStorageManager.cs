namespace Springtail.Core.Framework;

/// <summary>The cloud save behind <c>CLOUD</c> data components, and the transfers that the player asks for.</summary>
public partial class CloudStorageManager : SingletonBehaviour<CloudStorageManager>
{
    public JSONComponent.ExternalStorageActionResult lastActionResult { get; private set; }

    static ICloudSave cloud => Outside.Get<ICloudSave>();

    public string readStringFromCloud(string key) => cloud.Read(key);

    public void writeStringToCloud(string key, string text) => cloud.Write(key, text);

    public void externalStorageActionComplete(JSONComponent component, JSONComponent.ExternalStorageActionResult result) =>
        lastActionResult = result;
}
