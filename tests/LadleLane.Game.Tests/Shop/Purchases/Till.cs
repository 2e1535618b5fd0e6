using LadleLane.Game.Shop.Purchases;
using LadleLane.Game.Tests.Fixtures;
using LadleLane.Services.Store;

namespace LadleLane.Game.Tests.Shop.Purchases;

/// <summary>A selling screen that notes how it is called back.</summary>
internal sealed class Till(PluginFixture game) : Component, IIAPPanel
{
    public List<string> Calls { get; } = [];

    public Action<Product>? Give { get; init; }

    public Action? Show { get; init; }

    public PurchaseSheet Ask(CatalogueEntry entry)
    {
        game.Hub.InAppManager.BuyProductID(entry.Name, this);
        return game.NextDialog<PurchaseSheet>();
    }

    public void Buy(CatalogueEntry entry)
    {
        Ask(entry).Answer(true);
        game.Run();
    }

    /// <summary>Pays, and loses the game in the one frame between the payment and its delivery.</summary>
    public void PayAndCrash(CatalogueEntry entry)
    {
        Ask(entry).Answer(true);
        game.Game.Step();
        Assert.Empty(Calls);
        game.Relaunch();
    }

    public void GiveIAP(Product product)
    {
        Calls.Add(nameof(GiveIAP));
        Give?.Invoke(product);
    }

    public void SendAnalytic(Product product) => Calls.Add(nameof(SendAnalytic));

    public void ShowFeedBack(Product product)
    {
        Calls.Add(nameof(ShowFeedBack));
        Show?.Invoke();
    }
}
