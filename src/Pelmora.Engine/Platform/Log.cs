namespace Pelmora.Engine;

/// <summary>How grave a log line is. An exception is always a fault of the program; an error need not be.</summary>
public enum LogLevel { Info, Error, Exception }

/// <summary>The game's console. The host decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception exception) => Written?.Invoke(LogLevel.Exception, exception.ToString());

    /// <summary>Runs a callback so that its failure is logged and the frame goes on. False when it failed.</summary>
    public static bool Guard(Action call) => Guard(call, static action => action());

    public static bool Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }
}
