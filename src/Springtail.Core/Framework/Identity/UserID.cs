namespace Springtail.Core.Framework;

/// <summary>The id of this installation, made when it is first asked for.</summary>
public class UserID : SingletonBehaviour<UserID>
{
    public PrefsId prefsId = null!;
    public bool debug;

    public string get()
    {
        if (prefsId.getString("") is not { Length: > 0 } id)
        {
            prefsId.setString(id = UniqueID.consumeNext());
            prefsId.setAsChanged();
            if (debug)
                Log.Info("UserID created");
        }
        if (debug)
            Log.Info("UserID: " + id);
        return id;
    }
}
