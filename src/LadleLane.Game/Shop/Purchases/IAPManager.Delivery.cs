using LadleLane.Services.Store;

namespace LadleLane.Game.Shop.Purchases;

// A purchase is given and noted in one save, and only then completed with the store, which delivers it again at every
// start until it is.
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
        var data = gameController.DataManager;
        var record = data.PlayerData;
        if (record.HasBeenGiven(args.TransactionId))
        {
            // Given and saved before a kill or a crash kept the store from hearing of it.
            Log.Info($"ProcessPurchase: {args.TransactionId} was already given");
            UncoverScreen(product);
        }
        else
        {
            data.SaveTogether(() =>
            {
                record.NoteGiven(args.TransactionId);
                ProcessValidPurchase(args, panel);
            });
        }

        // A write that has failed is tried again; one that went through costs nothing the second time.
        while (!data.TryLocalSave())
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
