namespace Velmo.Engine;

public enum LogType { Error, Assert, Warning, Info, Exception }

/// <summary>The one log. Every exception that nothing catches ends up here.</summary>
public static class Log
{
    /// <summary>
    /// Raised on the main loop with the text, the stack trace (or "") and the type of each entry. A listener that throws
    /// misses that entry alone: the others still hear it, and it hears the next one.
    /// </summary>
    public static event Action<string, string, LogType>? Received;

    public static void Info(string text) => Tell(text, "", LogType.Info);

    public static void Warning(string text) => Tell(text, "", LogType.Warning);

    public static void Error(string text) => Tell(text, "", LogType.Error);

    public static void Exception(Exception exception)
    {
        var cause = exception is AggregateException or TypeInitializationException ? exception.GetBaseException() : exception;
        Tell(cause.Message, exception.ToString(), LogType.Exception);
    }

    // A log that cannot be written, such as standard error closed or on a full disk, must not take the game down with it,
    // nor keep the error screen from hearing of the failure. What such a listener throws is dropped unlogged: logging it
    // would only ask the same listener again.
    static void Tell(string text, string stackTrace, LogType type)
    {
        if (Received is not { } listeners) return;
        foreach (var listener in listeners.GetInvocationList())
        {
            try
            {
                ((Action<string, string, LogType>)listener)(text, stackTrace, type);
            }
            catch (Exception)
            {
            }
        }
    }

    /// <summary>Runs a callback on the engine's behalf: what it throws is logged and the frame goes on.</summary>
    internal static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
