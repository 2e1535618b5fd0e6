using LadleLane.Game.Map;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Social;
using LadleLane.Services;

namespace LadleLane.Game.Tests.Social;

/// <summary>A player on the first map, with the backend and Neighbours, who acts by presses.</summary>
public abstract class SocialFixture : IDisposable
{
    private readonly string? ownFolder;

    protected SocialFixture() => Game = HeadlessGame.Ready(new GameOptions { ChangeContent = FillSecondRestaurant });

    /// <summary>A game whose services run with these settings, as a settings file in the data folder gives them.</summary>
    protected SocialFixture(string servicesSettings)
    {
        ownFolder = Directory.CreateTempSubdirectory("ladle-social-").FullName;
        File.WriteAllText(Path.Combine(ownFolder, "settings.json"), $$"""{"services": {{servicesSettings}}}""");
        Game = HeadlessGame.Ready(new GameOptions { ChangeContent = FillSecondRestaurant, DataFolder = ownFolder });
    }

    protected HeadlessGame Game { get; }

    protected ServiceSet Services => Game.Hub.Services;

    protected WorldInterface Hub => Game.Active<WorldInterface>()!;

    protected static FacebookManager Social => FacebookManager.Instance;

    protected int Gems => Game.Player.Inventory.Gems;

    protected int Lives => Game.Player.EnergyData.CurrentEnergy;

    protected bool NoOverlay => !SceneLoader.IsBusyShown;

    /// <summary>Gives the second restaurant levels, for the sequences that it starts on the map.</summary>
    private static void FillSecondRestaurant(GameContent content)
    {
        var restaurant = content.WorldSettings[0].Restaurants[1];
        if (restaurant.Levels.Length == 0)
            restaurant.Levels = [.. Enumerable.Range(0, 25).Select(_ => new LevelSO { LevelDifficulty = [new() { TicketLevel = true }, new(), new()] })];
        restaurant.RestaurantUnderConstruction = false;
    }

    public void Dispose()
    {
        Game.Dispose();
        if (ownFolder is not null)
            Directory.Delete(ownFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens the first map, signed in as Sam or not.</summary>
    protected WorldInterface OpenMap(bool signedIn = true)
    {
        if (signedIn)
            Game.SignInToNeighbours("Sam");
        else
            Game.LogInToBackend();
        Game.Hub.SetStars(0, 0, Enumerable.Repeat(3, 9));
        Game.OpenMap();
        Game.Play(1);
        return Hub;
    }

    /// <summary>Puts an operator's file in the services folder.</summary>
    protected void Publish(string name, string text)
    {
        var file = Path.Combine(Game.DataFolder, "services", name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    protected void PublishMessage(int gems = 25, int cakes = 0) => Publish("messages/welcome.json",
        $$"""{"id": {"English": "Welcome to the lane!"}, "message": {"English": "A little something."}, "gems": {{gems}}, "cakes": {{cakes}}}""");

    /// <summary>Opens the social pop-up's ask or send tab by its button, with the friends permission given once.</summary>
    protected FBFriendsUIController OpenFriendsTab(string tab)
    {
        Game.Press("FriendsButton");
        Game.Play(0.5f);
        Game.Press(tab);
        if (!Social.HasFriendsPermission)
            Game.AnswerPermission(allow: true);
        Game.PlayUntil(() => Hub.SocialPanel.Friends.Rows.Count > 0 && NoOverlay);
        return Hub.SocialPanel.Friends;
    }

    protected List<string> VisibleFriends() => [.. Hub.SocialPanel.Friends.Rows.Where(row => row.Node.IsShown).Select(row => row.GetID())];

    protected FBAppRequestUI? RequestFrom(string neighbour, string kind) =>
        Hub.MailPanel.FbAppRequest.Rows.FirstOrDefault(row => row.Exists && row.GetFromID() == neighbour && row.GetData() == kind);

    /// <summary>Opens the mail pop-up by its button, on the request tab.</summary>
    protected void OpenRequests()
    {
        Game.Press("MailButton");
        Game.Play(0.5f);
        Game.Press("Mail.Requests");
        Game.Play(1);
    }
}
