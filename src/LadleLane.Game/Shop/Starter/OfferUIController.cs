/*
 * Ties the side button to the starter pack's record: Created takes the record, draws the button
 * once and redraws it at each OnOfferStateChanged until Destroyed. A press opens the
 * SpecialOfferPanel given to the constructor.
 */
using LadleLane.Game.Player;

namespace LadleLane.Game.Shop.Starter;

/// <summary>Keeps the starter pack's side button on the map for as long as the offer runs.</summary>
public sealed class OfferUIController : Component
{
    private readonly SpecialOfferPanel sop;
    private PlayerStarterPackData record = null!;

    public OfferUIController(SpecialOfferPanel panel)
    {
        sop = panel;
        SideButton = new OfferSideButton("StarterPackButton", "ui/shop#starter-pack", Tone.Gold, OnClickButton);
        SideButton.Icon.Moving(Motions.Wiggle);
    }

    /// <summary>The map places it.</summary>
    public OfferSideButton SideButton { get; }

    public void CheckOffer(bool saveCloud)
    {
        // Stopped first, so that a countdown from an earlier check cannot run on behind a button
        // that is now hidden.
        SideButton.Countdown.Stop();
        // Relies on the order of STATE: ACTIVE and any value below it show the button, higher ones
        // hide it.
        SideButton.SetShown(record.GetOfferState() <= PlayerStarterPackData.STATE.ACTIVE);
        if (!SideButton.Node.IsShown)
            return;
        SideButton.ShowDiscount(StarterOffer.DiscountText(record.Offer));
        SideButton.Countdown.Start(StarterOffer.TimeLeft, () => SideButton.Hide());
    }

    public void OnClickButton() => sop.OpenWindow();

    protected override void Created()
    {
        record = StarterOffer.Record;
        CheckOffer(false);
        record.OnOfferStateChanged += CheckOffer;
    }

    protected override void Destroyed() => record.OnOfferStateChanged -= CheckOffer;
}
