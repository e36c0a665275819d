namespace Springtail.Engine.Hosting;

/// <summary>Calls into game code so that its exceptions are logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(action, static action => action());

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
