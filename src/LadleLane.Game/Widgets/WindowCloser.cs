using LadleLane.Game.App;
using LadleLane.Game.Map;
using LadleLane.Game.Shop;

namespace LadleLane.Game.Widgets;

/// <summary>What the map's windows share: their sounds, making way for the shop, and telling the hub that they are open.</summary>
public sealed class WindowCloser : Component
{
    // Closing clips end on a moment of nothing, which is not worth waiting for.
    private const float ClosingTail = 0.1f;

    private Routine closing;

    public static event Action? OnShopClosed;

    /// <summary>A window has opened (true) or begun to close (false).</summary>
    public static event Action<WindowCloser, bool>? OnWindowCloserEnabled;

    private Animator? MyAnim => Node.Get<Animator>();

    private bool IsShop => Node.Get<ShopUIController>() is not null;

    public void CloseWindow()
    {
        AudioManager.Instance?.PlayCloseSfx();
        if (MyAnim is { } animator)
        {
            animator.SetBool("Close", true);
            if (!closing.IsRunning)
                closing = Run(HideAfterAnimation(animator));
        }
        else
        {
            this.Hide();
        }

        OnWindowCloserEnabled?.Invoke(this, false);
    }

    protected override void Shown()
    {
        // A close asked of a hidden window must not make its next showing invisible.
        MyAnim?.SetBool("Close", false);
        WorldMenuController.InterruptAutoOpen = true;
        AudioManager.Instance?.PlayOpenSfx();
        if (!IsShop)
            ShopUIController.OnStoreWindowOpen += CloseWindow;
        OnWindowCloserEnabled?.Invoke(this, true);
    }

    protected override void Hidden()
    {
        MyAnim?.SetBool("Close", false);
        if (IsShop)
            OnShopClosed?.Invoke();
        else
            ShopUIController.OnStoreWindowOpen -= CloseWindow;
        WorldMenuController.InterruptAutoOpen = false;
    }

    private IEnumerator<Wait> HideAfterAnimation(Animator animator)
    {
        yield return Wait.Frame;
        yield return Wait.RealSeconds(animator.CurrentLength - ClosingTail);
        if (animator.GetBool("Close"))
            this.Hide();
    }
}
