namespace Corvane.Engine;

/// <summary>The game's log. Hosts and tests listen to it; a logged error fails a test.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Logs an exception with its stack, as an error.</summary>
    public static void Exception(Exception exception, string? where = null) =>
        Error(where is null ? exception.ToString() : $"In {where}: {exception}");

    /// <summary>Calls each handler in turn; one that throws is logged and does not keep the others from running.</summary>
    public static void Guard(Action? handlers)
    {
        foreach (Action handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                Exception(exception);
            }
        }
    }
}
