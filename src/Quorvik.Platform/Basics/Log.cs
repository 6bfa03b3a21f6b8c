namespace Quorvik.Platform;

public enum LogLevel
{
    Info,

    /// <summary>Something the game expects and copes with, such as a failed download.</summary>
    Error,

    /// <summary>A bug of ours: an escaped exception or a missing asset. Fails tests and playtests.</summary>
    Fault,
}

/// <summary>The debug log. Silent until the program that hosts the game listens.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    public static void Fault(string line) => Written?.Invoke(LogLevel.Fault, line);

    /// <summary>Runs one step or handler so that an exception ends only that step.</summary>
    public static bool Guard<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
            return true;
        }
        catch (Exception exception)
        {
            Fault(exception.ToString());
            return false;
        }
    }

    /// <summary>Calls each target of a callback, every one under its own guard.</summary>
    public static void Guard(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(handler, static call => call());
    }
}
