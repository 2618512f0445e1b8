namespace Glintmere.Runtime;

/// <summary>The debug log. It also remembers the first exception that was caught, so that tests and tools can fail on it.</summary>
public static class Log
{
    private static Action<LogLevel, string>? sink;

    public static Exception? FirstFault { get; private set; }

    public static void Info(string message) => sink?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => sink?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => sink?.Invoke(LogLevel.Error, message);

    /// <summary>Reports an exception that nothing expected.</summary>
    public static void Fault(Exception exception)
    {
        FirstFault ??= exception;
        Error(exception.ToString());
    }

    /// <summary>Runs a callback so that its exception ends only itself.</summary>
    internal static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    /// <summary>Sends the lines somewhere else from now on, and forgets the first fault.</summary>
    public static void Begin(Action<LogLevel, string>? newSink)
    {
        sink = newSink;
        FirstFault = null;
    }
}
