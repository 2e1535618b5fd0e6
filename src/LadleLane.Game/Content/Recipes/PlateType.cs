namespace LadleLane.Game.Content.Recipes;

/// <summary>The dishes, one line a restaurant. Saves hold these values, so their order is fixed.</summary>
public enum PlateType
{
    Egg, OrangeJuice,
    Burger, Chicken, Cake, Coke,
    Pizza, Icecream, Tiramisu, Coffee,
    Fish, Wok, AsiaDrink,
    Pozole, Chile, Nachos, JamaicanWater,
    Banderillas, Enchiladas, Tacos, Quesadillas, MexicanCoffee,
    Basquet, Toasts, AliceCakes, AliceTea,
    Sushi, Ramen, SushiTea,
    Bento, IceCream, Dorayaki, JapanSmoothie,
    Sashimi, Tonkatsu, Tempura, Sake,
    Picanha, Feijoada, Cob, PicanhaDrink,
    Moqueca, Ribs, CheeseBread, MoquecaDrink,
    Acaraje, Xinxim, AcarajeDrink,
}
