/*
 * Builds the cake card's node tree and, inside the nested calls, fills the fields that the rest of
 * the class writes to. Open and locked contents are two layers on one card, and Shown turns on one
 * of them. The banner, button and info panel lie outside both layers, so they serve either state.
 */
using LadleLane.Game.Level.Boosts;

namespace LadleLane.Game.Rewards.Cake;

public sealed partial class PieceOfCakeUI
{
    /// <summary>A card of the same shape as the boosts' beside it.</summary>
    public static PieceOfCakeUI Build(PieceOfCakeUpgradePanel panel)
    {
        var size = BoostPurchaseButton.Size;
        // The instance has to exist before the tree, because the button callbacks and the field
        // assignments below are bound to it.
        var card = new PieceOfCakeUI(panel);
        return card.Named("PieceOfCake").Sized(size).With(
            Ui.Art("ui/kit#card-gold", size.X, size.Y),
            card.topBanner = Ui.Art(null, size.X - 24, 54).Docked(Anchor.Top, 0, 12)
                .With(card.tittleText = Ui.Outlined(size: 30).NoWiderThan(size.X - 44)),
            card.toDeactivateOnLocked = Ui.Layer("Unlocked",
                Ui.Icon("ui/rewards#cake-oven", 118).At(-108, 22).Moving(Motions.Bob),
                card.giveAmount = Ui.Cheer(size: 52).At(62, 42),
                card.youHave = Ui.Caption().NoWiderThan(220).At(62, -10),
                BoostPurchaseButton.InfoButton(card.ShowInfoPanel)),
            card.toActivateOnLocked = BoostPurchaseButton.LockedLayer(card.unlockLevel = Ui.Heading(size: 38), card.unlockResturant = Ui.Caption()),
            card.Button = Ui.Button(Tone.Gold, card.OpenPieceOfCakePanel, card.claimText = Ui.Outlined(size: 34).NoWiderThan(230))
                .Named("Open").Sized(260, 90).Docked(Anchor.BottomRight, 22, 14),
            card.infoPanel = Ui.Art("ui/kit#card", size.X - 12, 182).Named("InfoPanel").Docked(Anchor.Top, 0, 6).Hidden().Moving(Motions.PopIn)
                .With(card.infoPanelText = Ui.Text(Theme.Body with { Size = 24 }).Stretched(18, 12)).Node);
    }
}
