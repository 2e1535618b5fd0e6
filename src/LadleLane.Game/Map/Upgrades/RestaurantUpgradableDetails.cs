using LadleLane.Game.App;

namespace LadleLane.Game.Map.Upgrades;

/// <summary>The ingredients or the tools tab: a card for each item, and a pane that shows the selected one and sells its next upgrade.</summary>
public sealed partial class RestaurantUpgradableDetails : Component
{
    private readonly List<UpgradableSelector> cards = [];
    private UpgradableSelector? selected;

    /// <summary>In the order of the items. Those of a join group share one card.</summary>
    public IReadOnlyList<UpgradableSelector> Cards => cards;

    private static GameController Hub => GameController.Instance;

    /// <summary>Builds the cards and selects the advised one. Cards that are already there stay as they are.</summary>
    public void FillUpgradeList(IReadOnlyList<UpgradableSO> items, int recommendedUpgrade)
    {
        if (cards.Count > 0)
            return;
        foreach (var (index, item) in items.Index().DistinctBy(entry => entry.Item.JoinUpgradables ?? entry.Item))
            cards.Add(list.Cards.Add(UpgradableSelector.Build(item.JoinUpgradables ?? item, index)));
        cooksTip.SetShown(cards.Count <= CardList.Columns);

        if (recommendedUpgrade >= 0)
            CardOf(items[recommendedUpgrade]).SetAsRecommended(true);
        else
            cards[0].SelectUpgrade();
    }

    /// <summary>Drops the cards, to make way for another restaurant's.</summary>
    public void Clear()
    {
        selectedRect.Node.SetParent(null);
        list.Cards.DestroyChildren();
        cards.Clear();
        selected = null;
    }

    public void FillUpgradeDetails(UpgradableSO upgrade, int upgradeIndex)
    {
        AudioManager.Instance?.PlayUiClip("tap");
        selected = CardOf(upgrade);
        selected.Node.Add(selectedRect).Node.MoveToBack();
        DrawDetails(selected);
        list.ScrollTo(cards.IndexOf(selected));
    }

    protected override void Shown()
    {
        UpgradableSelector.OnUpgradableSelected += FillUpgradeDetails;

        // Coins may have been spent, or a gate opened, on another tab.
        if (selected is not null)
            DrawDetails(selected);
    }

    protected override void Hidden() => UpgradableSelector.OnUpgradableSelected -= FillUpgradeDetails;

    private UpgradableSelector CardOf(UpgradableSO item) => cards.First(card => card.Upgradable == (item.JoinUpgradables ?? item));

    private void DrawDetails(UpgradableSelector card)
    {
        var item = card.Upgradable;
        var level = item.GetSavedLevel();
        var isTop = level >= item.MaxIngredientLevel;
        var isLocked = !isTop && !card.IsOpen;
        upgradeName.Text = isLocked ? "???" : Localization.GetString(item.LocalizationKey);
        maxLook.SetShown(isTop);
        lockedLook.SetShown(isLocked);
        upgradeZone.SetShown(!isTop && !isLocked);
        foreach (var bonus in bonuses)
            bonus.Draw(isLocked ? null : item, level);

        if (isTop)
        {
            upgradedIngredientImage.SetPicture(card.PictureAt(item.MaxIngredientLevel));
        }
        else if (isLocked)
        {
            lockedText.Text = Localization.Format("Label.UnlocksAt", item.UnlockLevel);
        }
        else
        {
            upgradableImageNow.SetPicture(card.PictureAt(level));
            upgradableImageNext.SetPicture(card.PictureAt(level + 1));
            FillUpgradeCost(item.LevelUpCosts[level]);
            foreach (var bonus in item.BonusType)
            {
                Log.Info(item.Name);
                Log.Info($"{bonus}");
            }
        }
    }
}
