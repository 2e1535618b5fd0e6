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
        return DebugPanel.FeatureTest(screen, "AdsExample", screen.result,
            DebugPanel.FeatureButton("Intersticial", Tone.Gold, screen.ShowInterstitial, "TestInterstitial"),
            DebugPanel.FeatureButton("Recompensa", Tone.Gold, screen.ShowRewarded, "TestRewarded"),
            DebugPanel.FeatureButton("Banner", Tone.Gold, () => AdsManager.instance.ShowBanner(), "TestBannerShow"),
            DebugPanel.FeatureButton("Quitar banner", Tone.Gold, () => AdsManager.instance.HideBanner(), "TestBannerHide"));
    }

    private void ShowInterstitial() => AdsManager.instance.ShowInterstitial(() => Say("Intersticial visto"), "Debug", null);

    private void ShowRewarded() => AdsManager.instance.ShowRewarded(
        () => Say("Recompensa ganada"), () => Say("Recompensa perdida"), GameController.Instance.GameSettings.AdsPlacements.OneLife);

    private void Say(string text)
    {
        if (Exists)
            result.Text = text;
    }
}
