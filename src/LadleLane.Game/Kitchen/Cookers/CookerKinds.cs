using LadleLane.Game.App;

namespace LadleLane.Game.Kitchen.Cookers;

// The kinds that differ from a frying pan only in how they sound and steam. Lids, doors and several products are a
// matter of pictures, which every cooker reads (docs/kitchens.md).

/// <summary>A cooker in several pieces, such as a steamer with its lid.</summary>
public sealed class CookerWithParts : Cooker;

/// <summary>A machine that makes any one of several ingredients, such as three flavours of soft ice.</summary>
public sealed class CookerWithIngredients : Cooker
{
    protected override bool Steams => false;

    // It has no introduction of its own: the trays of its flavours have theirs.
    protected override bool IntroducesNewTool => false;
}

public sealed class BoilingCooker : Cooker
{
    protected override void PlayFryingSfx() => Screen?.PlayBoilingSfx();
}

public sealed class CakeCooker : Cooker
{
    protected override bool Steams => false;

    protected override void PlayFryingSfx() { }

    protected override void PlayCookedSfx() { }
}

public sealed class RiceCooker : Cooker
{
    protected override void PlayFryingSfx() { }

    protected override void PlayCookedSfx() => Screen?.PlayFood2DishSfx();
}

public class OvenCooker : Cooker
{
    protected override void PlayFryingSfx() => Screen?.PlayStartOvenSfx();

    protected override void PlayCookedSfx() { }
}

public sealed class DuckOven : OvenCooker
{
    private const string DuckSound = "duck";

    protected override void PlayFryingSfx() => AudioManager.Instance.PlaySfxClip(DuckSound);

    protected override void PlayCookedSfx() => Screen?.PlayCookedSfx();
}

public sealed class IcecreamFreezer : OvenCooker
{
    protected override bool Steams => false;

    protected override void PlayCookedSfx() => Screen?.PlayCookedSfx();
}

/// <summary>The blender of a zone that refills its glasses by itself.</summary>
public class DrinkCookerOneBlender : Cooker
{
    protected override bool Steams => false;

    protected override bool AnnouncesFinish => false;

    protected override void PlayFryingSfx() => Screen?.PlayDrinkFillingSfx();
}
