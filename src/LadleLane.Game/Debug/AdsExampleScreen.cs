using LadleLane.Game.App;
using LadleLane.Game.Shop.Ads;

namespace LadleLane.Game.Debug;

/// <summary>Plays each kind of advert on demand and says how it ended, to try the adverts without a level.</summary>
public sealed class AdsExampleScreen : Component
{
    private readonly Label result = Ui.Heading(size: 36).Named("AdResult");

    public string Result => result.Text;

    public static AdsExampleScreen Build()
    {
        var screen = new AdsExampleScreen();
        Ui.Column(28,
                Ui.Row(20,
                    Button("Intersticial", screen.ShowInterstitial, "TestInterstitial"),
                    Button("Recompensa", screen.ShowRewarded, "TestRewarded"),
                    Button("Banner", () => AdsManager.instance.ShowBanner(), "TestBannerShow"),
                    Button("Quitar banner", () => AdsManager.instance.HideBanner(), "TestBannerHide")),
                screen.result)
            .Named("AdsExample").Carrying(screen);
        return screen;
    }

    private static Button Button(string caption, Action onClick, string name) => DebugPanel.Caption(caption, Tone.Gold, onClick, name, width: 280);

    private void ShowInterstitial() => AdsManager.instance.ShowInterstitial(() => Say("Intersticial visto"), "Debug", null);

    private void ShowRewarded() => AdsManager.instance.ShowRewarded(
        () => Say("Recompensa ganada"), () => Say("Recompensa perdida"), GameController.Instance.GameSettings.AdsPlacements.OneLife);

    private void Say(string text)
    {
        if (Exists)
            result.Text = text;
    }
}
