/*
 * Presents one restaurant as a building on the map and asks the menu controller to open it, or to
 * show the coming-soon panel while it is under construction. InitWorldRestaurant stores the
 * restaurant and controller that SetLocked and OpenRestaurant read, so it has to run before them.
 * Presses and releases drive the animator alone and open nothing themselves.
 */
namespace LadleLane.Game.Map.Buildings;

/// <summary>A restaurant's building on the map, with a plaque that gives its name or the keys it takes.</summary>
public sealed partial class WorldRestaurant : Component, IPressHandler, IReleaseHandler
{
    private Image underConstruction = null!;
    private Lineup namePlaque = null!;
    private Lineup lockPlaque = null!;
    private Animator restaurantAnimator = null!;
    private int restaurantIndex;
    private RestaurantSO restaurant = null!;
    private WorldMenuController wmc = null!;

    public Image RestaurantImage { get; private set; } = null!;

    public Button Button { get; private set; } = null!;

    public void InitWorldRestaurant(int restaurantIndex, RestaurantSO restaurant, WorldMenuController wmc)
    {
        (this.restaurantIndex, this.restaurant, this.wmc) = (restaurantIndex, restaurant, wmc);
        RestaurantImage.SetShown(!restaurant.RestaurantUnderConstruction);
        underConstruction.SetShown(restaurant.RestaurantUnderConstruction);
    }

    /// <param name="hasMarker">The next-restaurant marker stands where the plaque would.</param>
    public void SetLocked(bool isLocked, bool hasMarker)
    {
        // A restaurant under construction never shows the lock, so even a locked one gets its name
        // plaque, unless the marker takes the place.
        var showsLock = isLocked && !restaurant.RestaurantUnderConstruction;
        RestaurantImage.Node.IsGrey = isLocked;
        lockPlaque.SetShown(showsLock && !hasMarker);
        namePlaque.SetShown(!showsLock && !hasMarker);
    }

    public void OpenRestaurant()
    {
        if (restaurant.RestaurantUnderConstruction)
            wmc.WorldInterface.ShowComingSoonPanel();
        else
            wmc.OpenRestaurant(restaurantIndex);
    }

    void IPressHandler.OnPress(Vector2 point)
    {
        // A Selected trigger still pending from the last release could otherwise pull the animator
        // straight out of the pressed state.
        restaurantAnimator.ResetTrigger("Selected");
        restaurantAnimator.SetTrigger("Pressed");
    }

    void IReleaseHandler.OnRelease(Vector2 point) => restaurantAnimator.SetTrigger("Selected");
}
