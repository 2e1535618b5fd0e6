/*
 * Checks which save wins when one account is used on two devices whose progress differs. The
 * constructor plays the first device, so its save is in the shared services folder before a test
 * signs in on the second. The stars and gems of the second device decide whether a winner is
 * picked silently or the player is asked. AssertKept then confirms the result in memory, on disk
 * and in the cloud.
 */
using LadleLane.Game.App.Start;
using LadleLane.Game.Player;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.App.Start;

/// <summary>Two data folders that share a services folder and a social account. The first has 3 stars and 100 gems.</summary>
public sealed class TwoDevicesTests : IDisposable
{
    /// <summary>
    /// The devices hold different coins, which do not influence the comparison, so the coin count
    /// reveals whose save was kept.
    /// </summary>
    private const int FirstCoins = 111;
    private const int SecondCoins = 222;

    private readonly DirectoryInfo servers = Directory.CreateTempSubdirectory("ladle-lane-");

    public TwoDevicesTests()
    {
        // Disposed once the map is reached; from then on only the shared folder carries this save.
        using var first = SignedInDevice(stars: 3, gems: 100, extraFreezes: 0, FirstCoins);
        first.WaitForScene("World1");
    }

    public void Dispose() => servers.Delete(recursive: true);

    /// <summary>
    /// Stars are compared first: 2 stars lose to 3 even with 900 gems against 100. With equal stars
    /// the gems decide, so 101 beats 100 and 99 does not. If both are equal, the device keeps its
    /// own save.
    /// </summary>
    [Theory]
    [InlineData(4, 10, CONFLICTSTATE.LOCAL_STARS, SecondCoins)]
    [InlineData(2, 900, CONFLICTSTATE.CLOUD_STARS, FirstCoins)]
    [InlineData(3, 101, CONFLICTSTATE.LOCAL_DIAMONDS, SecondCoins)]
    [InlineData(3, 99, CONFLICTSTATE.CLOUD_DIAMONDS, FirstCoins)]
    [InlineData(3, 100, CONFLICTSTATE.SAME_PROGRESS, SecondCoins)]
    public void The_save_that_is_ahead_wins_on_the_device_and_in_the_cloud(int stars, int gems, CONFLICTSTATE outcome, int coins)
    {
        using var second = SignedInDevice(stars, gems, extraFreezes: 0, SecondCoins);
        second.WaitForScene("World1");

        Assert.Contains(second.Lines, line => line.Text.EndsWith($"state: {outcome}"));
        AssertKept(second, coins);
    }

    [Theory]
    [InlineData("LocalProgress", "CloudProgress", SecondCoins)]
    [InlineData("CloudProgress", "LocalProgress", FirstCoins)]
    public void When_only_the_boosts_differ_the_player_chooses_and_may_think_again(string kept, string other, int coins)
    {
        // Stars and gems match the first device, so the extra freeze is the difference that brings
        // up the choice.
        using var second = SignedInDevice(stars: 3, gems: 100, extraFreezes: 1, SecondCoins);
        second.Press("MessagePopUp/Close");
        // Picks the save that is not wanted and then closes the confirmation, which has to lead
        // back to the choice with both saves intact.
        second.Press($"{other}/Conflict.Choose");
        second.Press("MessagePopUp/Close");
        Assert.Contains($"{coins}", second.Texts(second.FindAll(kept)[0]));

        second.Press($"{kept}/Conflict.Choose");
        second.Press("MessagePopUp/Accept");
        second.WaitForScene("World1");

        AssertKept(second, coins);
    }

    [Fact]
    public void A_forced_comparison_asks_even_when_one_save_is_ahead()
    {
        using var second = SignedInDevice(stars: 9, gems: 0, extraFreezes: 0, SecondCoins);
        // Nine stars against three would settle it without a question. The flag can still be set
        // here because SignedInDevice returns before the sign-in has run its course.
        InitController.ForceCompare = true;

        second.Press("MessagePopUp/Accept");
        second.Press("CloudProgress/Conflict.Choose");
        second.Press("MessagePopUp/Accept");
        second.WaitForScene("World1");

        // The flag is static, so it has to be reset after use or it would affect the next
        // comparison.
        Assert.False(InitController.ForceCompare);
        AssertKept(second, FirstCoins);
    }

    private static void AssertKept(HeadlessGame game, int coins)
    {
        Assert.Equal(coins, game.Player.Progress.GetCoins());
        // After a crash the coins are read as soon as Play is pressed, before the map has loaded,
        // and the cloud copy is read once it has.
        game.Relaunch(crash: true);
        game.PressPlay();
        Assert.Equal(coins, game.Player.Progress.GetCoins());
        game.WaitForScene("World1");
        using var cloud = game.Hub.DataManager.CloudData.GetCloudSave();
        Assert.Equal(coins, cloud.Progress.Worlds[0].Coins);
    }

    /// <summary>
    /// Builds progress on a device of its own, then relaunches it against the shared services and
    /// signs in with the same account. It returns while the sign-in is still being handled, so the
    /// caller waits for the scene or answers the questions, and also disposes the game.
    /// </summary>
    private HeadlessGame SignedInDevice(int stars, int gems, int extraFreezes, int coins)
    {
        var game = HeadlessGame.Ready();
        // One star on each of that many levels: 3 becomes [1, 1, 1].
        game.Hub.SetStars(0, 0, Enumerable.Repeat(1, stars));
        game.Player.Inventory.SetGems(gems);
        game.Player.Inventory.AddPowerup(POWERUPS.FREEZE, extraFreezes);
        game.Player.Progress.CurrentWorldData.SetCoins(coins);
        game.RelaunchWith("servicesFolder", servers.FullName);
        game.ReachTitle();
        game.Press("Splash/Label.LogIn");
        game.SignInAs("Robin");
        return game;
    }
}
