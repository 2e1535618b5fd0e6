/*
 * Runs a glass through a cycle of filling, full and sold. StartRefillTimer empties the glass and
 * starts RefillTimer, Update copies the timer's progress into the liquid, and OnTimerFinished
 * makes the glass full through ClearPlate. A tap then sells it, and AfterSale starts the next
 * round. Enable tells the two halves apart, for DrinkZone and MoveDrink as well.
 */
using LadleLane.Game.App;
using LadleLane.Game.Kitchen.Art;
using LadleLane.Game.Kitchen.Building;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Kitchen.Timers;

namespace LadleLane.Game.Kitchen.Drinks;

/// <summary>A glass that always holds its one ingredient, and fills again by itself after each sale.</summary>
public sealed class Drink : Plate
{
    private const float FillingOpacity = 0.6f;

    private static readonly Clip ToppingUp = new Clip(0.3f).ScaleY("", (0, 1), (0.15f, 1.1f), (0.3f, 1));

    private readonly Node instantCook = KitchenEffects.InstantCookMarker();
    private int index;

    /// <summary>The drink at this place in its zone has begun to fill.</summary>
    public static event Action<int>? OnRefillDrink;

    public RefillTimer RefillTimer { get; } = new();

    /// <summary>It is full and can be served.</summary>
    public bool Enable { get; private set; }

    private Image Liquid => View.Layers[0].Image;

    public override void Dress(ZoneArt art, PlateDataSO dish, PlatesPlan plan)
    {
        base.Dress(art, dish, plan);
        Body.With(RefillTimer.At(Plan.Offset(plan.Timer)).Scaled(0.8f), instantCook.At(Plan.Offset(plan.Timer)));
        RefillTimer.OnTimerFinish += OnTimerFinished;
        var glass = View.Node.Attach(new Animator()
            .State("Rest", Clip.Still).State("Full", ToppingUp)
            .OnBool("Full", true, to: "Full").OnBool("Full", false, to: "Rest"));
        Node.Attach(new TimerEndAnimation(this, glass, ToppingUp, "Full"));
    }

    public void InitPlate(PlateDataSO plateData, int place)
    {
        index = place;
        // ClearPlate shows just the layers listed in PlateElements, so without this entry a full
        // glass would look empty.
        PlateElements.Add(plateData.Ingredients[0]);
        InitPlate(plateData);
        // DrinkZone sets the visibility before this call, so a glass beyond the upgraded quantity
        // starts no timer and calls no pourer.
        if (Node.IsShown)
            StartRefillTimer();
    }

    /// <summary>For a drink, being ready for the next order means being full.</summary>
    public override void ClearPlate()
    {
        Enable = true;
        View.Show(PlateElements);
        (Liquid.Fill, Liquid.Node.Opacity) = (1, 1);
    }

    public override void Tap()
    {
        if (BlockElement || !Enable)
            return;
        NoticeTap();
        SellPlate();
    }

    protected override void AfterSale() => StartRefillTimer();

    protected override void Update()
    {
        // A full glass is left alone, so the fill of 1 set by ClearPlate stays.
        if (!Enable)
            Liquid.Fill = RefillTimer.Lerp;
    }

    private void StartRefillTimer()
    {
        Enable = false;
        (Liquid.FillFrom, Liquid.Fill, Liquid.Node.Opacity) = (FillFrom.Bottom, 0, FillingOpacity);
        instantCook.Hide();
        RefillTimer.Show();
        RefillTimer.InitTimer(PlateData.PlateTool.GetUpgradeableTime());
        // Raised after Enable is cleared and the timer restarted, because MoveDrink works out its
        // pouring time from both.
        OnRefillDrink?.Invoke(index);
        Screen?.PlayDrinkFillingSfx();
    }

    private void OnTimerFinished()
    {
        instantCook.SetShown(GameController.Instance.BlockInstantCook);
        Screen?.PlayDrinkReadySfx();
        ClearPlate();
    }
}
