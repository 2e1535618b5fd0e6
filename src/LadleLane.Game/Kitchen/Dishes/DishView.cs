using LadleLane.Game.Kitchen.Art;

namespace LadleLane.Game.Kitchen.Dishes;

/// <summary>A dish as a vessel with one layer for each ingredient. Plates and order bubbles draw the same layers.</summary>
public sealed class DishView : Component
{
    /// <summary>The box that a served dish is fitted into, so that a glass takes as much of a bubble as a platter.</summary>
    private static readonly Vector2 ServedSize = new(240, 190);

    private readonly PlateDataSO dish;
    private readonly bool isAsServed;
    private readonly KitchenElementLevel? vesselFront;

    /// <param name="isAsServed">For order bubbles: fitted into one size, and baked where the dish is cooked whole.</param>
    public DishView(PlateDataSO dish, bool isAsServed = true)
    {
        (this.dish, this.isAsServed) = (dish, isAsServed);
        var art = new ZoneArt(dish);
        Vessel = art.Level(dish.PlateTool.Name);
        vesselFront = art.Optional($"{dish.PlateTool.Name}-front");
        Layers = [.. dish.Ingredients.Select(ingredient => BuildLayer(art, ingredient).Named(ingredient.Name).Hidden())];
        BottomBun = art.Optional(BurgerStack.BottomBun)?.Hidden();

        var order = art.Groups.ToList();
        KitchenElementLevel?[] parts = [Vessel, vesselFront, BottomBun, .. Layers];
        var stack = new Node().With(parts.OfType<KitchenElementLevel>().OrderBy(part => PlaceInFile(order, part.Node.Name)));
        Node.With(isAsServed ? Fitted(stack, art.Picture(dish.PlateTool.Name)) : stack);
    }

    public KitchenElementLevel Vessel { get; }

    /// <summary>By the ingredients' positions in the dish.</summary>
    public IReadOnlyList<KitchenElementLevel> Layers { get; }

    public KitchenElementLevel? BottomBun { get; }

    /// <summary>The first layer of a dish that is cooked whole, such as a pizza.</summary>
    public CookingProduct? Product => Layers[0] as CookingProduct;

    /// <summary>Gives every picture the finish of its item's upgrade level.</summary>
    public void InitLevels()
    {
        Vessel.InitElementLevel(dish.PlateTool);
        vesselFront?.InitElementLevel(dish.PlateTool);
        BottomBun?.InitElementLevel(dish.Ingredients[BurgerStack.BunPosition]);
        foreach (var (layer, ingredient) in Layers.Zip(dish.Ingredients))
            layer.InitElementLevel(ingredient);
    }

    /// <summary>Shows exactly these ingredients.</summary>
    public void Show(IReadOnlyList<IngredientSO> ingredients)
    {
        for (var position = 0; position < Layers.Count; position++)
            Layers[position].SetShown(ingredients.Contains(dish.Ingredients[position]));
        if (isAsServed && Product is not null)
            ShowBaked();
    }

    /// <summary>The baked picture includes the second ingredient, the sauce.</summary>
    public void ShowBaked()
    {
        Product?.SetCookedProduct();
        Layers[1].Hide();
    }

    private KitchenElementLevel BuildLayer(ZoneArt art, IngredientSO ingredient)
    {
        var name = ingredient.Name;
        if (art.Has($"{name}-baked"))
            return new CookingProduct(art.Level(name), art.Level($"{name}-baked"), art.Level($"{name}-charred"));
        return art.Has($"{name}-on-1") ? new KitchenElementDependencyLevel(art.NameOf(name), dish.Ingredients[0]) : art.Level(name);
    }

    private Node Fitted(Node stack, Picture vessel)
    {
        var scale = Math.Min(ServedSize.X / vessel.Size.X, ServedSize.Y / vessel.Size.Y);
        Node.Sized(ServedSize);
        return stack.Scaled(scale).At((vessel.Origin - Anchor.Centre) * vessel.Size * scale);
    }

    private static int PlaceInFile(List<string> groups, string name) => groups.FindIndex(group => group == name || group == $"{name}-on-1");
}
