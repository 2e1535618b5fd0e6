/*
 * Updates the quantity of a shown and a hidden reward tile on a headless game, then checks the
 * shown tile's text midway and at the end, and that the hidden one stays unchanged.
 */
namespace LadleLane.Game.Tests.Widgets;

public sealed class RewardElementTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Ready();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tile_counts_up_to_its_new_quantity_in_a_third_of_a_second_and_a_hidden_one_keeps_its_own()
    {
        var shown = game.Stage.Scene.Add(new RewardElement().SetPanel(RewardIcons.Gem, 1000));
        var hidden = game.Stage.Scene.Add(new RewardElement().SetPanel(RewardIcons.Gem, 5).Hidden());
        game.Step();

        shown.UpdateQuantity(2000);
        hidden.UpdateQuantity(10);
        // At 0.2 s the count is still inside its third of a second; the second call brings it to
        // 0.4 s, past the end.
        game.Play(0.2f);
        var halfway = game.Texts(shown).Single();
        game.Play(0.2f);

        Assert.NotEqual("2,000", halfway);
        Assert.Equal(("2,000", 2000), (game.Texts(shown).Single(), shown.CurrentQuantity));
        Assert.Equal(5, hidden.CurrentQuantity);
    }
}
