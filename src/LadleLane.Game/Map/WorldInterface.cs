using LadleLane.Game.App;
using LadleLane.Game.Map.Selector;
using LadleLane.Game.Player;

namespace LadleLane.Game.Map;

public enum WORLD_INTERFACE_MODE { WORLD, FOODTRUCK, FOOD_FESTIVAL }

/// <summary>
/// The interface over every map: the currency bar, the side buttons and the windows. Each feature joins it from a partial
/// file of its own.
/// </summary>
public sealed partial class WorldInterface : Component
{
    private readonly List<WindowCloser> windowsOpen = [];
    private Action? unsubscribeAll;

    public WORLD_INTERFACE_MODE Mode { get; private set; }

    /// <summary>False once the map is going down, when the windows that close with it must open nothing more.</summary>
    public bool IsUp => Node.IsActive;

    private static GameController Hub => GameController.Instance;

    private static NewPlayerData Player => Hub.PlayerData;

    /// <summary>Puts the hub on a map, of the world or of an event, set up for that map and at the pace of the menus.</summary>
    public static WorldInterface OpenOn(Node map, WORLD_INTERFACE_MODE mode)
    {
        Clock.Scale = 1;
        Stage.Current.TargetFrameRate = GameController.MenuFrameRate;
        var hub = map.Add(Build());
        hub.Init(mode);
        return hub;
    }

    /// <summary>Called once by the map, right after the hub has entered the scene.</summary>
    public void Init(WORLD_INTERFACE_MODE mode)
    {
        Mode = mode;
        InitRestaurants();
        InitWallet();
        InitDailyRewards();
        InitEventButton();
        InitEvents();
        InitShop();
        InitOffers();
        InitVideos();
        InitFriends();
        InitEventMaps();
        InitTutorial();
    }

    public void OpenWorldSelector()
    {
        CancelFlux();
        SceneLoader.LoadScene(WorldSelectorController.SceneName, allowSave: true);
    }

    protected override void Created() =>
        WhileShown(() => WindowCloser.OnWindowCloserEnabled += OnWindowCloserEnabled, () => WindowCloser.OnWindowCloserEnabled -= OnWindowCloserEnabled);

    // A window that is hidden outright never reports its closing.
    protected override void Update()
    {
        windowsOpen.RemoveAll(static window => !window.Node.IsActive);
        safeArea.SetBool("Hidden", windowsOpen.Count > 0);
    }

    protected override void Hidden()
    {
        ReleaseInput();
        unsubscribeAll?.Invoke();
        unsubscribeAll = null;
    }

    /// <summary>Subscribes now, and unsubscribes when the hub goes with its scene.</summary>
    private void WhileShown(Action subscribe, Action unsubscribe)
    {
        subscribe();
        unsubscribeAll += unsubscribe;
    }

    private void OnWindowCloserEnabled(WindowCloser window, bool enabled)
    {
        windowsOpen.Remove(window);
        if (!enabled)
            return;
        windowsOpen.Add(window);

        // The window that opened last is in front, also when it is one of a group.
        windowLayer.Children.FirstOrDefault(window.Node.IsWithin)?.MoveToFront();
    }

    partial void InitDailyRewards();
    partial void InitEvents();
    partial void InitShop();
    partial void InitOffers();
    partial void InitFriends();
    partial void InitEventMaps();
    partial void InitTutorial();
}
