/*
 * Gives the helper buttons their shared look and start-up. Subclasses supply the stock, the unlock
 * rule and the reaction to a tap; Started reads the first two once, so a subclass must call
 * ShowStock itself when its stock changes.
 */
using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Player;

namespace LadleLane.Game.Level;

/// <summary>A button that helps the waiting customers. It shows its stock, and appears once it is unlocked.</summary>
public abstract class PowerUpButton : Component
{
    private readonly Label quantity = Ui.Outlined(size: 26);

    protected PowerUpButton(string icon, Tone tone)
    {
        Button = Ui.IconButton(icon, tone, OnTap, 116).Named("Button").With(Ui.Badge(quantity).At(Anchor.BottomRight, -22, 10));
        Button.Node.Find("Icon")!.Sized(86, 86);
        Node.Sized(Button.Node.Size).With(Button);
    }

    public Button Button { get; }

    protected static GameController Hub => GameController.Instance;

    protected static PlayerInventoryData Inventory => Hub.PlayerData.Inventory;

    protected static GameManager Game => GameManager.Instance!;

    protected abstract bool IsUnlocked { get; }

    protected abstract uint Stock { get; }

    protected override void Started()
    {
        ShowStock();
        this.SetShown(IsUnlocked);
    }

    protected abstract void OnTap();

    /// <summary>
    /// Pads to at least two digits: 7 shows as 07, and 120 stays 120.
    /// </summary>
    protected void ShowStock() => quantity.Text = Stock.ToString("00");
}
