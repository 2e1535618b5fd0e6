/*
 * Takes the player between the world map and the event maps, and holds the panels those maps use.
 * One button per event serves both directions: its handler reads Mode to choose between entering
 * the event and returning to the current world. ShowEventMapButtons decides from the same Mode
 * which buttons appear and in which form. The truck and the seasonal map are both routes with the
 * same kinds of panel, kept per EVENT_TYPE, while the festival has its own. An explanation is a
 * round trip: the map asks, the hub remembers it, and acceptance is passed back to it.
 */
using LadleLane.Game.Events;
using LadleLane.Game.Events.Festival;
using LadleLane.Game.Events.Seasonal;
using LadleLane.Game.Events.Truck;
using LadleLane.Game.Online.TitleData;

namespace LadleLane.Game.Map;

// The buttons that lead to the event maps, and the panels those maps show.
public sealed partial class WorldInterface
{
    /// <summary>
    /// Filled by AddRoutePanels with two keys, FOODTRUCK and SEASONAL; the lookups index directly
    /// and throw for a key that is absent.
    /// </summary>
    private readonly Dictionary<EVENT_TYPE, FoodTruckLevelPanel> routeLevelPanels = [];
    private readonly Dictionary<EVENT_TYPE, FoodTruckRewardsPanel> routeRewardsPanels = [];
    private readonly Dictionary<EVENT_TYPE, ExplainEventPanel> explainPanels = [];
    /// <summary>
    /// The map waiting for its explanation to be accepted, or null when none waits. Both routes
    /// share this field, so a second request replaces the first.
    /// </summary>
    private FoodTruckWorldMenuController? explainingMap;
    private FoodFestivalWorldMenuController? explainingFestival;
    private ExplainEventPanel explainFoodFestivalPanel = null!;

    public EventMapButton FoodTruckButton { get; private set; } = null!;

    public EventMapButton FoodFestivalButton { get; private set; } = null!;

    public EventMapButton SeasonalButton { get; private set; } = null!;

    /// <summary>Leads to the list of winter's rewards; only winter's map shows it.</summary>
    public Button ChristmasRewardsButton { get; private set; } = null!;

    public ChristmasRewardsPanel ChristmasRewardsPanel { get; private set; } = null!;

    public FoodFestivalLevelPanel FestivalLevelPanel { get; private set; } = null!;

    public FoodFestivalRewardBar FestivalRewardBar { get; private set; } = null!;

    /// <summary>Nothing on the festival's map opens it: the map hands its rewards out through the reward pop-up.</summary>
    public FoodFestivalRewardsPanel FestivalRewardsPanel { get; private set; } = null!;

    /// <summary>The level panel of a route's levels: the truck's, or the seasonal map's.</summary>
    public FoodTruckLevelPanel RouteLevelPanel(EVENT_TYPE kind) => routeLevelPanels[RouteOf(kind)];

    public FoodTruckRewardsPanel RouteRewardsPanel(EVENT_TYPE kind) => routeRewardsPanels[RouteOf(kind)];

    /// <summary>
    /// Takes the kind as it stands, without RouteOf, so the caller must pass exactly FOODTRUCK or
    /// SEASONAL.
    /// </summary>
    public ExplainEventPanel ExplainPanel(EVENT_TYPE kind) => explainPanels[kind];

    /// <summary>
    /// Entering from the world map cancels the greeting chain first, so that its next window does
    /// not open during the change of scene. Modes without a case ignore the press.
    /// </summary>
    public void OnFoodTruckButton()
    {
        switch (Mode)
        {
            case WORLD_INTERFACE_MODE.WORLD:
                CancelFlux();
                SceneLoader.LoadScene(FoodTruckWorldMenuController.SceneName, allowSave: true, mode: SCENE_LOADER_MODE.FOODTRUCK);
                break;
            case WORLD_INTERFACE_MODE.FOODTRUCK:
                LoadCurrentWorld();
                break;
        }
    }

    public void OnFoodFestivalButton()
    {
        switch (Mode)
        {
            case WORLD_INTERFACE_MODE.WORLD:
                CancelFlux();
                SceneLoader.LoadScene(FoodFestivalWorldMenuController.SceneName, allowSave: true, mode: SCENE_LOADER_MODE.FOOD_FESTIVAL);
                break;
            case WORLD_INTERFACE_MODE.FOOD_FESTIVAL:
                LoadCurrentWorld();
                break;
        }
    }

    /// <summary>
    /// FOODTRUCK is the mode that leads back here too, matching ShowEventMapButtons, which can give
    /// the seasonal button its back form in that mode. From the world map the chain is cancelled
    /// even when the press ends in the lock prompt.
    /// </summary>
    public void OnHalloweenButton()
    {
        switch (Mode)
        {
            case WORLD_INTERFACE_MODE.WORLD:
                CancelFlux();
                if (Player.SeasonalEventData.IsAvailable())
                    SceneLoader.LoadScene(SeasonalWorldMenuController.SeasonalScene, allowSave: true, mode: SCENE_LOADER_MODE.SEASONAL);
                else
                    PromptSeasonalLock();
                break;
            case WORLD_INTERFACE_MODE.FOODTRUCK:
                LoadCurrentWorld();
                break;
        }
    }

    /// <summary>Shows the explanation of the map that asked, and reports its acceptance back to that map.</summary>
    public void OpenExplainFoodTruckPanel(FoodTruckWorldMenuController ftwmc)
    {
        explainingMap = ftwmc;
        ExplainPanel(ftwmc.Kind).Show();
    }

    /// <summary>
    /// Works for either route, because the remembered map's Kind picks the panel to close. With no
    /// map waiting it does nothing.
    /// </summary>
    public void AcceptExplainFoodTruckPanel()
    {
        if (explainingMap is not { } map)
            return;
        // Cleared before the map is called, so a repeated acceptance finds nothing, and a request
        // the map makes during the call is not wiped out afterwards.
        explainingMap = null;
        ExplainPanel(map.Kind).Close();
        map.AcceptExplainFoodTruckPanel();
    }

    public void OpenExplainFoodFestivalPanel(FoodFestivalWorldMenuController ffwmc)
    {
        explainingFestival = ffwmc;
        explainFoodFestivalPanel.Show();
    }

    /// <summary>
    /// The festival's counterpart of AcceptExplainFoodTruckPanel, with the same order: forget the
    /// map, close the panel, then call the map.
    /// </summary>
    public void AcceptExplainFoodFestivalPanel()
    {
        if (explainingFestival is not { } map)
            return;
        explainingFestival = null;
        explainFoodFestivalPanel.Close();
        map.AcceptExplainFoodFestivalPanel();
    }

    /// <summary>The button shows only while the route runs, so what keeps the player out is the level that opens the events.</summary>
    private static void PromptSeasonalLock() => PopUpManager.instance.PromptPopUp(
        Localization.GetString("ChristmasEvent.LockTittle"),
        Localization.Format("ChristmasEvent.LockDescription", EventUnlock.Level + 1, EventUnlock.Stars));

    /// <summary>
    /// Folds every kind other than FOODTRUCK into SEASONAL, so the level and rewards lookups always
    /// land on a key that AddRoutePanels has filled.
    /// </summary>
    private static EVENT_TYPE RouteOf(EVENT_TYPE kind) => kind == EVENT_TYPE.FOODTRUCK ? EVENT_TYPE.FOODTRUCK : EVENT_TYPE.SEASONAL;

    private static void LoadCurrentWorld() => SceneLoader.LoadSceneWorld(Player.Progress.CurrentWorldIndex, allowSave: true);

    partial void AddEventMaps()
    {
        FoodTruckButton = AddSideButton(SideSlot.FoodTruck, EventMapButton.Build("FoodTruckButton", "truck", Tone.Gold, OnFoodTruckButton));
        FoodFestivalButton = AddSideButton(SideSlot.FoodFestival, EventMapButton.Build("FoodFestivalButton", "festival", Tone.Premium, OnFoodFestivalButton));
        SeasonalButton = AddSideButton(SideSlot.Seasonal, EventMapButton.Build("SeasonalButton", "seasonal", Tone.Stop, OnHalloweenButton));
        ChristmasRewardsPanel = AddWindow(ChristmasRewardsPanel.Build());
        ChristmasRewardsButton = AddSideButton(SideSlot.ChristmasRewards,
            Ui.SideButton("gift", "Christmas.RewardsButton", Tone.Stop, () => ChristmasRewardsPanel.Show()).Named("ChristmasRewardsButton"));
        // Starts hidden, and ShowEventMapButtons leaves it alone, so a map that wants it must show
        // it itself.
        ChristmasRewardsButton.Hide();
        AddRoutePanels(EVENT_TYPE.FOODTRUCK, "FoodTruck", "FoodTruck.Title", "events/emblems#banner-truck");
        AddRoutePanels(EVENT_TYPE.SEASONAL, "Seasonal", RouteSeason.Now.TitleKey, RouteSeason.Now.Banner);
        FestivalLevelPanel = AddWindow(FoodFestivalLevelPanel.Build());
        FestivalRewardsPanel = AddWindow(FoodFestivalRewardsPanel.Build());
        explainFoodFestivalPanel = AddWindow(ExplainEventPanel.Build("ExplainFoodFestivalPanel", "FoodFestival.Title", "events/emblems#banner-festival",
            "FoodFestival.Explain", AcceptExplainFoodFestivalPanel));
        // The horizontal offset is -32 - 90 = -122, which sets the bar 122 units in from the right
        // edge, clear of the column of side buttons there.
        FestivalRewardBar = Node.Add(FoodFestivalRewardBar.Build(Player.FoodFestivalData.LevelsForReward, Hub.FoodFestival.GetNumberOfLevels()))
            .Pivoted(Anchor.Right).At(Anchor.Right, -Margin - 90, 70);
        // Moves the bar to the window layer's place among the hub's children, which pushes that
        // layer behind it in the order; open windows therefore cover the bar.
        FestivalRewardBar.Node.SiblingIndex = windowLayer.SiblingIndex;
        // Both announcements are listed in FluxThatGiveRewards, so the chain considers them on
        // every visit and not in rotation.
        AddToChain(ChainSlot.NewFoodTruck, AddWindow(NewFoodTruckPanel.Build<NewFoodTruckPanel>("NewFoodTruckPanel", "FoodTruck.Title", "events/emblems#banner-truck", "FoodTruck.New")));
        AddToChain(ChainSlot.NewSeasonal, AddWindow(NewFoodTruckPanel.Build<NewSeasonalPanel>("NewSeasonalPanel", RouteSeason.Now.TitleKey, RouteSeason.Now.Banner, "Seasonal.New")));
    }

    /// <summary>
    /// The name is a key as well as a label: "FoodTruck" yields the texts "FoodTruck.RewardTitle",
    /// "FoodTruck.Reward", "FoodTruck.FinalReward" and "FoodTruck.Explain", and the panel
    /// "ExplainFoodTruckPanel". Renaming a route means renaming its texts.
    /// </summary>
    private void AddRoutePanels(EVENT_TYPE kind, string name, string title, string banner)
    {
        routeLevelPanels[kind] = AddWindow(FoodTruckLevelPanel.Build());
        routeRewardsPanels[kind] = AddWindow(FoodTruckRewardsPanel.Build($"{name}.RewardTitle", $"{name}.Reward", $"{name}.FinalReward"));
        explainPanels[kind] = AddWindow(ExplainEventPanel.Build($"Explain{name}Panel", title, banner, $"{name}.Explain", AcceptExplainFoodTruckPanel));
    }

    partial void InitEventMaps()
    {
        ShowEventMapButtons();

        // A calendar that turns over while the map is shown brings its route's button with the title data.
        if (Mode == WORLD_INTERFACE_MODE.WORLD)
            WhileShown(() => PlayFabTitleData.OnTitleDataUpdated += RefreshEventMapButtons, () => PlayFabTitleData.OnTitleDataUpdated -= RefreshEventMapButtons);
    }

    // The update is announced before the calendars of the same answer have been taken.
    private void RefreshEventMapButtons() => Run(ShowEventMapButtonsNextFrame());

    private IEnumerator<Wait> ShowEventMapButtonsNextFrame()
    {
        yield return Wait.Frame;
        ShowEventMapButtons();
    }

    /// <summary>
    /// Runs at the start and again after new title data, so it hides everything first; otherwise
    /// the button of a route that has ended would stay. Each mode then brings back only what it
    /// needs, and a mode without a case shows none of them.
    /// </summary>
    private void ShowEventMapButtons()
    {
        foreach (var button in new[] { FoodTruckButton, FoodFestivalButton, SeasonalButton })
            button.Button.Hide();
        FestivalRewardBar.Hide();
        switch (Mode)
        {
            case WORLD_INTERFACE_MODE.WORLD:
                if (Player.FoodTruckData.IsAvailable())
                    FoodTruckButton.EventForm(Player.FoodTruckData.EndDate);
                if (Player.FoodFestivalData.IsAvailable())
                    FoodFestivalButton.EventForm(Player.FoodFestivalData.EndDate);
                // Asks IsButtonAvailable where the press asks IsAvailable, so the button can be on
                // show while the map is still locked; OnHalloweenButton then explains the lock.
                if (Player.SeasonalEventData.IsButtonAvailable())
                    SeasonalButton.EventForm(Player.SeasonalEventData.EndDate, withGlow: false, RouteSeason.Now.Icon);
                break;
            case WORLD_INTERFACE_MODE.FOODTRUCK:
                PiggyBankController.SideButton.Hide();
                (Player.FoodFestivalData.IsAvailable() ? FoodTruckButton : SeasonalButton).BackForm();
                CurrencyPanel.DisableCoinBanner();
                break;
            case WORLD_INTERFACE_MODE.FOOD_FESTIVAL:
                PiggyBankController.SideButton.Hide();
                FoodFestivalButton.BackForm();
                FestivalRewardBar.UpdateRewardBar();
                FestivalRewardBar.Show();
                CurrencyPanel.DisableCoinBanner();
                CurrencyPanel.EnableFoodFestivalPlatesBanner();
                break;
        }
    }
}
