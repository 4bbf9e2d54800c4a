namespace Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The engine's plain log. Whoever runs the engine listens and decides where the lines go.</summary>
public static class Log
{
    /// <summary>Listeners outlive the world: each removes itself.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);
    public static void Write(LogLevel level, string message) => Written?.Invoke(new LogEntry(level, message));
}
