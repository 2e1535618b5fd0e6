/*
 * Builds a column of buttons that call AdsManager directly, under a heading that reports the
 * outcome. The loading, banner and network buttons only start their operation. The two show
 * buttons also pass callbacks, which end in Say, where the line is logged and the heading updated.
 */
using LadleLane.Game.Shop.Ads;

namespace LadleLane.Game.Debug;

/// <summary>Drives each operation of the adverts on demand and says how a show ended, to try the adverts without a level.</summary>
public sealed class AdsExampleScreen : Component
{
    private readonly Label result = Ui.Heading(size: 36).Named("AdResult");

    public string Result => result.Text;

    /// <summary>
    /// Looked up at each press, not when the screen is built, so building it does not need the
    /// manager yet.
    /// </summary>
    private static AdsManager Ads => AdsManager.instance;

    public static AdsExampleScreen Build()
    {
        var screen = new AdsExampleScreen();
        Ui.Column(24, screen.result,
                Ui.Row(20,
                    DebugPanel.FeatureButton("Iniciar red", Tone.Info, () => Ads.InitNetwork(), "TestInitNetwork"),
                    DebugPanel.FeatureButton("Cargar intersticial", Tone.Info, () => Ads.FetchInterstitial(), "TestInterstitialFetch"),
                    DebugPanel.FeatureButton("Cargar vídeo", Tone.Info, () => Ads.FetchRewarded(), "TestRewardedFetch"),
                    DebugPanel.FeatureButton("Cargar banner", Tone.Info, () => Ads.FetchBanner(), "TestBannerFetch")),
                Ui.Row(20,
                    DebugPanel.FeatureButton("Intersticial", Tone.Gold, screen.ShowInterstitial, "TestInterstitial"),
                    DebugPanel.FeatureButton("Recompensa", Tone.Gold, screen.ShowRewarded, "TestRewarded"),
                    DebugPanel.FeatureButton("Banner", Tone.Gold, () => Ads.ShowBanner(), "TestBannerShow"),
                    DebugPanel.FeatureButton("Quitar banner", Tone.Gold, () => Ads.HideBanner(), "TestBannerHide")))
            .Named("AdsExample").Carrying(screen);
        return screen;
    }

    /// <summary>
    /// Has a single callback, so an interstitial has one possible message, where a rewarded video
    /// has two: earned or lost.
    /// </summary>
    private void ShowInterstitial() => Ads.ShowInterstitial(() => Say("TESTUICONTROLLER: Ad Finished", "Intersticial visto"), "Test", "");

    private void ShowRewarded() => Ads.ShowRewarded(
        () => Say("TESTUICONTROLLER: REWARDED COMPLETE", "Recompensa ganada"), () => Say("TESTUICONTROLLER: REWARDED INCOMPLETE", "Recompensa perdida"), "");

    /// <summary>
    /// A show may end after this screen is gone. The line is logged even then, but the heading is
    /// touched only while the component exists.
    /// </summary>
    private void Say(string line, string text)
    {
        Log.Info(line);
        if (Exists)
            result.Text = text;
    }
}
