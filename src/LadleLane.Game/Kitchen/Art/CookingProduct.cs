/*
 * Stacks three pictures of one food under a single node and swaps them by visibility. It starts
 * raw, and each Set method goes through ShowOnly, which updates all three at once so that no
 * earlier picture stays visible.
 */
namespace LadleLane.Game.Kitchen.Art;

/// <summary>Food with a picture for raw, cooked and burnt, of which one shows.</summary>
public sealed class CookingProduct : KitchenElementLevel
{
    private readonly KitchenElementLevel raw;
    private readonly KitchenElementLevel cooked;
    private readonly KitchenElementLevel burn;

    public CookingProduct(KitchenElementLevel raw, KitchenElementLevel cooked, KitchenElementLevel burn) : base("")
    {
        (this.raw, this.cooked, this.burn) = (raw, cooked, burn);
        Node.With(raw, cooked, burn);
        SetRawProduct();
    }

    /// <summary>
    /// Forwards to the hidden pictures too, so a later switch already shows the right finish.
    /// </summary>
    public override void InitElementLevel(UpgradableSO upgradable)
    {
        raw.InitElementLevel(upgradable);
        cooked.InitElementLevel(upgradable);
        burn.InitElementLevel(upgradable);
    }

    public void SetRawProduct() => ShowOnly(raw);

    public void SetCookedProduct() => ShowOnly(cooked);

    public void SetBurnProduct() => ShowOnly(burn);

    private void ShowOnly(KitchenElementLevel shown)
    {
        raw.SetShown(shown == raw);
        cooked.SetShown(shown == cooked);
        burn.SetShown(shown == burn);
    }
}
