/*
 * Builds the advert's node tree once, in the constructor, from the row of Adverts that the
 * dialog's variation picks. The progress bar, its status label and the close button are kept in
 * fields, because Update and ShowTimeToReward change them while the advert runs. Pressing the
 * showpiece calls dialog.Click and leaves the screen open.
 */
using LadleLane.Services.Ads;

namespace LadleLane.Game.Online.Dialogs;

public sealed partial class AdvertScreen
{
    /// <summary>
    /// A row's position plus one forms its text keys, so moving a row also gives it another name
    /// and slogan.
    /// </summary>
    private static readonly (string Backdrop, string Product, string Presenter)[] Adverts =
    [
        ("seasonal", "ui/title#pot", "figures/chef"),
        ("festival", "ui/rewards#cake-whole", "figures/waiter"),
        ("truck", "ui/rewards#cake-oven", "figures/cook"),
    ];

    private static readonly ParticleStyle Sparkles = new("ui/effects#sparkle") { Rate = 7, Speed = (10, 50), Size = (40, 80), RealTime = true };

    /// <summary>
    /// Created by an initializer, so it exists when the constructor body hands it to the progress
    /// bar.
    /// </summary>
    private readonly Label status = Ui.Outlined(size: 32);
    private readonly Slider progress;
    private readonly Button closeButton;

    public AdvertScreen(AdvertDialog dialog)
    {
        this.dialog = dialog;
        // The remainder wraps a variation into the table: with three rows, 4 gives row 1, the
        // festival advert, whose texts are Advert2.Name and Advert2.Slogan.
        var number = dialog.Variation % Adverts.Length;
        var (backdrop, product, presenter) = Adverts[number];
        var showpiece = Ui.Pressable(Ui.Showcase(Ui.Icon(product, 520).Moving(Motions.Bob)), dialog.Click).Named("Product");

        // Seen whole or not at all: the advert covers the screen, and its backdrop is large.
        Node.MovesAsOne = true;
        Node.Stretched().Blocking().With(
            new Swatch(Theme.Ink).Stretched(),
            Ui.Area(Stage.Size.X, 820,
                Ui.Art($"events/backdrops#{backdrop}", 2812, 820),
                new Figure(presenter, "figures/chef", resting: "Wave").InRealTime().At(-640, -380),
                showpiece.At(-90, -90).Moving(PopInAfter(0.2f)),
                new Particles(Sparkles).Sized(620, 520).At(-90, -70),
                Ui.Ribbon(Ui.Outlined($"Advert{number + 1}.Name", 64), 1000, Tone.Gold).At(0, 310).Moving(PopInAfter(0.7f)),
                Ui.Plaque(Ui.Heading($"Advert{number + 1}.Slogan", 52).Sized(540, 0)).Padded(40, 44).At(560, -50).Rotated(3).Moving(PopInAfter(1.1f))).Clipping(),
            Ui.Amount("video-ad", Ui.Outlined("Advert.Label"), 76).Docked(Anchor.TopLeft, 32, 26),
            progress = Ui.Bar(900, 68, Tone.Go, status).Docked(Anchor.Bottom, 0, 30),
            closeButton = Ui.RoundButton("close", Tone.Stop, Close).Named("Close").Docked(Anchor.TopRight, 28, 14).Hidden());
    }

    /// <summary>
    /// The key times are all shifted by the delay. With 0.2 the node grows from 0.3 at 0.2 s,
    /// overshoots to 1.12 at 0.4 s and settles at 1 at 0.55 s, where the clip ends.
    /// </summary>
    private static Clip PopInAfter(float delay) => new Clip(delay + 0.35f)
        .Scale("", (delay, 0.3f), (delay + 0.2f, 1.12f), (delay + 0.35f, 1))
        .Opacity("", (delay, 0), (delay + 0.12f, 1));
}
