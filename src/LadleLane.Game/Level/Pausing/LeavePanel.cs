using LadleLane.Game.App;
using LadleLane.Game.Kitchen;

namespace LadleLane.Game.Level.Pausing;

/// <summary>Asks whether to quit the level, and shows the life that it costs.</summary>
public sealed partial class LeavePanel : Component
{
    private Window window = null!;
    private Node loseHat = null!;
    private Node infHat = null!;
    private Label message = null!;

    /// <summary>The level manager books the loss and changes the scene.</summary>
    public static event Action? OnQuitGamePlay;

    public void Open() => window.Open();

    public void QuitButton()
    {
        GameManager.Instance!.FinishLevel = true;
        OnQuitGamePlay?.Invoke();
    }

    public void ResumeButton() => window.Close();

    protected override void Shown()
    {
        var hub = GameController.Instance;
        var isInfinite = hub.PlayerData.EnergyData.HasInfiniteEnergy();
        infHat.SetShown(isInfinite);
        loseHat.SetShown(!isInfinite);
        message.SetKey(isInfinite ? "Leave.DescInfinite" : "Leave.Desc");
    }
}
