using LadleLane.Game.Kitchen.Cookers;

namespace LadleLane.Game.Kitchen.Buttons;

/// <summary>A tray of something that needs cooking: a press starts the first idle cooker of its row.</summary>
public class CookerButton : KitchenButton
{
    public CookerButton() : this(Motions.Shake)
    {
    }

    protected CookerButton(Clip addElement) : base(addElement)
    {
    }

    public static event Action? OnCookerButton;

    public CookerZone CookerZone { get; private set; } = null!;

    public void InitButton(CookerZone cookerZone, IngredientSO ingredient)
    {
        CookerZone = cookerZone;
        Offer(ingredient);
    }

    protected override void ClickButton() => Animator.SetTrigger(CookerZone.ClickIngredient(Ingredient!) ? "Press" : "AddElement");

    protected override void AnnounceClick() => OnCookerButton?.Invoke();
}

/// <summary>A bowl of dough that bounces when the oven takes it, and stays still when it does not.</summary>
public sealed class CheeseBreadCookerButton() : CookerButton(Bounce)
{
    protected override void ClickButton()
    {
        if (CookerZone.ClickIngredient(Ingredient!))
            Animator.SetTrigger("AddElement");
    }
}
