using LadleLane.Game.App.Bundles;
using LadleLane.Game.Debug;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Online.Dialogs;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Shop.Ads;

namespace LadleLane.Game.App;

/// <summary>The way into the game, for the desktop window and for Playtest alike.</summary>
public static class LadleLaneGame
{
    public const string Title = "Ladle Lane";

    /// <summary>Starts the game on the current stage, at its start scene.</summary>
    /// <exception cref="ContentException">The content is bad.</exception>
    public static void Launch(GameSetup setup)
    {
        CreateManagers(setup, GameContent.Load(ContentFiles.Current));
        SceneCatalogue.Load(GameController.StartScene);
    }

    /// <summary>Puts everything that outlives a scene on the stage, the hub first.</summary>
    public static void CreateManagers(GameSetup setup, GameContent content)
    {
        var stage = Stage.Current;
        GameController.Create(setup, content);
        stage.Keep(new AudioManager());
        stage.Keep(new PopUpManager());
        stage.Keep(new SceneLoader());
        stage.Keep(new AssetBundleManager());
        stage.Keep(new ServiceDialogPresenter());
        stage.Keep(new FirebaseManager());
        stage.Keep(new TenjinManager());
        stage.Keep(new AdsManager { InitializeNetworkOnAwake = false });
        stage.Keep(new PlayFabController());
        stage.Keep(new FacebookManager());
        stage.Keep(new DragThresholdAdjuster());

        // Only a testing build can reach the developer's tools.
        if (setup.IsTestingBuild)
            stage.Keep(DebugPanel.Build());
    }
}
