using LadleLane.Services.Store;

namespace LadleLane.Game.Shop.Purchases;

// A purchase is given, saved and only then completed with the store, which delivers it again at every start until it is.
public sealed partial class IAPManager
{
    public void ProcessPurchase(PurchaseEventArgs args)
    {
        // The goods may have to wait for the save, but the player need not.
        if (!CanSave())
            UncoverScreen(args.purchasedProduct);
        Stage.Current.Run(Deliver(args));
    }

    private IEnumerator<Wait> Deliver(PurchaseEventArgs args)
    {
        while (!CanSave())
            yield return Wait.Frame;

        var product = args.purchasedProduct;
        var panel = lastRequest is (var productId, var asker) && productId == product.Id && StillExists(asker) ? asker : null;
        ProcessValidPurchase(args, panel);

        while (!gameController.DataManager.TryLocalSave())
            yield return Wait.RealSeconds(5);
        Store.Complete(args);
    }

    private void ProcessValidPurchase(PurchaseEventArgs args, IIAPPanel? panel)
    {
        var product = args.purchasedProduct;
        Log.Info($"ProcessValidPurchase: {panel}");
        try
        {
            if (panel is null)
                GiveWithoutScreen(product);
            else
                panel.GiveIAP(product);

            // The goods are given: a fault from here on must not bring the purchase back.
            Stage.Guard(() => panel?.SendAnalytic(product));
            Stage.Guard(() => panel?.ShowFeedBack(product));
            Stage.Guard(() => OnIAPComplete?.Invoke(args));
        }
        finally
        {
            UncoverScreen(product);
        }
    }

    private void GiveWithoutScreen(Product product)
    {
        if (product.Type == ProductType.Subscription)
            CheckSubscription(product);
        else
            new UnattendedPurchase(gameController, product.Id).Give();
    }

    private bool CanSave() => gameController.DataManager.IsSavingAllowed;

    private static bool StillExists(IIAPPanel panel) => panel is not Component { Exists: false };
}
