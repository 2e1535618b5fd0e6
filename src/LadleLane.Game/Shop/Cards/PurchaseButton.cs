using LadleLane.Game.App;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Shop.Cards;

/// <summary>The green button, named "Buy", on everything that is sold for money.</summary>
public sealed class PurchaseButton : Component
{
    private readonly Label price = Ui.Outlined(size: 42).Stretched(20, 14).At(0, 5);
    private bool isCheckingInternet;

    public PurchaseButton(Action? onClick, float width = 300)
    {
        Button = Ui.Pressable(Ui.Art(Theme.Piece("button", Tone.Go), width, 104).With(price), onClick).Named("Buy");
        Button.Feedback = () => AudioManager.Instance.PlayUiClip("buy");
        Button.Node.Attach(this);
    }

    public Button Button { get; }

    private static GameController Hub => GameController.Instance;

    public void ShowPrice(CatalogueEntry product) => price.Text = Hub.InAppManager.GetLocalizedPriceString(product.Name);

    public void ShowText(string key) => price.Text = Localization.GetString(key);

    /// <summary>Starts the purchase if the player is online, and offers a restart if not.</summary>
    public void Buy(CatalogueEntry product, IIAPPanel seller)
    {
        if (isCheckingInternet)
            return;
        isCheckingInternet = true;
        Hub.CheckInternet(online => OnInternetChecked(online, product, seller), this, backendLogin: true);
    }

    private void OnInternetChecked(bool online, CatalogueEntry product, IIAPPanel seller)
    {
        isCheckingInternet = false;

        // During a slow check the player may have left, or started another purchase.
        if (!Node.IsActive || SceneLoader.IsBusyShown)
            return;
        if (online)
            Hub.InAppManager.BuyProductID(product.Name, seller);
        else
            PopUpManager.instance.PromptPopUp(Localization.GetString("NoInternet.Title"), Localization.GetString("NoInternet.Desc"), Hub.RestartGame);
    }
}
