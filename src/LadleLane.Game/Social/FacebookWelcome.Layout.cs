/*
 * Builds the greeting banner and its two animator states, with the picture and text left for the
 * component to fill before it plays the second.
 */
namespace LadleLane.Game.Social;

public sealed partial class FacebookWelcome
{
    /// <summary>
    /// Holds the banner at opacity 0 while idle, since its node itself is showing.
    /// </summary>
    private static readonly Clip Unseen = new Clip(0).Opacity("Banner", (0, 0));

    /// <summary>
    /// Fades in by 0.2 s, overshoots to 1.06 and settles by 0.32 s, then fades out from 5.6 to 6 s.
    /// </summary>
    private static readonly Clip PopIn = new Clip(6)
        .Opacity("Banner", (0, 0), (0.2f, 1), (5.6f, 1), (6, 0))
        .Scale("Banner", (0, 0.6f), (0.22f, 1.06f), (0.32f, 1));

    /// <summary>Built showing but empty: it greets only when the title screen reports a sign-in.</summary>
    public static FacebookWelcome Build()
    {
        var banner = new FacebookWelcome();
        banner.facebookPhoto = Ui.Icon("avatar", 110);
        banner.facebookText = Ui.Heading(size: 40);
        banner.animator = new Animator { RealTime = true }.State("Idle", Unseen).State("WelcomeFacebook", PopIn);
        Ui.Layer("FacebookWelcome",
                Ui.Row(20, banner.facebookPhoto, banner.facebookText)
                    .Padded(26, 14).On("ui/kit#plaque").Named("Banner").Docked(Anchor.TopLeft, 28, 24))
            .Carrying(banner).Carrying(banner.animator);
        return banner;
    }
}
