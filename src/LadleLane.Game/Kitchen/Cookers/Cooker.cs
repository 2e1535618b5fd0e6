using LadleLane.Game.App;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Zones;
using LadleLane.Game.Level.Offers;

namespace LadleLane.Game.Kitchen.Cookers;

/// <summary>A pan, grill or machine that cooks one product at a time, and burns it if it is left too long.</summary>
public partial class Cooker() : KitchenElement(Bounce)
{
    private const int InstantCookFrames = 3;

    private Zone zone = null!;
    private float lastTimeClick = float.NegativeInfinity;
    private float cookTime;
    private float overcookTime;

    public static event Action? OnFinishCooker;

    public static event Action<Cooker>? OnBurnCooker;

    /// <summary>A burnt product was binned from the cooker at this position.</summary>
    public static event Action<Vector2>? OnGarbageCooker;

    public static event Action? OnClickCooker;

    /// <summary>The product goes to the zone the moment it is ready, and is lost if nothing takes it.</summary>
    public bool AutoRealease { get; private set; }

    /// <summary>It only starts while its zone has an empty plate.</summary>
    public bool NeedFreePlate { get; private set; }

    /// <summary>It holds something: cooking, cooked or burnt.</summary>
    public bool Enable { get; private set; }

    public bool Cooked { get; private set; }

    public bool Overcooked { get; private set; }

    public ToolSO CookerUpgradable { get; private set; } = null!;

    public IngredientSO? CurrentIngredient { get; private set; }

    protected static GameController Hub => GameController.Instance;

    /// <summary>Drink machines finish silently as far as the tutorial is concerned.</summary>
    protected virtual bool AnnouncesFinish => true;

    /// <summary>Whether it shows itself off on a level that brings in its tool.</summary>
    protected virtual bool IntroducesNewTool => true;

    public virtual void InitCooker(Zone cookerZone, ToolSO cookerUpgradable, IngredientSO[] ingredientsUpgradable)
    {
        (zone, CookerUpgradable) = (cookerZone, cookerUpgradable);
        cookTime = cookerUpgradable.GetUpgradeableTime();
        overcookTime = cookerUpgradable.OvercookTimeAmount.Length > 0 ? cookerUpgradable.GetUpgradeableOvercookTime() : 0;
        InitArt(ingredientsUpgradable);
        if (IntroducesNewTool && cookerUpgradable.IsNewTool())
            IntroduceWith("NewTool");
        ClearCooker();
    }

    /// <summary>Starts cooking, unless the cooker needs an empty plate and there is none.</summary>
    public bool EnableCooker(IngredientSO ingredient)
    {
        if (NeedFreePlate && zone.IsPlateFree() == 0)
            return false;
        StartCookTimer(ingredient);
        return true;
    }

    public virtual void StartCookTimer(IngredientSO? ingredient)
    {
        if (Enable)
            return;
        (Enable, CurrentIngredient) = (true, ingredient);
        ShowState();
        if (Hub.BlockInstantCook)
        {
            Run(CookInstantly());
        }
        else
        {
            cookTimer.Show();
            cookTimer.InitTimer(cookTime);
        }

        PlayFryingSfx();
    }

    public override void Tap()
    {
        if (BlockElement)
            return;
        NoticeTap();
        if (AutoRealease)
            return;
        AddIngredientToPlate();
        OnClickCooker?.Invoke();
        if (Enable)
            Screen?.PlayTouchSfx();
    }

    public virtual void ClearCooker()
    {
        (Enable, Cooked, Overcooked, CurrentIngredient) = (false, false, false, null);
        ShowState();
        overcookTimer?.AnimOut();
        noBurn?.SetBool("TimerIn", false);
        cookParticles.Hide();
    }

    /// <summary>This cooker, if it holds something unburnt that the order needs.</summary>
    public virtual Cooker? GetCooker(CustomerMenuPlate order) =>
        !Overcooked && CurrentIngredient is not null && order.PlateIngredients.Contains(CurrentIngredient) ? this : null;

    public override Node? UnblockKitchenElement(UpgradableSO upgradable, RestaurantStepType restaurantStepType) =>
        UnblockIf(upgradable == CookerUpgradable);

    protected virtual void PlayFryingSfx() => Screen?.PlayFryingSfx();

    protected virtual void PlayCookedSfx() => Screen?.PlayCookedSfx();

    protected virtual void OnCooktimerFinished()
    {
        Cooked = true;
        PlayCookedSfx();
        ShowState();
        instantCook.SetShown(Hub.BlockInstantCook);
        StartOvercookTimer();
        if (AutoRealease)
        {
            AddIngredientToPlate();
            ClearCooker();
        }

        if (AnnouncesFinish)
            OnFinishCooker?.Invoke();
    }

    protected virtual void OnOvercooktimerFinished()
    {
        Overcooked = true;
        ShowState();
        cookParticles.Hide();
        OnBurnCooker?.Invoke(this);
    }

    protected virtual void OnUseSecondChance()
    {
        if (Overcooked)
            ClearCooker();
    }

    protected override void Shown() => SecondChancePanel.OnUseSecondChance += OnUseSecondChance;

    protected override void Hidden() => SecondChancePanel.OnUseSecondChance -= OnUseSecondChance;

    private void AddIngredientToPlate()
    {
        if (Overcooked)
        {
            if (Clock.Time < lastTimeClick + Hub.GameSettings.GarbageClickTime)
                GarbageCooker();
            lastTimeClick = Clock.Time;
        }
        else if (Cooked && zone.AddIngredientToPlate(CurrentIngredient!))
        {
            ClearCooker();
        }
    }

    private void GarbageCooker()
    {
        ClearCooker();
        OnGarbageCooker?.Invoke(Node.WorldPosition);
    }

    private void StartOvercookTimer()
    {
        if (Hub.BlockNoBurn)
        {
            ActivateNoBurnTimer();
            return;
        }

        overcookTimer?.Show();
        overcookTimer?.InitTimer(overcookTime);
    }

    private void ActivateNoBurnTimer() => noBurn?.SetBool("TimerIn", true);

    // The dismissal comes a moment after an emptying, when the next product may be cooking already.
    private void OnOvercookTimerDismissed()
    {
        if (!Cooked || Overcooked || !Hub.BlockNoBurn)
            return;
        cookParticles.Hide();
        ActivateNoBurnTimer();
    }

    private IEnumerator<Wait> CookInstantly()
    {
        for (var frame = 0; frame < InstantCookFrames; frame++)
            yield return Wait.EndOfFrame;
        cookParticles.Show();
        OnCooktimerFinished();
    }
}
