using LadleLane.Game.Kitchen.Art;

namespace LadleLane.Game.Kitchen.Plates;

/// <summary>A bowl that keeps one colour for the whole level, and holds up to three portions of it.</summary>
public sealed class NachosPlate : Plate
{
    public const int Capacity = 3;

    private KitchenElementLevel[] nachos = [];

    public int CurrentQuantity
    {
        get;
        private set
        {
            field = value;
            UpdateNachos();
        }
    }

    public void InitPlate(PlateDataSO plateData, int index)
    {
        InitPlate(plateData);
        var colour = plateData.Ingredients[index];
        PlateElements.Add(colour);

        // The pieces take the place of the colour's layer, so that a bowl's rim stays in front of them.
        var art = new ZoneArt(plateData);
        nachos = [.. Enumerable.Range(1, Capacity).Select(piece => art.Level($"{colour.Name}-piece-{piece}"))];
        var layer = View.Layers[index].Node;
        layer.Parent!.Add(new Node("Pieces").With(nachos)).SiblingIndex = layer.SiblingIndex;
        foreach (var piece in nachos)
            piece.InitElementLevel(colour);
        CurrentQuantity = 0;
    }

    public override bool AddIngredient(IngredientSO ingredient)
    {
        if (CurrentQuantity >= Capacity)
            return false;
        CurrentQuantity = Math.Min(Capacity, CurrentQuantity + PlateData.PlateTool.GetUpgradableQuantity());
        Animator.SetTrigger("AddElement");
        return true;
    }

    public override void Tap()
    {
        if (BlockElement)
            return;
        if (CurrentQuantity > 0)
            CheckGarbagePlate();
        if (CurrentQuantity > 0)
            SellPlate();
        Screen?.PlayTouchSfx();
    }

    protected override void AfterSale() => CurrentQuantity--;

    protected override void ThrowAway() => CurrentQuantity = 0;

    private void UpdateNachos()
    {
        foreach (var (index, piece) in nachos.Index())
            piece.SetShown(index < CurrentQuantity);
    }
}
