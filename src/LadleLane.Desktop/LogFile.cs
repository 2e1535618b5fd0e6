using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace LadleLane.Desktop;

/// <summary>The log in the data folder. When it is full a new one is begun, and only the last two are kept.</summary>
internal sealed class LogFile : IDisposable
{
    private const int LimitBytes = 1024 * 1024;

    private readonly Logger logger;
    private readonly bool echoes;

    /// <param name="echoes">Repeats each line on the console.</param>
    public LogFile(string dataFolder, bool echoes)
    {
        this.echoes = echoes;
        logger = new LoggerConfiguration().WriteTo.File(
            Path.Combine(dataFolder, "game.log"),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Message:l}{NewLine}",
            fileSizeLimitBytes: LimitBytes,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2).CreateLogger();
        AppDomain.CurrentDomain.UnhandledException += RecordCrash;
    }

    /// <summary>Safe from any thread.</summary>
    public void Write(LogLevel level, string text)
    {
        logger.Write(LogEventLevel.Information, "[{Kind}] {Text}", level, text);
        if (echoes)
            Console.WriteLine($"[{level}] {text}");
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= RecordCrash;
        logger.Dispose();
    }

    private void RecordCrash(object sender, UnhandledExceptionEventArgs crash) => Write(LogLevel.Fault, $"{crash.ExceptionObject}");
}
