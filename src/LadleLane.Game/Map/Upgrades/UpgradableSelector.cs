/*
 * Draws a card from the saved level and the player's progress, and reports a selection through a
 * static event that the shown tab answers. After a purchase the tab calls UpgradeIcon, which turns
 * input off until FinishUpgrade redraws the card and raises OnUpgradableUpgraded. The panel then
 * works out new advice and sends it back through the events joined in Created, where the card with
 * the matching index takes the ribbon and selects itself.
 */
using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Map.Upgrades;

/// <summary>The card of one ingredient or tool. It stays in its crate until the player reaches its level.</summary>
public sealed partial class UpgradableSelector(UpgradableSO upgradable, int index) : Component
{
    private const float UpgradeSeconds = 0.333f;

    private bool isUpgrading;

    /// <summary>Carries the item and its position in its list.</summary>
    public static event Action<UpgradableSO, int>? OnUpgradableSelected;

    /// <summary>A card has finished showing its upgrade.</summary>
    public static event Action? OnUpgradableUpgraded;

    public UpgradableSO Upgradable => upgradable;

    public Button Button { get; private set; } = null!;

    /// <summary>
    /// The last level's index counts from 0 and UnlockLevel from 1: an item with unlock level 5
    /// opens at index 4.
    /// </summary>
    public bool IsOpen => Record.GetLastLevelIndex() + 1 >= upgradable.UnlockLevel;

    /// <summary>
    /// The ribbon itself is the state. A purchase must read it before UpgradeIcon, since
    /// FinishUpgrade hides it.
    /// </summary>
    public bool IsRecommended => recommendedRibbon.Node.IsShown;

    private static RestaurantData Record => GameController.Instance.PlayerData.Progress.CurrentRestaurantData;

    /// <summary>The first star of the level that brings the item has just been won.</summary>
    private bool HasJustOpened => upgradable.UnlockLevel == Record.GetLastLevelIndex() + 1 && upgradable.GetSavedLevel() == 0
        && Record.GetLastLevelData()?.DifficultyHasZeroAttempts(LEVEL_DIFFICULTY.ONE_STAR) == true;

    public string? PictureAt(int level) => GameController.Instance.CurrentRestaurant.WorldSettings.Assets.GetSprite(upgradable, level);

    public void SelectUpgrade()
    {
        // Advice also reaches inactive cards. Selecting one would hand its item to the other tab,
        // where CardOf finds no card and throws.
        if (!Node.IsActive)
            return;
        this.React(Tap);
        OnUpgradableSelected?.Invoke(upgradable, index);
    }

    public void SetAsRecommended(bool isAdvised)
    {
        recommendedRibbon.SetShown(isAdvised);
        if (isAdvised)
            SelectUpgrade();
    }

    /// <summary>Shows off the upgrade just bought. Input is off until the advice has moved on.</summary>
    public void UpgradeIcon()
    {
        isUpgrading = true;
        // This stops input for the whole stage, so FinishUpgrade has to run on every path.
        Stage.Current.Input.IsEnabled = false;
        upgradeAnim.Play("UpgradeIngredient");
        sparkles.Play();
        Run(UpgradeCoroutine());
    }

    protected override void Created()
    {
        // The two lists number their items separately, so a card may listen only to the advice for
        // its own list.
        if (upgradable is IngredientSO or JoinUpgradablesSO { IsIngredient: true })
            RestaurantPanelController.OnRecommendedIngredientFound += CheckRecommended;
        else
            RestaurantPanelController.OnRecommendedToolFound += CheckRecommended;
        // An item that has just opened is still drawn in its crate, so that Shown has one to open.
        DrawIcon(isBoxed: !IsOpen || HasJustOpened);
    }

    // Also catches an item whose gate was opened on the levels tab.
    protected override void Shown()
    {
        if (crate.IsShown && IsOpen)
            upgradeAnim.Play("OpenBox");
    }

    /// <summary>
    /// Leaving during the wait finishes the upgrade at once, so input is not left off.
    /// </summary>
    protected override void Hidden() => FinishUpgrade();

    protected override void Destroyed()
    {
        // Removing a handler that was not added does nothing, so both can go without asking the
        // item's kind. The events are static and would otherwise keep calling a destroyed card.
        RestaurantPanelController.OnRecommendedIngredientFound -= CheckRecommended;
        RestaurantPanelController.OnRecommendedToolFound -= CheckRecommended;
    }

    private void CheckRecommended(int newRecommendIndex) => SetAsRecommended(newRecommendIndex == index);

    /// <summary>
    /// The caller decides about the crate, because an open item may still wait for its unboxing.
    /// </summary>
    private void DrawIcon(bool isBoxed)
    {
        var level = upgradable.GetSavedLevel();
        var isTop = level >= upgradable.MaxIngredientLevel;
        face.SetPicture(isTop && !isBoxed ? "ui/kit#card-gold" : "ui/kit#card");
        ingredientIcon.SetPicture(isBoxed ? null : PictureAt(level));
        crate.SetShown(isBoxed);
        lockedProgress.SetShown(isBoxed);
        maxProgress.SetShown(!isBoxed && isTop);
        normalProgress.SetShown(!isBoxed && !isTop);
        // At level 2 the pips 0, 1 and 2 are lit, so even level 0 shows one.
        foreach (var (i, pip) in normalProgress.Node.FindAll<Image>().Index())
            pip.SetPicture(i <= level ? "ui/panel#pip-on" : "ui/panel#pip-off");
    }

    private void OpenBoxAnimEvent()
    {
        AudioManager.Instance?.PlayUiClip("open-box");
        sparkles.Play();
        DrawIcon(isBoxed: false);
    }

    private IEnumerator<Wait> UpgradeCoroutine()
    {
        yield return Wait.Seconds(UpgradeSeconds);
        FinishUpgrade();
    }

    private void FinishUpgrade()
    {
        if (!isUpgrading)
            return;
        // Cleared first, so that the coroutine and Hidden cannot both finish the same upgrade.
        isUpgrading = false;
        // Hidden before the event is raised, since the new advice may give the ribbon straight
        // back to this card.
        recommendedRibbon.Hide();
        DrawIcon(isBoxed: false);
        Stage.Current.Input.IsEnabled = true;
        OnUpgradableUpgraded?.Invoke();
    }
}
