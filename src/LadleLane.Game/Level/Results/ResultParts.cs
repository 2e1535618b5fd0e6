using LadleLane.Game.App;

namespace LadleLane.Game.Level.Results;

/// <summary>Pieces of layout that the win, lose and retry panels share.</summary>
internal static class ResultParts
{
    private const float ChefScale = 0.82f;
    private const float HintRoom = 60;

    private static GameController Hub => GameController.Instance;

    public static Figure Chef(string resting) => new Figure("figures/chef", "figures/chef", resting).InRealTime();

    /// <summary>Room in a row for the chef to stand in.</summary>
    public static Node Standing(Figure chef) => Ui.Area(410, 530, chef.Scaled(ChefScale).At(Anchor.Bottom, -24, 8));

    /// <summary>The way to the kitchen's upgrades, with a hint that appears from the second loss in a row.</summary>
    public static Button UpgradeButton(Action onClick) =>
        Ui.Button("Lose.Upgrade", "upgrade", Tone.Gold, onClick).Named("Upgrade").With(
            Ui.Bubble(Anchor.Top, Ui.Heading("Lose.UpgradeHint", 28).NoWiderThan(460)).Named("Hint").Docked(Anchor.Top, 0, 134).Moving(Motions.Bob));

    public static void RefreshUpgradeButton(Button button)
    {
        button.SetShown(!Hub.NothingToUpgrade && Hub.CurrentLevel.EventLevel is null);
        var hinted = Hub.ConsecutiveLostCount > 1;
        button.Node.Find("Hint")!.SetShown(hinted);

        // The hint hangs below the button, inside the window rather than across its edge.
        WindowOf(button.Node)?.LeaveRoomBelow(hinted && button.Node.IsShown ? HintRoom : 0);
    }

    private static Window? WindowOf(Node node)
    {
        for (var up = node.Parent; up is not null; up = up.Parent)
        {
            if (up.Get<Window>() is { } window)
                return window;
        }

        return null;
    }
}
