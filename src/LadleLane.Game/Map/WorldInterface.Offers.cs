/*
 * Builds the starter pack, seasonal bundle and piggy bank windows, gives each a side button, and
 * ties them to the wallet. AddOffers has to run before InitOffers, which reads what it built, and
 * InitOffers also needs the GlobalReward that AddWallet creates.
 */
using LadleLane.Game.Map.Tutorial;
using LadleLane.Game.Shop.Piggy;
using LadleLane.Game.Shop.Seasonal;
using LadleLane.Game.Shop.Starter;

namespace LadleLane.Game.Map;

// The starter pack, the seasonal bundles and the piggy bank.
public sealed partial class WorldInterface
{
    private SeasonalBundleUIController seasons = null!;

    public SpecialOfferPanel SpecialOfferPanel { get; private set; } = null!;

    public PiggyBankController PiggyBankController { get; private set; } = null!;

    partial void AddOffers()
    {
        SpecialOfferPanel = AddToChain(ChainSlot.SpecialOffer, AddWindow(SpecialOfferPanel.Build()));
        AddSideButton(SideSlot.StarterPack, Node.Add(new OfferUIController(SpecialOfferPanel)).SideButton);

        seasons = Node.Add(new SeasonalBundleUIController());
        // Panels and buttons are paired by position, so both lists must keep the same order; Zip
        // drops whatever the longer one has left over.
        foreach (var (panel, button) in seasons.Panels.Zip(seasons.SideButtons))
        {
            AddWindow(panel);
            AddSideButton(SideSlot.SeasonalBundle, button);
        }

        PiggyBankController = AddToChain(ChainSlot.PiggyBank, Node.Add(PiggyBankController.Build()));
        AddWindow(PiggyBankController.Panel);
        AddSideButton(SideSlot.PiggyBank, PiggyBankController.SideButton);
    }

    partial void InitOffers()
    {
        SpecialOfferPanel.SetGlobalReward(GlobalReward);
        seasons.SetGlobalReward(GlobalReward);
        WhileShown(
            () => TutorialManager.OnPiggyBankTutorial += PiggyBankController.InitializePiggyBankTutorial,
            () => TutorialManager.OnPiggyBankTutorial -= PiggyBankController.InitializePiggyBankTutorial);
        // All the panels are windows already, but only the current one joins the chain, and with
        // no current panel the slot gets nothing from here.
        if (seasons.CurrentPanel is { } panel)
            AddToChain(ChainSlot.SeasonalBundle, panel);
    }
}
