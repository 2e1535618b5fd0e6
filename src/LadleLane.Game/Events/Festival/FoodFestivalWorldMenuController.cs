using LadleLane.Game.App;
using LadleLane.Game.Map;
using LadleLane.Game.Player;

namespace LadleLane.Game.Events.Festival;

/// <summary>
/// Runs the festival's map: a column of levels for each stall, played in order, all adding to one count that pays the
/// festival's three rewards.
/// </summary>
public sealed partial class FoodFestivalWorldMenuController : Component
{
    public const string SceneName = "FoodFestival";

    private bool isSetUp;

    public WorldInterface WorldInterface { get; private set; } = null!;

    public FoodFestivalData FoodFestivalData => Player.FoodFestivalData;

    private static GameController Hub => GameController.Instance;

    private static NewPlayerData Player => Hub.PlayerData;

    private FoodFestivalSO Festival => FoodFestivalData.FoodFestivalSO;

    protected override void Started()
    {
        WorldInterface = WorldInterface.OpenOn(Node, WORLD_INTERFACE_MODE.FOOD_FESTIVAL);
        WorldInterface.FestivalRewardsPanel.SetController(this);
        SceneLoader.OnLoadSceneHide += ThingsOnSceneHide;

        // A festival that ended or was finished while the player was away leaves nothing to play here.
        if (!FoodFestivalData.IsAvailable() && !FoodFestivalData.IsFinished())
            return;

        isSetUp = true;
        InitLevelButtons();
        foreach (var (column, sign) in restaurantIcons.Index())
            sign.SetPicture(Festival.FoodFestivalLevels.ElementAtOrDefault(column)?.Levels.FirstOrDefault()?.EventLevel?.Restaurant.FoodIcons.FirstOrDefault());
        AudioManager.Instance.PlayMusic("festival");
    }

    protected override void Shown() => WorldInterface.OnFindPlayableLevel += FindPlayableLevel;

    protected override void Hidden()
    {
        WorldInterface.OnFindPlayableLevel -= FindPlayableLevel;
        SceneLoader.OnLoadSceneHide -= ThingsOnSceneHide;
    }

    public void AcceptExplainFoodFestivalPanel()
    {
        FoodFestivalData.NewPanelAccepted();
        Hub.DataManager.RequestLocalSave();
        ThingsOnSceneHide();
    }

    /// <summary>The hub's play button opens the first level still to play.</summary>
    public void FindPlayableLevel()
    {
        var (restaurant, level) = FoodFestivalData.GetFirstPlayableLevel();
        if (restaurant >= 0)
            OpenLevelPanel(restaurant, level);
    }

    public void OpenLevelPanel(int restaurant, int level) =>
        WorldInterface.FestivalLevelPanel.UpdateLevelDetails(restaurant, level, Festival.FoodFestivalLevels[restaurant].Levels[level]);

    private void ThingsOnSceneHide()
    {
        SceneLoader.OnLoadSceneHide -= ThingsOnSceneHide;
        if (!isSetUp)
            Run(LeaveForWorldMap());
        else if (FoodFestivalData.IsNew)
            WorldInterface.OpenExplainFoodFestivalPanel(this);
        else if (!CheckGiveReward() && FoodFestivalData.IsFinished())
            Run(LeaveForWorldMap());
    }

    private void InitLevelButtons()
    {
        foreach (var (column, buttons) in levels.Index())
        {
            var group = Festival.FoodFestivalLevels.ElementAtOrDefault(column)?.Levels ?? [];
            foreach (var (index, button) in buttons.Index())
            {
                button.SetShown(index < group.Length);
                if (index < group.Length)
                    button.UpdateLevel(column, index, this, FoodFestivalData.Levels.ElementAtOrDefault(column));
            }
        }
    }

    /// <summary>
    /// Hands out the first reward that is due. It is granted, marked and saved at once, so that neither quitting with the
    /// pop-up open nor a crash later can grant it twice.
    /// </summary>
    public bool CheckGiveReward()
    {
        var index = FoodFestivalData.CheckGiveReward();
        if (index < 0)
            return false;
        var final = index + 1 == FoodFestivalData.RewardsGiven.Length;
        WorldInterface.GlobalReward.ShowFoodFestivalReward(Festival.Rewards[index], final, RewardGiven, RewardTop(index));
        FoodFestivalData.RewardGiven();
        Hub.DataManager.RequestLocalSave();
        return true;
    }

    /// <summary>A reward has been claimed: tick the bar, and leave a finished festival.</summary>
    public void RewardGiven()
    {
        WorldInterface.FestivalRewardBar.UpdateTicks();
        if (FoodFestivalData.IsFinished())
            WorldInterface.OnFoodFestivalButton();
    }

    private static string RewardTop(int index) => index switch { 0 => "ui/rewards#gift-open", 1 => "ui/rewards#chest-open", _ => "ui/rewards#trophy" };

    private static IEnumerator<Wait> LeaveForWorldMap()
    {
        yield return Wait.Frame;
        SceneLoader.LoadSceneWorld(Player.Progress.CurrentWorldIndex, allowSave: true);
    }
}
