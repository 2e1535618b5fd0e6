namespace LadleLane.Game.App;

/// <summary>Starts the start-up services together and waits a short while for them. Slow ones go on in the background.</summary>
public sealed class PluginInitializer(Component initController, IEnumerable<IPlugin> plugins)
{
    private const float TimeOut = 5;

    public event Action? OnPluginsInitialized;

    public IReadOnlyList<IPlugin> Plugins { get; } = [.. plugins];

    public void InitializePlugins()
    {
        foreach (var plugin in Plugins)
            plugin.InitializePlugin();
        initController.Run(WaitForPlugins());
    }

    private IEnumerator<Wait> WaitForPlugins()
    {
        var startedAt = Clock.Time;
        while (Clock.Time - startedAt < TimeOut && !Plugins.All(plugin => plugin.IsInitialized()))
            yield return Wait.Frame;
        OnPluginsInitialized?.Invoke();
    }
}
