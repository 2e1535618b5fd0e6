/*
 * Tests which ingredients a dish accepts on a plate, and in what order, using the recipes of the
 * real content. A dish's combinations are lists of positions into its ingredients, and
 * AddIngredientToPlate adds to the list it is given and returns true, or returns false and leaves
 * the list alone. The tests build plates through that method and compare them with the
 * combinations or with ingredient names.
 */
using LadleLane.Playtest;

namespace LadleLane.Game.Tests.Content;

public sealed class RecipeTests
{
    /// <summary>
    /// Keyed by dish, which works only while no two zones serve the same one: a duplicate key makes
    /// ToDictionary throw before any test here runs.
    /// </summary>
    private readonly Dictionary<PlateType, PlateDataSO> dishes = GameContent.Load(new ContentFiles(Repository.ContentFolder))
        .Restaurants.SelectMany(restaurant => restaurant.Zones).ToDictionary(zone => zone.Plate.PlateType, zone => zone.Plate);

    [Fact]
    public void EveryCombinationCanBePutTogether()
    {
        // The plates of these two dishes do not ask the recipe.
        foreach (var dish in dishes.Values.Where(dish => dish.PlateType is not (PlateType.Sushi or PlateType.Nachos)))
        {
            foreach (var positions in dish.Combinations)
            {
                var wanted = Array.ConvertAll(positions, position => dish.Ingredients[position]);
                List<IngredientSO> plate = [];
                // Any stops at the first ingredient accepted, so each round adds one, and the loop
                // ends after a round in which all are refused. The order of adding is thus found
                // by trial. It ends only because a recipe refuses what the plate already holds.
                while (wanted.Any(ingredient => dish.AddIngredientToPlate(ingredient, plate))) { }
                Assert.True(plate.Count == wanted.Length, $"{dish.Name}: {string.Join(", ", positions)}");
            }
        }
    }

    [Theory]
    [InlineData(PlateType.Egg, 5)]
    [InlineData(PlateType.Pizza, 16)]
    [InlineData(PlateType.Sushi, 63)]
    [InlineData(PlateType.Sashimi, 56)]
    [InlineData(PlateType.Tonkatsu, 6)]
    [InlineData(PlateType.Basquet, 12)]
    public void CombinationsAreAllDifferent(PlateType dish, int count) =>
        Assert.Equal(count, dishes[dish].Combinations.DistinctBy(positions => string.Join(' ', positions.Order())).Count());

    /// <summary>
    /// The first list is added in order and must be accepted throughout; an empty one leaves an
    /// empty plate. Each name in the second is then tried against that same plate and must be
    /// refused, such as a second cheese on "egg cheese".
    /// </summary>
    [Theory]
    [InlineData(PlateType.Egg, "egg cheese", "toast avocado egg cheese")]
    [InlineData(PlateType.Egg, "egg toast", "cheese bacon")]
    [InlineData(PlateType.Burger, "", "patty cheese")]
    [InlineData(PlateType.Burger, "bun", "bun cheese")]
    [InlineData(PlateType.Pizza, "dough", "salami")]
    [InlineData(PlateType.Icecream, "cone pistachio-scoop", "chocolate-scoop cone")]
    [InlineData(PlateType.Wok, "", "prawns")]
    [InlineData(PlateType.IceCream, "chocolate-swirl", "vanilla-swirl grapes blueberries")]
    [InlineData(PlateType.Sashimi, "", "wasabi")]
    [InlineData(PlateType.Tonkatsu, "rice wakame", "katsu-sauce")]
    [InlineData(PlateType.Chile, "poblano", "pomegranate")]
    [InlineData(PlateType.Basquet, "lemon potato avocado", "broccoli tomato lemon")]
    [InlineData(PlateType.Toasts, "tostada", "pickled-onion")]
    [InlineData(PlateType.Picanha, "", "grilled-vegetables")]
    public void AWrongIngredientLeavesThePlateAsItWas(PlateType type, string accepted, string refused)
    {
        var dish = dishes[type];
        List<IngredientSO> plate = [];

        Assert.All(accepted.Split(' ', StringSplitOptions.RemoveEmptyEntries), name => Assert.True(Add(name)));
        Assert.All(refused.Split(' '), name => Assert.False(Add(name)));
        // Comparing the joined names also checks that the plate keeps the order in which
        // ingredients arrived.
        Assert.Equal(accepted, string.Join(' ', plate));

        bool Add(string name) => dish.AddIngredientToPlate(dish.Ingredients.Single(item => item.Name == name), plate);
    }
}
