/*
 * Assembles a cooker's pictures, particles and timers, and keeps them in step with the state flags
 * set in the other half of the class. Dress comes first and stores the parts; InitCooker then
 * calls InitArt to set their levels and ClearCooker to show the empty state. From then on each
 * change of state sets its flags and calls ShowState, which redraws from the flags alone.
 */
using LadleLane.Game.Kitchen.Art;
using LadleLane.Game.Kitchen.Building;
using LadleLane.Game.Kitchen.Timers;

namespace LadleLane.Game.Kitchen.Cookers;

public partial class Cooker
{
    private static readonly Clip Sizzle = new Clip(0.3f).Scale("", (0, 1), (0.15f, 1.03f), (0.3f, 1)).Looping();
    private static readonly Clip Ready = new Clip(0.3f).Y("", (0, 0), (0.12f, 16), (0.3f, 0));
    private static readonly Clip Flicker = new Clip(0.4f).Scale("", (0, 1), (0.2f, 1.035f), (0.4f, 1)).Looping();

    private readonly Dictionary<IngredientSO, CookingProduct> products = [];
    private readonly CookTimer cookTimer = new();
    private readonly Particles cookParticles = KitchenEffects.Steam();
    private readonly Particles overcookParticles = KitchenEffects.Smoke();
    private readonly Node instantCook = KitchenEffects.InstantCookMarker();
    /// <summary>
    /// Has a slot for each tool picture, null where the art has none, so that InitArt can level
    /// them in one loop.
    /// </summary>
    private KitchenElementLevel?[] toolArt = [];
    private KitchenElementLevel? under;
    private KitchenElementLevel? busy;
    private KitchenElementLevel? idle;
    private OvercookTimer? overcookTimer;
    private Animator? noBurn;

    /// <summary>Holds what is being cooked, between the cooker's back and its front.</summary>
    protected Node Food { get; } = new("Food");

    /// <summary>Cold machines give off no steam.</summary>
    protected virtual bool Steams => true;

    /// <summary>Builds the cooker from its zone's pictures: a body, and a product for each ingredient that the tool cooks.</summary>
    public virtual void Dress(ZoneArt art, PlateDataSO dish, ToolSO tool, CookerRowPlan plan)
    {
        (AutoRealease, NeedFreePlate) = (plan.AutoRelease, plan.NeedFreePlate);
        var (body, front) = (art.Level(tool.Name), art.Optional($"{tool.Name}-front"));
        (under, busy, idle) = (art.Optional($"{tool.Name}-under"), art.Optional($"{tool.Name}-busy"), art.Optional($"{tool.Name}-idle"));
        toolArt = [body, front, under, busy, idle];
        // AutoRealease has to be set before this point, because BuildProduct picks its pictures by
        // it and BuildTimers decides by it whether there is an overcook timer.
        foreach (var ingredient in dish.Ingredients.Where(ingredient => ingredient.CookedOn == tool.Name))
            products[ingredient] = Food.Add(BuildProduct(art, ingredient.Name));

        TakeFrameOf(art.Picture(tool.Name));
        // The order sets the layers: Food goes after the body and before the front, so the front
        // can cover it. For a cooker that does not steam, cookParticles stays out of the tree, and
        // the Show and Hide calls on it elsewhere have nothing to display.
        Body.With(under, body, Food, front, idle, busy, Steams ? cookParticles : null, overcookParticles);
        // The instant-cook marker mirrors the timer across the cooker's middle: a timer at (40,
        // 90) puts it at (-40, 90).
        Body.With(BuildTimers(tool).At(Plan.Offset(plan.Timer)), instantCook.At(Plan.Offset(plan.Timer) * new Vector2(-1, 1)));
        Animate();
    }

    /// <summary>
    /// Tool pictures follow the tool's level and products follow their own ingredient's. The array
    /// is not read here; PozoleMeatCooker and SodaCooker pick from it by position in their
    /// overrides.
    /// </summary>
    protected virtual void InitArt(IngredientSO[] ingredients)
    {
        foreach (var part in toolArt)
            part?.InitElementLevel(CookerUpgradable);
        foreach (var (ingredient, product) in products)
            product.InitElementLevel(ingredient);
    }

    /// <summary>
    /// An empty cooker shows only its idle picture over the body, a cooking one shows under and
    /// busy, and a cooked one keeps under but drops busy. Burning adds the smoke.
    /// </summary>
    private void ShowState()
    {
        under?.SetShown(Enable);
        busy?.SetShown(Enable && !Cooked);
        idle?.SetShown(!Enable);
        // Hidden on each redraw, so OnCooktimerFinished has to show the marker after its ShowState
        // call.
        instantCook.Hide();
        overcookParticles.SetShown(Overcooked);
        foreach (var (ingredient, product) in products)
        {
            // CurrentIngredient is null in an empty cooker, and in a PlateCooker even while it
            // cooks, so no product is shown then.
            product.SetShown(ingredient == CurrentIngredient);
            // A burnt product still has Cooked set, so Overcooked must be tested first.
            if (Overcooked)
                product.SetBurnProduct();
            else if (Cooked)
                product.SetCookedProduct();
            else
                product.SetRawProduct();
        }
    }

    // Food that leaves by itself is never seen cooked or burnt.
    private CookingProduct BuildProduct(ZoneArt art, string name) =>
        new(art.Level($"{name}-cooking"), art.Level(AutoRealease ? $"{name}-cooking" : $"{name}-cooked"), art.Level(AutoRealease ? $"{name}-cooking" : $"{name}-burnt"));

    private Node BuildTimers(ToolSO tool)
    {
        // Steam normally starts with the timer. CookInstantly bypasses the timer and therefore
        // shows the steam itself.
        cookTimer.OnTimerStart += cookParticles.Show;
        cookTimer.OnTimerFinish += OnCooktimerFinished;
        // A tool without overcook times, or a cooker that releases its food by itself, leaves both
        // fields null; this is why they are used with a null check elsewhere.
        if (tool.OvercookTimeAmount.Length > 0 && !AutoRealease)
        {
            (overcookTimer, noBurn) = (new OvercookTimer(), KitchenEffects.NoBurnIndicator());
            overcookTimer.OnTimerDisable += OnOvercookTimerDismissed;
            overcookTimer.OnTimerFinish += OnOvercooktimerFinished;
        }

        return new Node("Timers").With(cookTimer, overcookTimer, noBurn);
    }

    private void Animate()
    {
        // Sizzle loops until "Disable" ends it. Ready plays once, a 0.3 second hop, and then falls
        // back to Rest.
        var food = Food.Attach(new Animator()
            .State("Rest", Clip.Still).State("Sizzle", Sizzle).State("Ready", Ready, next: "Rest")
            .OnTrigger("Enable", to: "Sizzle").OnTrigger("Disable", to: "Ready"));
        Node.Attach(new EnableCookerAnimation(cookTimer, food));
        // Flames need the optional under picture; without it the cooker has only the food
        // animation.
        if (under is null)
            return;
        var flames = under.Node.Attach(new Animator()
            .State("Rest", Clip.Still).State("Flicker", Flicker)
            .OnBool("Cooking", true, to: "Flicker").OnBool("Cooking", false, to: "Rest"));
        Node.Attach(new TimerBoolAnimation(cookTimer, flames, "Cooking"));
    }
}
