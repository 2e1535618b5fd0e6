/*
 * Cross-fades the bottle in the bucket with the Figure over the glass, as MoveDrink's routine
 * calls SetOut on starting and ComeBack once its queue is empty.
 */
using LadleLane.Game.Kitchen.Art;
using LadleLane.Game.Kitchen.Building;

namespace LadleLane.Game.Kitchen.Drinks;

/// <summary>A bottle that fades out of its ice bucket and in over the glass, rather than travelling.</summary>
public sealed class ChampagneMovement : MoveDrink
{
    private KitchenElementLevel bucketBottle = null!;
    private Routine fading;

    public override void Dress(ZoneArt art, DrinkZone zone, PlateDataSO dish, PourerPlan plan)
    {
        // The base call comes first because Following reads Dish and StartPosition, which it sets.
        base.Dress(art, zone, dish, plan);
        bucketBottle = Following(art, "pourer");
        Node.With(Following(art, "bucket"), bucketBottle, Following(art, "bucket-front"), Figure.Faded(0));
    }

    protected override void SetOut(int firstDrink)
    {
        Figure.At(PourPosition(firstDrink));
        fading.Stop();
        fading = Run(FadeServingBottle(to: 1));
    }

    protected override IEnumerator<Wait> ComeBack() => FadeServingBottle(to: 0);

    private IEnumerator<Wait> FadeServingBottle(float to)
    {
        // Starting from the present opacity lets a fade that was cut short turn back without a
        // jump.
        var from = Figure.Node.Opacity;
        return Tween.Over(FadeTime, share => bucketBottle.Faded(1 - Figure.Faded(float.Lerp(from, to, share)).Node.Opacity));
    }
}
