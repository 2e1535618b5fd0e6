using System.Text.Json.Nodes;
using LadleLane.Game.App;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Player;
using LadleLane.Game.Shop.Ads;
using LadleLane.Services;
using LadleLane.Services.Analytics;
using LadleLane.Services.Dialogs;

namespace LadleLane.Game.Tests.Fixtures;

/// <summary>A hub in the first restaurant, with the store, ads, analytics and attribution started and their dialogs kept for answering.</summary>
public sealed class PluginFixture : IDialogPresenter, IDisposable
{
    /// <param name="prepare">Runs before the services are started.</param>
    public PluginFixture(Action<HubFixture>? prepare = null, NetworkAdapter? adapter = null)
    {
        Game.Enter();
        prepare?.Invoke(Game);
        StartServices(adapter);
    }

    public HubFixture Game { get; } = new();

    public GameController Hub => Game.Hub;

    public NewPlayerData Player => Game.Player;

    public ServiceSet Services => Hub.Services;

    public Queue<ServiceDialog> Dialogs { get; } = new();

    public bool IsBusy => SceneLoader.IsBusyShown;

    public void Run(double seconds = 0.5) => Game.Step((int)Math.Ceiling(seconds / HubFixture.FrameSeconds));

    public T NextDialog<T>() where T : ServiceDialog
    {
        Run();
        return Assert.IsType<T>(Dialogs.Dequeue());
    }

    /// <summary>Ends the game on the spot and starts it as far as the title screen, where saving is still off.</summary>
    public void Relaunch()
    {
        Game.Relaunch();
        Hub.DataManager.AllowSave(false);
        StartServices(adapter: null);
    }

    public void PressPlay()
    {
        Hub.DataManager.AllowSave(true);
        Run();
    }

    /// <summary>The events reported so far, each as "Name" or "Name First=1 Second=text".</summary>
    public List<string> Events(string fileName = LocalAnalytics.FileName)
    {
        var path = Path.Combine(Game.DataFolder, fileName);
        return [.. (File.Exists(path) ? File.ReadLines(path) : []).Select(line => Describe(JsonNode.Parse(line)!))];
    }

    public List<string> EventNames(string fileName = LocalAnalytics.FileName) => Events(fileName).ConvertAll(line => line.Split(' ')[0]);

    void IDialogPresenter.Show(ServiceDialog dialog) => Dialogs.Enqueue(dialog);

    public void Dispose() => Game.Dispose();

    private static string Describe(JsonNode entry) =>
        string.Join(' ', entry["parameters"]!.AsObject().Select(pair => $"{pair.Key}={pair.Value}").Prepend($"{entry["name"]}"));

    private void StartServices(NetworkAdapter? adapter)
    {
        Services.Dialogs.Presenter = this;
        var scene = Game.Stage.Scene;
        IPlugin[] plugins = [Hub.InAppManager, scene.Add(new FirebaseManager()), scene.Add(new TenjinManager()), scene.Add(new AdsManager(adapter))];
        foreach (var plugin in plugins)
            plugin.InitializePlugin();
        Run();
    }
}
