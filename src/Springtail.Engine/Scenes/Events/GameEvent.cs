namespace Springtail.Engine.Scenes;

/// <summary>An event that scenes wire and code listens to. Listeners that have been destroyed are passed over.</summary>
public class GameEvent : ListenerList<Action>
{
    public void Raise() => Raise(0, static (listener, _) => listener());
}

/// <inheritdoc cref="GameEvent"/>
public class GameEvent<T> : ListenerList<Action<T>>
{
    public void Wire(Action listener) => WireIgnoringArguments(listener);

    public void Raise(T argument) => Raise(argument, static (listener, argument) => listener(argument));
}

/// <inheritdoc cref="GameEvent"/>
public class GameEvent<T1, T2> : ListenerList<Action<T1, T2>>
{
    public void Wire(Action listener) => WireIgnoringArguments(listener);

    public void Raise(T1 first, T2 second) => Raise((first, second), static (listener, all) => listener(all.first, all.second));
}

/// <inheritdoc cref="GameEvent"/>
public class GameEvent<T1, T2, T3> : ListenerList<Action<T1, T2, T3>>
{
    public void Wire(Action listener) => WireIgnoringArguments(listener);

    public void Raise(T1 first, T2 second, T3 third) =>
        Raise((first, second, third), static (listener, all) => listener(all.first, all.second, all.third));
}
