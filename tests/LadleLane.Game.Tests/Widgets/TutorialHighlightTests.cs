/*
 * Places the cut-outs of the tutorial overlay over an image of known size and checks their centre
 * and size in a headless game.
 */
namespace LadleLane.Game.Tests.Widgets;

public sealed class TutorialHighlightTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Ready();

    public void Dispose() => game.Dispose();

    // Each radius is half the target's side plus 0.05 of the screen's height, and the added margin on top.
    [Theory]
    [InlineData(0f, 108f)]
    [InlineData(0.05f, 216f)]
    [InlineData(0.1f, 324f)]
    public void A_cut_out_clears_its_target_by_a_share_of_the_screen_height_and_closes_the_second(float addedMargin, float grownBy)
    {
        var overlay = game.Stage.Scene.Add(TutorialHighlightElement.Build());
        var target = game.Stage.Scene.Add(new Image("ui/bubbles#ring").Sized(300, 100).At(200, -100));
        overlay.Show();
        game.Step();

        // Both cut-outs are opened first, so that the empty second one at the end shows that
        // highlighting a single element closes it.
        overlay.HighlightTwoElements(target, target);
        overlay.HighlightElement(target, addedMargin);

        Assert.Equal(target.Node.WorldBounds.Centre, overlay.FirstCutOut.Centre);
        var size = overlay.FirstCutOut.Size;
        // The growth counts the margin on both sides: on a screen 1080 high, 2 x 0.05 x 1080 =
        // 108, and an added margin of 0.05 doubles that to 216.
        Assert.Equal((300 + grownBy, 100 + grownBy), (MathF.Round(size.X, 2), MathF.Round(size.Y, 2)));
        Assert.Equal(default, overlay.SecondCutOut);
    }
}
