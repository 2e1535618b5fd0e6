namespace LadleLane.Game.App.Scenes;

public sealed partial class SceneLoader
{
    /// <summary>The overlay blocks at once but shows late, so that a short wait does not flicker.</summary>
    private static readonly Clip LateFadeIn = new Clip(0.5f).Opacity("", (0, 0), (0.25f, 0), (0.5f, 1));

    private readonly LoadingCover cover = LoadingCover.Build();
    private readonly Node loadingScreen = Ui.Layer("Busy", Ui.Backdrop(), SimmeringPot.Build(260)).Moving(LateFadeIn).Hidden();
    private readonly Window errorPanel;

    public SceneLoader()
    {
        errorPanel = Ui.Window("AssetBundle.ErrorPopUpTittle", new Node("DownloadError"),
            Ui.Well(0, Ui.Row(28, Ui.Icon("cloud", 180).With(Ui.Icon("alert", 84).At(56, -44)), Ui.Body("AssetBundle.ErrorPopUpDescription", 600)))
                .Padded(36, 40),
            Ui.Row(36,
                Ui.Button("AssetBundle.FirstWorld", "home", Tone.Info, OnCancelErrorAssetBundlePanel),
                Ui.Button("AssetBundle.Retry", "retry", Tone.Go, OnAcceptErrorAssetBundlePanel)));

        // The cover lies beneath the pop-ups, because one of them tells that there is no connection to download with.
        Node.Stretched().With(
            Ui.Layer("Cover", cover, errorPanel).OnCanvas(Depth.SceneCover),
            loadingScreen.OnCanvas(Depth.Loading));
    }
}
