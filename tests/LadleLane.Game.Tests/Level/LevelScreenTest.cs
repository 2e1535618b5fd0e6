/*
 * Gives the level tests their own headless game per test, brings its inventory to a known state
 * before the test body runs, and tears the game down afterwards. Its helpers press elements by
 * name in order, sit through an advert and read the texts of one element.
 */
using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Tests.Level;

/// <summary>A player with an empty larder and 100 gems, about to start a level.</summary>
public abstract class LevelScreenTest : IDisposable
{
    protected LevelScreenTest()
    {
        Inventory.SetGems(100);
        // Asking for the largest possible amount empties a stock of any size. Cakes are counted
        // apart from the boosts and go one by one.
        foreach (var boost in Enum.GetValues<POWERUPS>())
            Inventory.RemovePowerup(boost, uint.MaxValue);
        while (Inventory.Cakes > 0)
            Inventory.RemoveCake();
    }

    protected HeadlessGame Game { get; } = HeadlessGame.Ready();

    protected GameController Hub => Game.Hub;

    protected PlayerInventoryData Inventory => Game.Player.Inventory;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Press(params string[] names)
    {
        foreach (var name in names)
            Game.Press(name);
    }

    protected void WatchAdvert(bool toItsEnd = true)
    {
        Game.PlayUntil(() => Game.Sees("AdvertScreen"));
        // Six seconds see the advert to its end, while closing after one counts as skipping it.
        Game.Play(toItsEnd ? 6 : 1);
        Game.Press("AdvertScreen/Close");
        Game.Play(0.6f);
    }

    /// <summary>
    /// The name must match exactly one element, or Single throws and fails the test.
    /// </summary>
    protected List<string> TextsOf(string name) => Game.Texts(Game.FindAll(name).Single());
}
