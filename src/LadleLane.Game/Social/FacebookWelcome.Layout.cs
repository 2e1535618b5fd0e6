namespace LadleLane.Game.Social;

public sealed partial class FacebookWelcome
{
    private static readonly Color WelcomeColour = Color.Hex(0xA42D14);

    private static readonly Clip SlideIn = new Clip(3.6f)
        .Opacity("Banner", (0, 0), (0.3f, 1), (3.2f, 1), (3.6f, 0))
        .Y("Banner", (0, 140), (0.35f, -10), (0.45f, 0));

    /// <summary>Built showing but empty: it greets only when the title screen reports a sign-in.</summary>
    public static FacebookWelcome Build()
    {
        var banner = new FacebookWelcome();
        banner.facebookPhoto = Ui.Icon("avatar", 110);
        banner.welcomeText = Ui.Text(Theme.Heading with { Size = 40, Color = WelcomeColour });
        banner.facebookText = Ui.Heading(size: 40);
        banner.animator = new Animator { RealTime = true }.State("Idle", Clip.Still).State("WelcomeFacebook", SlideIn);
        Ui.Layer("FacebookWelcome",
                Ui.Row(20, banner.facebookPhoto, banner.welcomeText, banner.facebookText)
                    .Padded(26, 14).On("ui/kit#plaque").Named("Banner").Faded(0).Docked(Anchor.Top, 0, 40))
            .Carrying(banner).Carrying(banner.animator);
        return banner;
    }
}
