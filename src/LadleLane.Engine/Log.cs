namespace LadleLane.Engine;

public enum LogLevel { Info, Warning, Error, Fault }

/// <summary>Writes to the host's log. An error is trouble that was handled; a fault is an exception that nobody caught.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Fault(Exception exception) => Write(LogLevel.Fault, exception.ToString());

    private static void Write(LogLevel level, string message) => Stage.Current.Host.Log(level, message);
}
