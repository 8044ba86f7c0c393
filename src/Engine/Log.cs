namespace Engine;

public readonly record struct LogEntry(string Text, bool IsError);

/// <summary>Notes for developers. Nothing here is ever shown to the player.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new LogEntry(text, IsError: false));

    public static void Error(string text) => Written?.Invoke(new LogEntry(text, IsError: true));

    internal static void Failure(Exception failure) => Error(failure.ToString());
}
