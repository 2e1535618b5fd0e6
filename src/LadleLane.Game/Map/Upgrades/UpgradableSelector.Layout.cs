/*
 * Builds the card's tree and the animations that play on it. The clips find their targets by name,
 * so "Icon" and "Crate" must match the names given to the nodes here. The three progress displays
 * lie on the same spot, and DrawIcon shows one at a time. Both animated states lead back to
 * "Rest".
 */
namespace LadleLane.Game.Map.Upgrades;

public sealed partial class UpgradableSelector
{
    public static readonly Vector2 Size = new(220, 256);

    private static readonly Clip Tap = new Clip(0.25f).Scale("", (0, 1), (0.1f, 1.06f), (0.25f, 1));

    /// <summary>
    /// The icon is smallest at UpgradeSeconds, just when UpgradeCoroutine swaps the picture, so the
    /// new one appears as it swells to 1.3.
    /// </summary>
    private static readonly Clip Upgrading = new Clip(0.7f).Scale("Icon", (0, 1), (UpgradeSeconds, 0.6f), (0.5f, 1.3f), (0.7f, 1));

    /// <summary>
    /// The crate shakes, then swells until 0.9, where the icon's own track begins. Build calls
    /// OpenBoxAnimEvent at that same 0.9, so the two times must change together.
    /// </summary>
    private static readonly Clip Unboxing = new Clip(1.3f)
        .Rotation("Crate", (0.2f, 0), (0.3f, 9), (0.42f, -9), (0.54f, 9), (0.66f, -9), (0.75f, 0))
        .Scale("Crate", (0.7f, 1), (0.9f, 1.35f))
        .Scale("Icon", (0.9f, 0.3f), (1.1f, 1.25f), (1.3f, 1));

    private readonly Image face = Ui.Art(null, Size.X, Size.Y);
    private readonly Image ingredientIcon = Ui.Icon(null, 184).Named("Icon").At(0, 24);
    private readonly Node crate = Ui.Icon("ui/panel#crate", 156).Named("Crate").At(0, 24).Node;
    /// <summary>
    /// Levels count from 0, so a top level of 3 needs four pips.
    /// </summary>
    private readonly Lineup normalProgress = Ui.Row(6, Enumerable.Range(0, upgradable.MaxIngredientLevel + 1).Select(_ => Ui.Art(null, 54, 30)));
    private readonly Lineup maxProgress = Ui.Amount("crown", Ui.Heading("Panel.Max", 28), 38);
    private readonly Lineup lockedProgress = Ui.Amount("lock", Ui.Heading(size: 28).Saying($"{upgradable.UnlockLevel}"), 34);
    private readonly Image recommendedRibbon = Ui.Icon("upgrade", 60).Named("Advised").At(Anchor.TopRight, -26, -34).Moving(Motions.Bob).Hidden();
    private readonly Particles sparkles = Sparkles.Burst();
    private readonly Animator upgradeAnim = new();

    public static UpgradableSelector Build(UpgradableSO upgradable, int index)
    {
        var card = new UpgradableSelector(upgradable, index);
        card.upgradeAnim.State("Rest", Clip.Still)
            .State("UpgradeIngredient", Upgrading, next: "Rest")
            .State("OpenBox", Unboxing.Calls(0.9f, card.OpenBoxAnimEvent), next: "Rest");
        card.Named(upgradable.Name).Sized(Size).Carrying(card.upgradeAnim).With(
            card.face, card.ingredientIcon, card.crate,
            Ui.Area(0, 0, card.normalProgress, card.maxProgress, card.lockedProgress).At(0, -88),
            card.recommendedRibbon, card.sparkles);
        // FillUpgradeDetails plays the tap sound for a selection, so the button makes none.
        card.Button = Ui.Pressable(card, card.SelectUpgrade).Silent();
        return card;
    }
}
