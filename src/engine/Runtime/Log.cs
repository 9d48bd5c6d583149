namespace Velmo.Engine;

public enum LogType { Error, Assert, Warning, Info, Exception }

/// <summary>The one log. Every exception that nothing catches ends up here.</summary>
public static class Log
{
    /// <summary>Raised on the main loop with the text, the stack trace (or "") and the type of each entry.</summary>
    public static event Action<string, string, LogType>? Received;

    public static void Info(string text) => Received?.Invoke(text, "", LogType.Info);

    public static void Warning(string text) => Received?.Invoke(text, "", LogType.Warning);

    public static void Error(string text) => Received?.Invoke(text, "", LogType.Error);

    public static void Exception(Exception exception)
    {
        var cause = exception is AggregateException or TypeInitializationException ? exception.GetBaseException() : exception;
        Received?.Invoke(cause.Message, exception.ToString(), LogType.Exception);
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
