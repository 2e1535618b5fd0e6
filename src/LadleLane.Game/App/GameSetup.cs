using LadleLane.Services;

namespace LadleLane.Game.App;

/// <summary>What the executable hands the hub: where data lives, the settings and the outside services.</summary>
public sealed record GameSetup(string DataFolder, AppSettings Settings, ServiceSet Services)
{
    public string Version { get; init; } = typeof(GameSetup).Assembly.GetName().Version!.ToString(3);

    /// <summary>Lets the debug panel open, and force a win or a loss.</summary>
    public bool IsTestingBuild { get; init; }

    /// <summary>A new player starts in this language, if the game speaks it.</summary>
    public SystemLanguage DeviceLanguage { get; init; } = SystemLanguage.English;

    public string SavePath => Path.Combine(DataFolder, "save.db");

    public string SavePasswordPath => PasswordPathIn(DataFolder);

    public string ReadSavePassword() => Settings.SavePassword ?? SavePassword.ReadOrCreate(SavePasswordPath);

    /// <summary>Reads the folder's settings and starts the local services on the host's time, chance and log. The caller disposes of them.</summary>
    /// <param name="bundleFolder">Stands in for the folder beside the executable, unless the settings name a source.</param>
    /// <exception cref="SetupException">A setting is bad, or a folder cannot be written.</exception>
    public static GameSetup Open(string dataFolder, Host host, string? bundleFolder = null)
    {
        var settings = AppSettings.Load(dataFolder);
        try
        {
            Directory.CreateDirectory(dataFolder);
            if (settings.SavePassword is null)
                SavePassword.ReadOrCreate(PasswordPathIn(dataFolder));
            var services = settings.Services with { BundleSource = settings.Services.BundleSource ?? bundleFolder };
            return new GameSetup(dataFolder, settings, LocalServices.Create(services, dataFolder, host.Time, host.Random, WriteToLog));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or System.Data.Common.DbException)
        {
            throw new SetupException($"The game cannot keep its data in {dataFolder}: {failure.Message}", failure);
        }

        void WriteToLog(string message, Exception? defect) =>
            host.Log(defect is null ? LogLevel.Warning : LogLevel.Fault, defect is null ? message : $"{message} {defect}");
    }

    private static string PasswordPathIn(string dataFolder) => Path.Combine(dataFolder, "save.key");
}
