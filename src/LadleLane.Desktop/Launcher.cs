using LadleLane.Desktop.Devices;
using LadleLane.Desktop.Windowing;
using LadleLane.Game.App;

namespace LadleLane.Desktop;

/// <summary>Puts the game together on this machine, plays it, and takes it apart again.</summary>
internal static class Launcher
{
    /// <returns>The process's exit code.</returns>
    public static int Run(string dataPath, bool isDebugging)
    {
        NativeArenas.Limit();
        // The first SVG costs a third of a second of compiling; this pays it while the rest starts.
        var icon = Task.Run(WindowIcon.Draw);
        try
        {
            using var data = DataFolder.Open(dataPath);
            // A bad setting is refused before any device is opened.
            AppSettings.Load(dataPath);
            using var log = new LogFile(dataPath, echoes: isDebugging);
            using var window = new GameWindow(log);
            using var sound = SoundDevice.Open(log);
            var host = new Host
            {
                Content = new ContentFiles(Path.Combine(AppContext.BaseDirectory, "content")),
                Preferences = data.Preferences,
                Log = log.Write,
                DotsPerInch = window.DotsPerInch,
                HasSoundDevice = sound is not null,
            };
            var setup = GameSetup.Open(dataPath, host) with { IsTestingBuild = isDebugging, DeviceLanguage = DeviceLanguage.Read() };
            using var services = setup.Services;
            using var stage = new Stage(host);
            services.Desktop = window;
            stage.Renderer.Viewport = window.Viewport;
            LadleLaneGame.Launch(setup);
            sound?.Play(stage.Audio);
            window.Show(icon.Result);
            new GameLoop(stage, services, window, sound).Run();
            return 0;
        }
        catch (SetupException failure)
        {
            return Refuse(failure.Message);
        }
        catch (ContentException failure)
        {
            return Refuse($"The game's content is damaged in {failure.Message.TrimEnd('.')}.");
        }
    }

    private static int Refuse(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return 1;
    }
}
