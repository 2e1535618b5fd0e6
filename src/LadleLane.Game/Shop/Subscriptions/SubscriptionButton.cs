/*
 * Draws one subscription's card and handles its button, which buys the subscription or, if the
 * player holds it, claims the day's reward through the shop. Initialize has to come before the
 * card is shown, since Shown redraws it from the subscription. While on screen the card redraws
 * after each completed purchase and each claimed reward.
 */
using LadleLane.Game.App;
using LadleLane.Game.Player;
using LadleLane.Game.Shop.Cards;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Services.Store;

namespace LadleLane.Game.Shop.Subscriptions;

/// <summary>The card of one subscription. For the one that the player holds, it leads to the day's reward instead.</summary>
public sealed class SubscriptionButton : Component, IIAPPanel
{
    private const float Width = 320;

    private readonly Label state = Ui.Body(width: Width - 40).Sized(Width - 40, 130);
    private readonly CardFace face;
    private ShopUIController shopController = null!;
    private SubscriptionInApp subscription = null!;

    public SubscriptionButton()
    {
        face = new CardFace(Width, state, OnClick);
        face.Title.Style = Theme.Heading;
        face.Node.Attach(this);
    }

    private static GameController Hub => GameController.Instance;

    private static PlayerSubscriptionData Record => Hub.PlayerData.Subscription;

    /// <summary>
    /// Both must hold: a subscription is running, and it is this card's. The other cards stay on
    /// sale meanwhile.
    /// </summary>
    private bool IsHeld => Record.IsSubscribed() && Record.IsCurrentSub(subscription);

    public void Initialize(ShopUIController shop, int index)
    {
        (shopController, subscription) = (shop, Hub.InAppPurchases.Subscriptions[index]);
        Node.Name = subscription.Name;
        face.Title.SetKey(subscription.DurationLocalizationString);
        face.Art.SetPicture("ui/shop#subscription");
        // The art grows with the index up to full size: 0.8 for index 0, 0.9 for 1, and 1 from 2
        // on.
        face.Art.Scaled(Math.Min(1, 0.8f + 0.1f * index));
    }

    public void UpdateFreeTrialState() => face.SetTag(subscription.HasFreeTrial && !Record.FreeTrialUsed ? "Shop.FreeTrial" : null, Tone.Go);

    public void UpdateButton()
    {
        face.SetHighlighted(IsHeld);
        // A card that is not held can be pressed to buy; the held one only while a reward is
        // waiting.
        face.BuyButton.Button.IsPressable = !IsHeld || Record.RewardsAvailable();
        if (IsHeld)
            face.BuyButton.ShowText("Label.Claim");
        else
            face.BuyButton.ShowPrice(subscription);
        // The total is days times daily gems, so a 30-day subscription shows thirty times
        // GemsToGive, with grouped digits.
        state.Text = !IsHeld ? Localization.Format("Subscription.Total", $"{subscription.Days * PlayerSubscriptionData.GemsToGive:N0}")
            : Localization.GetString(Record.RewardsAvailable() ? "Subscription.Ready" : "Subscription.Tomorrow");
    }

    public void BuySubscription() => Hub.InAppManager.BuyProductID(subscription.Name, this);

    public void GiveIAP(Product product) => Hub.InAppManager.CheckSubscription(product);

    public void SendAnalytic(Product product) { }

    public void ShowFeedBack(Product product) { }

    protected override void Shown()
    {
        // OnIAPComplete is static and would keep calling a card that has gone, so Hidden has to
        // take off both handlers added here.
        IAPManager.OnIAPComplete += OnIAP;
        Record.OnSubRewardClaimed += UpdateButton;
        UpdateFreeTrialState();
        UpdateButton();
    }

    protected override void Hidden()
    {
        IAPManager.OnIAPComplete -= OnIAP;
        Record.OnSubRewardClaimed -= UpdateButton;
    }

    private void OnIAP(PurchaseEventArgs args)
    {
        // The arguments are not looked at: a purchase made on another card can change this one's
        // trial tag and state too.
        UpdateFreeTrialState();
        UpdateButton();
    }

    private void OnClick()
    {
        if (IsHeld)
        {
            // Spent until the card is drawn again, whether or not the reward is taken.
            shopController.ClaimSubRewards();
            face.BuyButton.Button.IsPressable = false;
        }
        else
            BuySubscription();
    }
}
