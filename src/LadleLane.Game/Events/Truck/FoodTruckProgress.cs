using LadleLane.Game.App;

namespace LadleLane.Game.Events.Truck;

/// <summary>
/// The stretch of the route from its checkpoint to the next plate, with the truck above it. Showing it is what passes a
/// won truck level or sends a lost one back to its checkpoint.
/// </summary>
public sealed partial class FoodTruckProgress : Component
{
    private const float DesiredLevelsWidth = 700;
    private const float CircleWidth = 100;
    private const int SettleFrames = 3;

    private static FoodTruckData Truck => GameController.Instance.PlayerData.FoodTruckData;

    private static FoodTruckLevels Route => Truck.FoodTruckLevels;

    /// <summary>Passes the won level. The returned steps move the truck, for the win panel to run during its prizes.</summary>
    public IEnumerator<Wait> UpdateFoodTruckLevelsForWinPanel()
    {
        Truck.RestoreTrueCurrentLevel();
        Truck.PassCurrentLevel();
        if (Truck.Finished)
        {
            notFinishedPanel.Hide();
            finishedPanel.Show();
            return FinishedTruck();
        }

        var min = DrawStretch();
        return min == Truck.CurrentLevel ? SetFoodTruckInCurrentLevelCR(min) : MoveFoodTruckToCurrentLevelCR();
    }

    /// <summary>Sends the run back to its checkpoint, and the truck with it.</summary>
    public void UpdateFoodTruckLevelsForLosePanel()
    {
        Truck.RestoreTrueCurrentLevel();
        var lost = Truck.CurrentLevel;
        Truck.CurrentLevelToCheckpoint();
        DrawStretch();
        Run(lost == Truck.CurrentLevel ? SetFoodTruckInCurrentLevelCR(Truck.CurrentLevel) : MoveTruckBetweenCurrentAndCheckpoint(lost));
    }

    /// <summary>Shows, before the player gives up, how far back the truck would go.</summary>
    public void UpdateFoodTruckLevelsForExtraChancePanel()
    {
        Truck.RestoreTrueCurrentLevel();
        DrawStretch();
        Run(MoveTruckBetweenCurrentAndCheckpoint());
    }

    /// <summary>Spreads circles of width 100 over the desired width; one circle alone needs no spacing.</summary>
    public static float SpacingFor(int gaps) => gaps <= 0 ? 0 : (DesiredLevelsWidth - (gaps * CircleWidth + CircleWidth)) / gaps;

    private int DrawStretch()
    {
        var (min, max, current) = (Truck.GetMinEnableLevel(), Truck.GetMaxEnableLevel(), Truck.CurrentLevel);
        foreach (var (index, entry) in foodTruckLevels.Index())
            entry.Node.SetShown(index >= min && index <= max && index < Route.Levels.Length);
        for (var index = min; index <= max && index < foodTruckLevels.Length; index++)
        {
            var plate = Route.Levels[index].EventLevel is { PlateLevel: true };
            foodTruckLevels[index].Draw(index, plate, locked: index > current, Route.Levels[index].EventLevel?.HasReward == true);
        }

        notFinishedPanel.Show();
        finishedPanel.Hide();
        levelsLayoutGroup.Gap = SpacingFor(max - min);
        return min;
    }

    private static IEnumerator<Wait> FinishedTruck()
    {
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> SetFoodTruckInCurrentLevelCR(int index)
    {
        yield return Wait.For(Settle());
        PlaceOver(index);
        foodTruckBubble.Show();
    }

    private IEnumerator<Wait> MoveFoodTruckToCurrentLevelCR() => Glide(Truck.CurrentLevel - 1, Truck.CurrentLevel);

    private IEnumerator<Wait> MoveTruckBetweenCurrentAndCheckpoint(int lost) => Glide(lost, Truck.CurrentLevel);

    // The player may still take the offer and play on, so the run goes back to its in-level state as the truck moves.
    private IEnumerator<Wait> MoveTruckBetweenCurrentAndCheckpoint()
    {
        var (from, to) = (Truck.CurrentLevel, Truck.GetCurrentLevelCheckpoint());
        yield return Wait.For(Settle());
        Truck.CheaterProtection();
        yield return Wait.For(Move(from, to));
    }

    private IEnumerator<Wait> Glide(int from, int to)
    {
        yield return Wait.For(Settle());
        yield return Wait.For(Move(from, to));
    }

    /// <summary>One second of real time, so that it runs while the game is paused.</summary>
    private IEnumerator<Wait> Move(int from, int to)
    {
        foodTruckBubble.Show();
        var (start, end) = (XOf(from), XOf(to));
        for (var t = 0f; t < 1; t += Clock.RealDeltaTime)
        {
            SetMarkerX(start + (end - start) * t);
            yield return Wait.Frame;
        }

        SetMarkerX(end);
    }

    private static IEnumerator<Wait> Settle()
    {
        for (var frame = 0; frame < SettleFrames; frame++)
            yield return Wait.Frame;
    }

    private void PlaceOver(int index) => SetMarkerX(XOf(index));

    private float XOf(int index) =>
        foodTruckBubble.Node.Parent!.ToLocal(foodTruckLevels[Math.Clamp(index, 0, foodTruckLevels.Length - 1)].Node.WorldPosition).X;

    private void SetMarkerX(float x) => foodTruckBubble.Node.Position = foodTruckBubble.Node.Position with { X = x };
}
