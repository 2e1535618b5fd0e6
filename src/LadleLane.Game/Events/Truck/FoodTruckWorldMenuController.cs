using LadleLane.Game.App;
using LadleLane.Game.Map;
using LadleLane.Game.Player;
using LadleLane.Game.Rewards.Quests;

namespace LadleLane.Game.Events.Truck;

/// <summary>
/// Runs a route map: shows its run, reveals the route up to the next checkpoint, hands out the rewards and drives the
/// truck to the level to play. The seasonal maps replace some of its steps.
/// </summary>
public partial class FoodTruckWorldMenuController : Component
{
    private const float BubbleSeconds = 5;

    private bool isSetUp;

    /// <summary>The map's run was open when it was built.</summary>
    protected bool IsSetUp => isSetUp;

    /// <summary>There from the map's first frame on.</summary>
    public WorldInterface WorldInterface { get; private set; } = null!;

    /// <summary>The run this map shows. Each map keeps to its own, also while another calendar is open.</summary>
    public virtual FoodTruckData FoodTruckData => Player.FoodTruckData;

    /// <summary>The kind of the levels on this map.</summary>
    public virtual EVENT_TYPE Kind => EVENT_TYPE.FOODTRUCK;

    protected static GameController Hub => GameController.Instance;

    protected static NewPlayerData Player => Hub.PlayerData;

    protected FoodTruckLevels Route => FoodTruckData.FoodTruckLevels;

    protected virtual string Music => "truck";

    /// <summary>The customers a seasonal level of this map lets in.</summary>
    public virtual string[] CustomersSeasonal => Hub.Customers.GetCustomers(0);

    protected FoodTruckRewardsPanel RewardsPanel => WorldInterface.RouteRewardsPanel(Kind);

    protected override void Started()
    {
        WorldInterface = WorldInterface.OpenOn(Node, WORLD_INTERFACE_MODE.FOODTRUCK);
        SceneLoader.OnLoadSceneHide += ThingsOnSceneHide;

        // A calendar that ended before the map opened leaves nothing to show: the world's map takes over.
        if (!FoodTruckData.IsAvailable())
            return;

        isSetUp = true;
        RewardsPanel.SetController(this);
        SetUpMap();
        AudioManager.Instance.PlayMusic(Music);
    }

    protected override void Shown()
    {
        WorldInterface.OnFindPlayableLevel += FindPlayableLevel;
        DailyQuestController.OnFindLevelForQuest += FindLevelForQuest;
    }

    protected override void Hidden()
    {
        WorldInterface.OnFindPlayableLevel -= FindPlayableLevel;
        DailyQuestController.OnFindLevelForQuest -= FindLevelForQuest;
        SceneLoader.OnLoadSceneHide -= ThingsOnSceneHide;
    }

    /// <summary>The set-up after the hub: the buttons, the truck, the scroll and the finish.</summary>
    protected virtual void SetUpMap()
    {
        InitLevelButtons();
        CheckEnableLevelButtons(false);
        SetTruckScale();
        SetTruckPosition();
        SetScrollCenteredOnTruck();
        SetFinalReward();
        ShowFinish(FoodTruckData.FinalRewardGiven);
    }

    /// <summary>What happens once the loading cover has gone: the first step that applies.</summary>
    protected virtual void ThingsOnSceneHide()
    {
        SceneLoader.OnLoadSceneHide -= ThingsOnSceneHide;
        if (!isSetUp)
        {
            Run(LeaveForWorldMap());
            return;
        }

        var run = FoodTruckData;
        if (run.IsNew)
            WorldInterface.OpenExplainFoodTruckPanel(this);
        else if (run.Finished && run.FinalRewardGiven)
            StartEndlessDrive();
        else if (run.Finished)
            GiveFinishReward();
        else if (!CheckGiveReward())
            SelectLevel(run.CurrentLevel, moveTruck: true);
    }

    /// <summary>The hub's explanation was accepted: the visit goes on as any other.</summary>
    public void AcceptExplainFoodTruckPanel()
    {
        FoodTruckData.IsNew = false;
        Hub.DataManager.RequestLocalSave();
        ThingsOnSceneHide();
    }

    public virtual void SelectLevel(int index, bool moveTruck)
    {
        if (moveTruck)
            Run(MoveTruckToLevel(index));
        else
            levelButtons.ElementAtOrDefault(index)?.SelectLevel();
    }

    /// <summary>Opens the level panel of a level of this map.</summary>
    public void OpenLevelPanel(int index, LevelDifficultySO level) =>
        WorldInterface.RouteLevelPanel(Kind).UpdateLevelDetails(index, level, this);

    /// <summary>The hub's play button leads to the level to play, or to the final reward on a finished route.</summary>
    public void FindPlayableLevel()
    {
        if (FoodTruckData.FinalRewardGiven)
            return;
        if (FoodTruckData.Finished)
            GiveFinishReward();
        else
            SelectLevel(FoodTruckData.CurrentLevel, moveTruck: false);
    }

    public void FindLevelForQuest()
    {
        if (!FoodTruckData.Finished)
        {
            SelectLevel(FoodTruckData.CurrentLevel, moveTruck: false);
            return;
        }

        var world = Player.Progress.CurrentWorldIndex;
        PopUpManager.instance.PromptPopUp(Localization.GetString("DailyQuest.Travel"),
            Localization.Format("DailyQuest.TravelDesc", Localization.GetString(Hub.WorldSettings[world].LocalizationKey)), () =>
            {
                Hub.ComingFromWorldSelector = true;
                SceneLoader.LoadSceneWorld(world, allowSave: true);
            });
    }

    // The loader drops a request made while it finishes, so this one waits a frame.
    private static IEnumerator<Wait> LeaveForWorldMap()
    {
        yield return Wait.Frame;
        SceneLoader.LoadSceneWorld(Player.Progress.CurrentWorldIndex, allowSave: true);
    }
}
