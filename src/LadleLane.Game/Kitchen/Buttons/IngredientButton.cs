/*
 * Puts its ingredient straight on a plate of the zone, with no cooker between. InitButton must
 * come before the first tap, because ClickButton, reached through KitchenButton.Tap, uses both the
 * stored zone and the offered ingredient.
 */
using LadleLane.Game.Kitchen.Art;
using LadleLane.Game.Kitchen.Zones;

namespace LadleLane.Game.Kitchen.Buttons;

/// <summary>A tray of something that goes on a plate as it is.</summary>
public sealed class IngredientButton() : KitchenButton(Motions.Shake)
{
    private readonly Node extraAnimation = KitchenEffects.Sparkles();
    private Zone zone = null!;

    public static event Action? OnIngredientButton;

    public override void Dress(ZoneArt art, PlateDataSO dish, IngredientSO ingredient)
    {
        base.Dress(art, dish, ingredient);
        Body.Add(extraAnimation);
    }

    public void InitButton(Zone owner, IngredientSO ingredient)
    {
        zone = owner;
        Offer(ingredient);
    }

    protected override void ClickButton()
    {
        var isAccepted = zone.AddIngredientToPlate(Ingredient!);
        // A refused ingredient sets "AddElement", despite the name; an accepted one sets "Press"
        // and also gets the sparkles.
        Animator.SetTrigger(isAccepted ? "Press" : "AddElement");
        if (isAccepted)
            extraAnimation.Show();
    }

    protected override void AnnounceClick() => OnIngredientButton?.Invoke();
}
