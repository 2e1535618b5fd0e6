/*
 * Works out which ingredient and which tool to advise, stores both results and broadcasts them to
 * the cards. ChangeRestaurant runs the check when the panel moves to another restaurant, and each
 * upgrade that a card finishes while the panel is shown runs it again. selectedRestaurant must be
 * set before either.
 */
namespace LadleLane.Game.Map.Upgrades;

public sealed partial class RestaurantPanelController
{
    private int ingredientAdvice;
    private int toolAdvice;

    /// <summary>Carries the index of the advised ingredient, or one of the constants of <see cref="UpgradeAdvice"/>.</summary>
    public static event Action<int>? OnRecommendedIngredientFound;

    public static event Action<int>? OnRecommendedToolFound;

    /// <summary>Raised once per restaurant, when nothing in its kitchen is left to upgrade.</summary>
    public static event Action? OnRestaurantUpgraded = delegate { };

    public bool IsRecommendedIngredient(int index) => index == ingredientAdvice;

    public bool IsRecommendedTool(int index) => index == toolAdvice;

    public void CheckRecommendedUpgrade()
    {
        var record = Hub.PlayerData.Progress.CurrentRestaurantData;
        var ingredients = UpgradeAdvice.ForIngredients(selectedRestaurant, record.GetLastLevelIndex());
        var tools = UpgradeAdvice.ForTools(selectedRestaurant, record.GetLastLevelIndex());
        (ingredientAdvice, toolAdvice) = (ingredients.Index, tools.Index);
        // Both fields are already set here, so a listener that asks IsRecommendedTool gets the new
        // answer.
        OnRecommendedIngredientFound?.Invoke(ingredientAdvice);
        OnRecommendedToolFound?.Invoke(toolAdvice);

        Hub.NothingToUpgrade = ingredientAdvice == UpgradeAdvice.RESTAURANTCOMPLETE && toolAdvice == UpgradeAdvice.RESTAURANTCOMPLETE;
        // Having nothing to upgrade is not enough for the event: both lists must also be fully
        // open, and the record must not carry the mark yet.
        if (!Hub.NothingToUpgrade || record.RestaurantUpgraded || !ingredients.AllOpen || !tools.AllOpen)
            return;
        record.SetRestaurantUpgraded();
        OnRestaurantUpgraded?.Invoke();
    }
}
