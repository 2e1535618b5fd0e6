/*
 * Queues the services' dialogs and turns each into its window or screen when its turn comes. Show
 * only enqueues; Update builds the next one once the previous one's node is gone. The presenter's
 * child nodes are thus the only record of whether something is open.
 */
using LadleLane.Game.App;
using LadleLane.Services.Ads;
using LadleLane.Services.Consent;
using LadleLane.Services.Dialogs;
using LadleLane.Services.Links;
using LadleLane.Services.Review;
using LadleLane.Services.Social;
using LadleLane.Services.Store;

namespace LadleLane.Game.Online.Dialogs;

/// <summary>Shows the outside services' dialogs one at a time, above everything else of the game.</summary>
public sealed class ServiceDialogPresenter : Component, IDialogPresenter
{
    private readonly Queue<ServiceDialog> waiting = new();

    public ServiceDialogPresenter() => Node.Stretched().OnCanvas(Depth.ServiceDialogs);

    /// <summary>
    /// A window that is closing still counts until its node is destroyed, so the next dialog does
    /// not open over it.
    /// </summary>
    public bool IsShowing => Node.Children.Count > 0;

    public void Show(ServiceDialog dialog) => waiting.Enqueue(dialog);

    /// <summary>
    /// Registers with the services, whose dialogs reach Show through this property.
    /// </summary>
    protected override void Created() => GameController.Instance.Services.Dialogs.Presenter = this;

    protected override void Update()
    {
        if (!IsShowing && waiting.TryDequeue(out var next))
            Node.Add(Build(next)).Show();
    }

    /// <summary>
    /// A new kind of dialog needs a case here, or the Update that dequeues it throws.
    /// </summary>
    private static Component Build(ServiceDialog dialog) => dialog switch
    {
        ConsentDialog consent => new ConsentWindow(consent),
        PurchaseSheet sheet => new PurchaseWindow(sheet),
        AdvertDialog advert => new AdvertScreen(advert),
        ReviewDialog review => new ReviewWindow(review),
        LinkPageDialog page => new LinkPageWindow(page),
        SignInDialog signIn => new SignInWindow(signIn),
        PermissionDialog permission => new PermissionWindow(permission),
        RequestDialog request => new RequestWindow(request),
        _ => throw new NotSupportedException($"There is no screen for a {dialog.GetType().Name}."),
    };
}
