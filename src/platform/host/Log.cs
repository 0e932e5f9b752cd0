namespace Murrel.Platform;

/// <summary>The game's log. Warnings and errors start with "warning:" and "error:"; a normal game logs no error.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, $"warning: {message}");

    public static void Error(string message) => Write(LogLevel.Error, $"error: {message}");

    /// <summary>An exception that the game survives. One that recurs at the same place is logged only once.</summary>
    public static void Fault(object source, Exception exception)
    {
        if (PerHost<KnownFaults>.Value.Add((source.GetType(), exception.GetType(), exception.StackTrace)))
            Error($"{source}: {exception}");
    }

    private static void Write(LogLevel level, string line) => Engine.Current?.Options.LogSink?.Invoke(level, line);

    private sealed class KnownFaults : HashSet<(Type Source, Type Exception, string? Place)>;
}

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel { Info, Warning, Error }
