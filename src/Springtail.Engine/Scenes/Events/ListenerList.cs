namespace Springtail.Engine.Scenes;

/// <summary>
/// The listeners of an event. Those wired by the scene are called first, follow the event into clones, and outlast
/// <see cref="ClearRuntimeListeners"/>. Listeners may come and go while the event fires; that counts from the next time.
/// </summary>
public abstract class ListenerList<TListener> where TListener : Delegate
{
    Listener[] wired = [];
    [NotCloned] Listener[] added = [];

    /// <summary>In a template, wire methods only: a closure would go on serving the template.</summary>
    public void Wire(TListener listener) => wired = [.. wired, new Direct(listener)];

    /// <summary>Wires a method with a fixed argument, as in <c>Wire(panel.SetActive, false)</c>.</summary>
    public void Wire<TArgument>(Action<TArgument> method, TArgument argument) =>
        wired = [.. wired, new Bound<TArgument>(method, argument)];

    public void Add(TListener listener) => added = [.. added, new Direct(listener)];

    /// <summary>Removes a run-time listener, however often it was added.</summary>
    public void Remove(TListener listener) => added = [.. added.Where(entry => !listener.Equals(((Direct)entry).Method))];

    public void ClearRuntimeListeners() => added = [];

    private protected void WireIgnoringArguments(Action method) => wired = [.. wired, new Bare(method)];

    private protected void Raise<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        var addedBeforeRaising = added;
        foreach (var listener in wired)
            listener.Call(arguments, call);
        foreach (var listener in addedBeforeRaising)
            listener.Call(arguments, call);
    }

    abstract class Listener
    {
        public abstract void Call<TArguments>(TArguments arguments, Action<TListener, TArguments> call);

        protected static bool CanHear(Delegate method) =>
            method.Target is not (SceneComponent { IsAlive: false } or SceneObject { IsAlive: false });
    }

    sealed class Direct(TListener method) : Listener
    {
        public TListener Method => method;

        public override void Call<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
        {
            if (CanHear(method))
                call(method, arguments);
        }
    }

    sealed class Bare(Action method) : Listener
    {
        public override void Call<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
        {
            if (CanHear(method))
                method();
        }
    }

    sealed class Bound<TArgument>(Action<TArgument> method, TArgument argument) : Listener
    {
        public override void Call<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
        {
            if (CanHear(method))
                method(argument);
        }
    }
}
