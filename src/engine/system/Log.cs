namespace Lumora.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace)
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() => $"{Level}: {Message}{(StackTrace == "" ? "" : "\n")}{StackTrace}";
}

/// <summary>The app's log. Errors that no listener hears go to the standard error stream.</summary>
public static class Log
{
    public static event Action<LogEntry> Written
    {
        add => Runtime.Current.Get<Listeners>().All += value;
        remove => Runtime.Current.Get<Listeners>().All -= value;
    }

    public static void Info(string message) => Write(new(LogLevel.Info, message, ""));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message, ""));

    public static void Error(string message) => Write(new(LogLevel.Error, message, Environment.StackTrace));

    public static void Exception(Exception error) =>
        Write(new(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    /// <summary>Calls someone else's code; what it throws is logged and the frame goes on.</summary>
    public static void Guard(Action? action) => Guard(static call => call?.Invoke(), action);

    public static void Guard<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(LogEntry entry)
    {
        // An entry written by a listener is not handed back to the listeners, or one fault would never end.
        if (Runtime.CurrentOrNull?.Find<Listeners>() is not { All: not null, Busy: false } listeners)
        {
            if (entry.IsError)
                Console.Error.WriteLine(entry);
            return;
        }
        listeners.Busy = true;
        foreach (var listener in Delegate.EnumerateInvocationList(listeners.All))
            Guard(listener, entry);
        listeners.Busy = false;
    }

    private sealed class Listeners
    {
        public Action<LogEntry>? All;
        public bool Busy;
    }
}
