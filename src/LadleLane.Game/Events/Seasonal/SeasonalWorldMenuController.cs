using LadleLane.Game.App;
using LadleLane.Game.Events.Truck;

namespace LadleLane.Game.Events.Seasonal;

/// <summary>
/// The seasonal route: the truck's map with the whole route in view from the start. A loss keeps the player on the level,
/// so the truck never drives back.
/// </summary>
public class SeasonalWorldMenuController : FoodTruckWorldMenuController
{
    public const string SeasonalScene = "Seasonal";

    private static readonly string CompleteCircle = Theme.Piece("round", Tone.Go);
    private static readonly string LockCircle = Theme.Piece("round", Tone.Quiet);

    public override FoodTruckData FoodTruckData => Player.SeasonalEventData;

    public override EVENT_TYPE Kind => EVENT_TYPE.SEASONAL;

    /// <summary>The customers that a seasonal level lets in.</summary>
    public override string[] CustomersSeasonal => Hub.Customers.GetCustomers(0);

    protected override string Folder => "events/seasonal";

    protected override string Music => "seasonal";

    /// <summary>In winter the season's map is snowy and has no truck.</summary>
    public static FoodTruckWorldMenuController BuildForSeason() =>
        RouteSeason.IsWinter ? Build<ChristmasWorldMenuController>() : Build<SeasonalWorldMenuController>();

    protected override void InitLevelButtons()
    {
        var current = FoodTruckData.CurrentLevel;
        for (var index = 0; index < LevelCount; index++)
        {
            var circle = index == current ? NormalCircle : index < current ? CompleteCircle : LockCircle;
            var font = index > current ? GreyFont : IsPlate(index) ? CheckpointFont : NormalFont;
            levelButtons[index].UpdateLevel(index, Route.Levels[index], this, circle, index == current ? NormalGlow : null, imgGrey: false,
                font, isLastLevel: index + 1 == Route.Levels.Length, RewardSlotOf(index));
        }
    }

    /// <summary>The whole route is in view from the start; a claim only plays the reveal of what was hidden.</summary>
    protected override void CheckEnableLevelButtons(bool feedback)
    {
        if (feedback)
        {
            Run(DelayActiveButtons(FoodTruckData.GetMaxEnableLevel()));
            return;
        }

        foreach (var (index, button) in levelButtons.Index())
            button.SetShown(index < Route.Levels.Length);
    }

    protected override IEnumerator<Wait> MoveTruckToLevel(int index)
    {
        truck.SetTrigger("Start");
        AudioManager.Instance.PlaySfxClip("truck");
        yield return Wait.Until(() => truck.CurrentState == "Running");
        yield return Wait.For(MoveTruckToPoint(index, TruckSpeed));
        yield return Wait.Until(() => truck.CurrentState == "Idle");
        levelButtons.ElementAtOrDefault(index)?.SelectLevel();
    }
}
