using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Player;

namespace LadleLane.Game.Level.Boosts;

/// <summary>The toggle that chooses a level-long boost before a level. The choice is kept by the hub.</summary>
public sealed partial class BoostUsageButton(POWERUPS boost) : Component
{
    private readonly BoostUnlockBubbleEvents unlockBubble = new();
    private Image usableState = null!;
    private Label amountLeft = null!;
    private Node usableBoost = null!;
    private Node lockedBoost = null!;
    private Node recommendedBoost = null!;
    private Node chosenMark = null!;
    private Node buyMark = null!;
    private PlayerInventoryData watched = null!;

    /// <summary>The player has none of this boost. The flag asks for a single one in place of a pack.</summary>
    public static event Action<POWERUPS, bool>? OnInsufficientPowerUps;

    public static event Action<BoostUsageButton>? OnBubbleOpen;

    public POWERUPS Boost => boost;

    public Button Button { get; private set; } = null!;

    private static GameController Hub => GameController.Instance;

    private bool IsChosen
    {
        get => boost switch
        {
            POWERUPS.MULTIPLY_COINS => Hub.EnableMultiplieCost,
            POWERUPS.INSTANT_COOK => Hub.EnableInstantCook,
            _ => Hub.EnableNoBurn,
        };
        set
        {
            if (boost == POWERUPS.MULTIPLY_COINS)
                Hub.EnableMultiplieCost = value;
            else if (boost == POWERUPS.INSTANT_COOK)
                Hub.EnableInstantCook = value;
            else
                Hub.EnableNoBurn = value;
        }
    }

    public bool IsBoostUnlocked() => boost.Details.IsUnlocked;

    public void SetRecommendedBoost(bool isRecommended) => recommendedBoost.SetShown(isRecommended && IsBoostUnlocked());

    public void UseBoost()
    {
        if (!IsBoostUnlocked())
        {
            ShowUnlockLevel();
        }
        else if (boost.Owned > 0)
        {
            IsChosen = !IsChosen;
            UpdateState();
            usableBoost.React(Motions.Punch);
        }
        else
        {
            OnInsufficientPowerUps?.Invoke(boost, false);
        }
    }

    /// <summary>Shows the toggle locked, or unlocked with its choice cleared.</summary>
    public void UpdateBoostButton()
    {
        var isUnlocked = IsBoostUnlocked();
        usableBoost.SetShown(isUnlocked);
        lockedBoost.SetShown(!isUnlocked);
        if (isUnlocked)
            IsChosen = false;
        UpdateState();
    }

    /// <summary>Redraws the hub's choice, with the count that the level will leave.</summary>
    public void UpdateState()
    {
        usableState.SetPicture(Theme.Piece("button", IsChosen ? Tone.Go : Tone.Info));
        amountLeft.SetNumber(Math.Max(0, boost.Owned - (IsChosen ? 1L : 0)));
        chosenMark.SetShown(IsChosen);
        buyMark.SetShown(boost.Owned == 0);
    }

    public void CloseBubble(BoostUsageButton source)
    {
        if (source != this)
            unlockBubble.Close();
    }

    protected override void Shown()
    {
        UpdateBoostButton();
        watched = Hub.PlayerData.Inventory;
        watched.OnPowerUpsChanged += OnStockChanged;
        OnBubbleOpen += CloseBubble;
    }

    protected override void Hidden()
    {
        unlockBubble.Hide();
        watched.OnPowerUpsChanged -= OnStockChanged;
        OnBubbleOpen -= CloseBubble;
    }

    private void OnStockChanged(bool saveCloud) => UpdateState();

    private void ShowUnlockLevel()
    {
        if (unlockBubble.Node.IsShown)
        {
            unlockBubble.Close();
            return;
        }
        unlockBubble.Open(GameManager.Instance is null ? boost.Details.UnlockHint : Localization.GetString("Label.ThisWillUnlockSoon"));
        OnBubbleOpen?.Invoke(this);
    }
}
