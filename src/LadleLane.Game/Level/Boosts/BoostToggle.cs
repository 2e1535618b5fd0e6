/*
 * Turns taps on a boost into a choice stored in the hub's flags, so the toggle itself holds no
 * copy of it. UseBoost either opens the unlock bubble, flips the choice, or asks the subclass to
 * offer more, depending on lock and stock. UpdateState then redraws from the hub, and it also runs
 * when the inventory reports a change. While shown, toggles listen to a shared event so that
 * opening one bubble closes the others.
 */
using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Player;

namespace LadleLane.Game.Level.Boosts;

/// <summary>A toggle that chooses a level-long boost. The choice is kept by the hub.</summary>
public abstract partial class BoostToggle : Component
{
    private readonly BoostUnlockBubbleEvents unlockBubble;
    private Image usableState = null!;
    private Label amountLeft = null!;
    private Node usableBoost = null!;
    private Node lockedBoost = null!;
    private Node recommendedBoost = null!;
    private Node chosenMark = null!;
    private Node buyMark = null!;
    /// <summary>
    /// The inventory subscribed to in Shown, kept so that Hidden unsubscribes from that same
    /// object.
    /// </summary>
    private PlayerInventoryData watched = null!;

    protected BoostToggle(POWERUPS boost, BoostUnlockBubbleEvents unlockBubble)
    {
        Boost = boost;
        this.unlockBubble = unlockBubble;
        // Comes last, because the face is built from Boost and has the bubble among its children.
        BuildFace();
    }

    public static event Action<BoostToggle>? OnBubbleOpen;

    public POWERUPS Boost { get; }

    public Button Button { get; private set; } = null!;

    protected static GameController Hub => GameController.Instance;

    protected bool IsChosen
    {
        // Boosts other than the first two fall through to the no-burn flag, in the setter as well,
        // so a new kind of boost needs its own case in both.
        get => Boost switch
        {
            POWERUPS.MULTIPLY_COINS => Hub.EnableMultiplieCost,
            POWERUPS.INSTANT_COOK => Hub.EnableInstantCook,
            _ => Hub.EnableNoBurn,
        };
        set
        {
            if (Boost == POWERUPS.MULTIPLY_COINS)
                Hub.EnableMultiplieCost = value;
            else if (Boost == POWERUPS.INSTANT_COOK)
                Hub.EnableInstantCook = value;
            else
                Hub.EnableNoBurn = value;
        }
    }

    public bool IsBoostUnlocked() => Boost.Details.IsUnlocked;

    /// <summary>
    /// A locked boost never glows, even when it is recommended.
    /// </summary>
    public void SetRecommendedBoost(bool isRecommended) => recommendedBoost.SetShown(isRecommended && IsBoostUnlocked());

    public virtual void UseBoost()
    {
        if (!IsBoostUnlocked())
        {
            ShowUnlockLevel();
        }
        else if (Boost.Owned > 0)
        {
            IsChosen = !IsChosen;
            UpdateState();
            usableBoost.React(Motions.Punch);
        }
        else
        {
            AskForMore();
        }
    }

    /// <summary>
    /// Overrides that change the choice must do so before calling this, since it ends by drawing
    /// the hub's current value.
    /// </summary>
    public virtual void UpdateBoostButton()
    {
        usableBoost.SetShown(IsBoostUnlocked());
        lockedBoost.SetShown(!IsBoostUnlocked());
        UpdateState();
    }

    /// <summary>Redraws the hub's choice, with the count that the level will leave.</summary>
    public void UpdateState()
    {
        usableState.SetPicture(Theme.Piece("button", IsChosen ? Tone.Go : Tone.Info));
        // The long literal keeps the unsigned count from wrapping. With 3 owned and chosen it
        // shows 2; with 0 owned and still chosen, 0 - 1 gives -1, which is raised to 0.
        amountLeft.SetNumber(Math.Max(0, Boost.Owned - (IsChosen ? 1L : 0)));
        chosenMark.SetShown(IsChosen);
        buyMark.SetShown(Boost.Owned == 0);
    }

    public void CloseBubble(BoostToggle source)
    {
        if (source != this)
            unlockBubble.Close();
    }

    /// <summary>The player has tapped a boost of which they own none.</summary>
    protected abstract void AskForMore();

    protected override void Shown()
    {
        UpdateBoostButton();
        watched = Hub.PlayerData.Inventory;
        watched.OnPowerUpsChanged += OnStockChanged;
        OnBubbleOpen += CloseBubble;
    }

    protected override void Hidden()
    {
        // Hidden outright, without the closing animation, since the toggle is going away too.
        unlockBubble.Hide();
        watched.OnPowerUpsChanged -= OnStockChanged;
        OnBubbleOpen -= CloseBubble;
    }

    private void OnStockChanged(bool saveCloud) => UpdateState();

    private void ShowUnlockLevel()
    {
        // A second tap on a locked boost closes its bubble.
        if (unlockBubble.Node.IsShown)
        {
            unlockBubble.Close();
            return;
        }
        unlockBubble.Open(GameManager.Instance is null ? Boost.Details.UnlockHint : Localization.GetString("Label.ThisWillUnlockSoon"));
        OnBubbleOpen?.Invoke(this);
    }
}
