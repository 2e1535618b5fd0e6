/*
 * Creates the cover's parts and stacks them over the whole screen, hidden until Open shows them.
 */
namespace LadleLane.Game.App.Scenes;

public sealed partial class LoadingCover
{
    private readonly Node pot = SimmeringPot.Build(440);
    /// <summary>
    /// Starts without a picture. It sits almost where the pot does, because SetArt shows the pot
    /// only when there is no event banner.
    /// </summary>
    private readonly Image eventArt = Ui.Art(null, 760, 460).Moving(Motions.Bob);
    private readonly Label loadingText = Ui.Outlined(size: 44);
    private readonly Label tipText = Ui.Body(width: 1000);
    private readonly Slider loadingBar = Ui.Bar(900, 64, Tone.Gold);
    /// <summary>
    /// Holds the status line and the bar together, so ShowBar hides or shows both.
    /// </summary>
    private Lineup progressArea = null!;
    private Lineup tipCard = null!;

    public static LoadingCover Build()
    {
        var cover = new LoadingCover();
        cover.Node.Stretched().Blocking().Hidden().With(
            new Image("ui/title#loading").Stretched(),
            cover.pot.At(0, 170),
            cover.eventArt.At(0, 190),
            cover.progressArea = Ui.Column(14, cover.loadingText.Sized(900, 64), cover.loadingBar).At(0, -150),
            cover.tipCard = Ui.Plaque(Ui.Icon("figures/chef#portrait", 140), cover.tipText.Sized(1000, 110)).At(0, -370));
        return cover;
    }
}
