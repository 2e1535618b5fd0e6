namespace LadleLane.Playtest.Driver;

/// <summary>Brings the shop's offers about. Call these before the map is opened.</summary>
public static class ShopShortcuts
{
    /// <summary>Moves the clock to noon on a day of the current year.</summary>
    public static void MoveTo(this HeadlessGame game, int month, int day) =>
        game.Time.UtcNow = new DateTime(game.Time.UtcNow.Year, month, day, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>A running starter offer whose window the player has seen.</summary>
    public static void StartStarterOffer(this HeadlessGame game, int hours = 48)
    {
        game.Player.StarterPackData.StartOffer(1, hours);
        game.Player.StarterPackData.PanelShown();
    }

    /// <summary>The paid piggy bank, as so many wins leave it.</summary>
    public static void FillPiggyBank(this HeadlessGame game, int wins)
    {
        var bank = game.Hub.PiggyBank;
        bank.SetForTutorial();
        bank.TutorialDone();
        bank.Claim();
        for (var win = 0; win < wins; win++)
            bank.AddGemsToPiggyBank();
        bank.ResetAddedGems();
    }
}
