/*
 * Assembles the shop card and fills the fields that the rest of the class redraws. Build creates
 * both the Unlocked and the Locked layer, and Redraw later shows one of them. Buy and Claim take
 * the same corner, size and handler, so ClaimMode only has to swap which is visible. InfoButton
 * and LockedLayer take what they need as arguments and touch no card state, so code outside this
 * card can call them too.
 */
using LadleLane.Game.Player;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Level.Boosts;

public sealed partial class BoostPurchaseButton
{
    /// <summary>
    /// The pieces are measured from this width: the banner is 396 - 24 = 372 wide and the name in
    /// it may take 396 - 44 = 352.
    /// </summary>
    public static readonly Vector2 Size = new(396, 292);

    private static readonly ParticleStyle Sparkles = new("ui/effects#sparkle") { Burst = 14, Speed = (140, 300), RealTime = true };

    /// <summary>A card named after its boost.</summary>
    public static BoostPurchaseButton Build(POWERUPS boost, BUY_SOURCE buySource = BUY_SOURCE.Store)
    {
        // The boost is set here because the constructor takes only the purchase source. Until
        // UpdateThis supplies details, Powerup looks them up by this value.
        var card = new BoostPurchaseButton(buySource) { boost = boost };
        return card.Named($"{boost}").Sized(Size).With(
            Ui.Art("ui/kit#card", Size.X, Size.Y),
            card.topBanner = Ui.Art(null, Size.X - 24, 54).Docked(Anchor.Top, 0, 12)
                .With(card.powerupName = Ui.Outlined(size: 30).NoWiderThan(Size.X - 44)),
            card.toDeactivateOnLocked = Ui.Layer("Unlocked",
                card.icon = Ui.Icon(null, 112).At(-108, 20),
                card.amountToGive = Ui.Cheer(size: 52).At(62, 42),
                card.youHave = Ui.Caption().NoWiderThan(220).At(62, -10),
                InfoButton(card.ShowInfoPanel)),
            card.toActivateOnLocked = LockedLayer(card.unlockLevel = Ui.Heading(size: 38), card.unlockResturant = Ui.Caption()),
            card.BuyButton = Ui.Button(Tone.Go, card.BuyThis, Ui.Icon("gem", 52), card.price = Ui.Outlined(size: 40))
                .Named("Buy").Sized(260, 90).Docked(Anchor.BottomRight, 22, 14),
            card.ClaimButton = Ui.Button("Label.Claim", Tone.Gold, card.BuyThis).Named("Claim").Sized(260, 90).Docked(Anchor.BottomRight, 22, 14).Hidden(),
            card.infoPanel = Ui.Art("ui/kit#card-gold", Size.X - 12, 182).Named("InfoPanel").Docked(Anchor.Top, 0, 6).Hidden().Moving(Motions.PopIn)
                .With(card.infoPanelText = Ui.Text(Theme.Body with { Size = 28 }).Stretched(18, 12)).Node,
            card.particles = new Particles(Sparkles) { PlaysWhenShown = false }.At(-108, 20));
    }

    /// <summary>The round button in a card's corner that opens its description.</summary>
    public static Button InfoButton(Action onClick) =>
        Ui.Pressable(Ui.Area(90, 90, Ui.Art(Theme.Piece("round", Tone.Info), 54, 56).With(Ui.Icon("info", 32).At(0, 2))), onClick)
            .Named("Info").Docked(Anchor.BottomLeft, 14, 14);

    /// <summary>What a card shows until its level is reached: a lock, the level and the restaurant.</summary>
    public static Node LockedLayer(Label level, Label restaurant) => Ui.Layer("Locked",
        Ui.Icon("lock", 100).At(-124, 20),
        level.At(52, 42),
        restaurant.NoWiderThan(260).At(52, -4));
}
