namespace LadleLane.Services.Store;

/// <summary>Where the store reports its prices and its sales: the backend's catalogue and the signed-in account.</summary>
public interface IPurchaseLedger
{
    void ListProducts(IReadOnlyList<ProductDefinition> products);

    void CreditPurchase(string productId, int cents);
}
