/*
 * Checks the order of a scene load (save, swap, reveal), what it does with requests that arrive
 * meanwhile, and how it recovers from a scene that does not exist. The constructor subscribes to
 * the loader's static events and writes each one to a shared list, which the tests compare as a
 * whole sequence.
 */
using LadleLane.Game.App.Start;
using LadleLane.Game.Online.Account;

namespace LadleLane.Game.Tests.App.Scenes;

public sealed class SceneLoaderTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Ready();
    private readonly List<string> events = [];

    public SceneLoaderTests()
    {
        game.Hub.Enter();
        // The scene's name is read when the event fires, so an entry also tells which scene was
        // current at that moment.
        SceneLoader.OnSaveMoment += _ => events.Add($"save in {game.Stage.Scene.Name}");
        SceneLoader.OnLoadSceneHide += () => events.Add($"opened {game.Stage.Scene.Name}");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_load_saves_before_the_old_scene_goes_and_drops_every_request_until_it_has_ended()
    {
        game.LoadScene("WorldSelector");
        events.Clear();
        // Runs at each reveal, when the load has not quite ended. No entry for InitScene is
        // expected, so these requests have to be dropped.
        SceneLoader.OnLoadSceneHide += () => SceneLoader.LoadScene("InitScene", allowSave: true);

        SceneLoader.LoadSceneWorld(0, allowSave: true);
        SceneLoader.LoadSceneWorld(1, allowSave: true);
        SceneLoader.ShowLoadingScreen();
        game.WaitForScene("World1");
        SceneLoader.LoadScene("WorldSelector", allowSave: false);
        game.WaitForScene("WorldSelector");
        game.Play(1);

        // One save is listed: the second world's request was dropped and the later load ran with
        // allowSave false.
        Assert.Equal(["save in WorldSelector", "opened World1", "opened WorldSelector"], events);
        Assert.Equal((false, false), (SceneLoader.IsBusyShown, game.Sees("LoadingCover")));
    }

    [Fact]
    public void An_unknown_scene_offers_another_try_or_the_first_world()
    {
        SceneLoader.LoadScene("Nowhere", allowSave: true);

        // The scene is still unknown on the second try, so the error has to come back before
        // FirstWorld can be pressed. Neither the retry nor the fallback adds a save to the list.
        game.Press("DownloadError/AssetBundle.Retry");
        Assert.False(game.Sees("DownloadError"));
        game.Press("DownloadError/AssetBundle.FirstWorld");
        game.WaitForScene("World1");

        Assert.Equal(["save in ", "opened World1"], events);
    }

    [Fact]
    public void A_restart_asked_for_during_a_load_leaves_the_player_signed_in_and_the_load_goes_on()
    {
        PlayFabController.Instance.LogIn();
        game.PlayUntil(() => PlayFabController.Instance.IsUserLogged);
        // The unknown scene holds the load open at its error, so the restart is certain to arrive
        // in the middle of it.
        SceneLoader.LoadScene("Nowhere", allowSave: true);

        game.Hub.RestartGame();
        game.Press("DownloadError/AssetBundle.FirstWorld");
        game.WaitForScene("World1");
        game.Play(1);

        Assert.Equal(("World1", true, false), (game.Stage.Scene.Name, PlayFabController.Instance.IsUserLogged, InitController.GameRestart));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Tips_take_turns_however_few_there_are(int count)
    {
        game.Hub.GameSettings.LoadingTips = count;
        string[] tips = [Localization.GetString("Loading.Tip1"), Localization.GetString("Loading.Tip2")];
        SceneLoader.LoadScene("Nowhere", allowSave: false);

        var shown = new List<string?>();
        for (var turn = 0; turn < 6; turn++)
        {
            // The extra 0.1 seconds puts each reading just past a change of tip.
            game.Play(game.Hub.GameSettings.TipsReloadTime + 0.1f);
            shown.Add(game.Texts().Find(tips.Contains));
        }

        Assert.Equal(count, shown.OfType<string>().Distinct().Count());
        // Six readings make five neighbouring pairs. Two tips alternate and give 0 equal pairs;
        // one tip repeats and gives 5; no tips give six nulls, which also count as 5 equal pairs
        // but as 0 distinct texts.
        Assert.Equal(count == 2 ? 0 : 5, shown.Zip(shown.Skip(1)).Count(pair => pair.First == pair.Second));
    }
}
