/*
 * Builds a confirmation window around what the player stands to lose: a win streak panel or the
 * food truck's route. Both factories share Build, which wires the two buttons to Answer. Open
 * shows the window and refreshes the route if there is one.
 */
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Events.Truck;

namespace LadleLane.Game.Level;

/// <summary>Shows what giving up the level would cost, and asks once more.</summary>
public sealed class GiveUpWarning : Component
{
    private Window window = null!;
    /// <summary>
    /// Set only by OfFoodTruck; a streak warning leaves it null, and Open then has nothing to
    /// refresh.
    /// </summary>
    private FoodTruckProgress? route;

    public static GiveUpWarning OfStreak(Action? stay, Action giveUp) =>
        Build("GiveUp.Streak", new BreakStreakPanel(), stay, giveUp).Named("BreakStreakWarning");

    /// <summary>Shows on the route's row how far back the truck would go.</summary>
    public static GiveUpWarning OfFoodTruck(Action? stay, Action giveUp)
    {
        var route = FoodTruckProgress.Build();
        var warning = Build("GiveUp.FoodTruck", route, stay, giveUp).Named("FoodTruckWarning");
        warning.route = route;
        return warning;
    }

    public void Open()
    {
        window.Open();
        route?.UpdateFoodTruckLevelsForExtraChancePanel();
    }

    private static GiveUpWarning Build(string messageKey, IElement stake, Action? stay, Action giveUp)
    {
        var warning = new GiveUpWarning();
        warning.window = Ui.Window("GiveUp.Title", warning,
            stake,
            Ui.Body(messageKey, 840),
            Ui.Row(48,
                Ui.Button("GiveUp.Confirm", Tone.Stop, () => warning.Answer(giveUp)).Sized(380, 116),
                Ui.Button("GiveUp.Stay", Tone.Go, () => warning.Answer(stay)).Sized(380, 116)));
        return warning;
    }

    private void Answer(Action? answer)
    {
        // The warning is hidden before the callback runs. A null stay action therefore just closes
        // it.
        this.Hide();
        answer?.Invoke();
    }
}
