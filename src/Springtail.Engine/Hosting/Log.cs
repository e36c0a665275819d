namespace Springtail.Engine.Hosting;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The game's one log. The host's owner decides where the lines go.</summary>
public static class Log
{
    static Log() => Statics.OnReset(() => Written = null);

    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    /// <summary>Fails a test or a driven run that did not expect it.</summary>
    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    /// <summary>An exception that nothing expected; it also becomes a crash report.</summary>
    public static void Exception(Exception exception) => Written?.Invoke(new(LogLevel.Exception, exception.ToString()));
}
