namespace Tarnholt.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The engine's log: written to standard error and handed to any listener (tests watch it).</summary>
public static class Log
{
    private static readonly object Gate = new();

    /// <summary>Raised for every line; tests subscribe to check what was reported.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Lowest level printed to standard error.</summary>
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Info;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception e, string? context = null) =>
        Write(LogLevel.Error, context is null ? e.ToString() : $"{context}: {e}");

    public static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            if (level >= ConsoleLevel) Console.Error.WriteLine($"[{level}] {message}");
            Written?.Invoke(level, message);
        }
    }
}
