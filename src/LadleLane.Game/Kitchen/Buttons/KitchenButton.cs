/*
 * Gives the trays of a zone their common look, tap handling and lookup by ingredient. Dress builds
 * the art, then a subclass's InitButton calls Offer, which either hides the tray or sets its
 * ingredient and level. After that Tap runs the fixed sequence, and subclasses fill in only
 * ClickButton and AnnounceClick. Dress must come before Offer, which uses the element that Dress
 * stores.
 */
using LadleLane.Game.Kitchen.Art;

namespace LadleLane.Game.Kitchen.Buttons;

/// <summary>A tray of one ingredient. It is only there once the level has that ingredient.</summary>
public abstract class KitchenButton(Clip addElement) : KitchenElement(addElement)
{
    private KitchenElementLevel kitchenElementLevel = null!;

    /// <summary>None while the ingredient is not available.</summary>
    public IngredientSO? Ingredient { get; private set; }

    public virtual void Dress(ZoneArt art, PlateDataSO dish, IngredientSO ingredient)
    {
        var (tray, pile) = ($"{ingredient.Name}-tray", $"{ingredient.Name}-pile");
        // The pile is optional: it is built only if the art has a picture numbered 1 for it, and
        // it depends on the plate tool as well as the ingredient.
        var piles = art.Has($"{pile}-1") ? new KitchenElementDependencyLevelTool(art.NameOf(pile), dish.PlateTool) : null;
        kitchenElementLevel = Body.Add(new MultiKitchenElementLevel(art.Level(tray), piles));
        TakeFrameOf(art.Picture(tray));
    }

    public sealed override void Tap()
    {
        if (BlockElement)
            return;
        NoticeTap();
        // The click takes effect before the sound and the event, so listeners find the cooker or
        // plate already changed. The event is raised even when the ingredient was refused.
        ClickButton();
        Screen?.PlayTouchSfx();
        AnnounceClick();
    }

    public static bool IsIngredientUnlock(IngredientSO ingredient) => ingredient.IsAvailable();

    public Node? GetIngredient(IngredientSO ingredient) => ingredient == Ingredient ? Node : null;

    /// <summary>This tray, if it also stands for the ingredient by being upgraded together with it.</summary>
    public Node? GetJoin(IngredientSO ingredient) => Ingredient?.JoinUpgradables?.Upgradables.Contains(ingredient) == true ? Node : null;

    public override Node? UnblockKitchenElement(UpgradableSO upgradable, RestaurantStepType restaurantStepType) => UnblockIf(upgradable == Ingredient);

    protected abstract void ClickButton();

    protected abstract void AnnounceClick();

    protected void Offer(IngredientSO ingredient)
    {
        if (!IsIngredientUnlock(ingredient))
        {
            // Leaving before the assignment keeps Ingredient null on a locked tray, so
            // GetIngredient and GetJoin do not return a hidden node.
            this.Hide();
            return;
        }

        Ingredient = ingredient;
        kitchenElementLevel.InitElementLevel(ingredient);
        if (ingredient.IsNewIngredient())
            IntroduceWith("NewIngredient");
    }
}
