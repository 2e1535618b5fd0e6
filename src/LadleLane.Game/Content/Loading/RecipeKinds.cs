/*
 * Maps the recipe name written in a zone to a new, empty dish object of that class.
 * ZoneEntry.Build calls it, refuses the zone when the answer is null, and otherwise fills the dish
 * in. A new recipe class can't be used by content files until it has an arm here.
 */
using LadleLane.Game.Content.Recipes.World1;
using LadleLane.Game.Content.Recipes.World2;
using LadleLane.Game.Content.Recipes.World3;
using LadleLane.Game.Content.Recipes.World4;

namespace LadleLane.Game.Content.Loading;

/// <summary>
/// The names come from nameof, so renaming a class also changes the name that content files must
/// use. It is the bare class name without its namespace, and it must match in full: some end in
/// "PlateDataSO" and others in "PlateSO", so "TacoPlateDataSO" gives null. Each call creates a new
/// object, which matters because the caller writes the zone's name, tool and ingredients into it; a
/// shared one would let one zone overwrite another.
/// </summary>
internal static class RecipeKinds
{
    /// <summary>Case matters: the cone and the soft ice differ in nothing else.</summary>
    public static PlateDataSO? Create(string name) => name switch
    {
        nameof(DessertPlateDataSO) => new DessertPlateDataSO(),
        nameof(DrinkPlateDataSO) => new DrinkPlateDataSO(),
        nameof(EggPlateDataSO) => new EggPlateDataSO(),
        nameof(BurgerPlateDataSO) => new BurgerPlateDataSO(),
        nameof(HotdogPlateDataSO) => new HotdogPlateDataSO(),
        nameof(IceCreamPlateDataSO) => new IceCreamPlateDataSO(),
        nameof(PizzaPlateDataSO) => new PizzaPlateDataSO(),
        nameof(AsianMeatPlateDataSO) => new AsianMeatPlateDataSO(),
        nameof(AsianRicePlateDataSO) => new AsianRicePlateDataSO(),
        nameof(RamenPlateDataSO) => new RamenPlateDataSO(),
        nameof(SushiPlateDataSO) => new SushiPlateDataSO(),
        nameof(BentoPlateDataSO) => new BentoPlateDataSO(),
        nameof(IcecreamPlateDataSO) => new IcecreamPlateDataSO(),
        nameof(SashimiPlateDataSO) => new SashimiPlateDataSO(),
        nameof(TempuraPlateDataSO) => new TempuraPlateDataSO(),
        nameof(TonkatsuPlateDataSO) => new TonkatsuPlateDataSO(),
        nameof(ChilePlateDataSO) => new ChilePlateDataSO(),
        nameof(NachoPlateDataSO) => new NachoPlateDataSO(),
        nameof(PozolePlateDataSO) => new PozolePlateDataSO(),
        nameof(EnchiladaPlateSO) => new EnchiladaPlateSO(),
        nameof(QuesadillaPlateSO) => new QuesadillaPlateSO(),
        nameof(TacoPlateSO) => new TacoPlateSO(),
        nameof(ChickenPlateSO) => new ChickenPlateSO(),
        nameof(MexicanCakePlateSO) => new MexicanCakePlateSO(),
        nameof(MexicanTacoPlateSO) => new MexicanTacoPlateSO(),
        nameof(FeijoadaPlateDataSO) => new FeijoadaPlateDataSO(),
        nameof(PicanhaPlateDataSO) => new PicanhaPlateDataSO(),
        nameof(MoquecaPlateDataSO) => new MoquecaPlateDataSO(),
        nameof(RibsPlateDataSO) => new RibsPlateDataSO(),
        nameof(AcarajePlateDataSO) => new AcarajePlateDataSO(),
        nameof(XinximPlateDataSO) => new XinximPlateDataSO(),
        _ => null,
    };
}
