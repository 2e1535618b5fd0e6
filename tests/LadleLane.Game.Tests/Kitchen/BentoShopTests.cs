namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The bento shop: eight bento boxes, six soft ices, dorayaki and the melon smoothie.</summary>
public sealed class BentoShopTests() : RestaurantKitchenTests(6, new GameOptions { ChangeContent = OpenWorlds })
{
    protected override int Lessons => 5;

    protected override int[] MenuSizes => [8, 6, 1, 1];

    // The world's map may open later than its kitchens; what is tried here is the kitchen.
    private static void OpenWorlds(GameContent content)
    {
        foreach (var world in content.WorldSettings)
            world.Available = true;
    }
}
