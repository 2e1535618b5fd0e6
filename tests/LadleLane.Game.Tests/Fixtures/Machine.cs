using LadleLane.Game.Online.CloudSave;
using LadleLane.Services;

namespace LadleLane.Game.Tests.Fixtures;

/// <summary>What a test does to the computer around a headless game.</summary>
public static class Machine
{
    extension(HeadlessGame game)
    {
        /// <summary>Puts a file into the data folder.</summary>
        public void WriteFile(string name, string text)
        {
            var file = Path.Combine(game.DataFolder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }

        /// <summary>Restarts the game with one setting of the services changed.</summary>
        public void RelaunchWith(string setting, string value, bool skipTitle = false) => game.Relaunch(
            skipTitle: skipTitle,
            whileClosed: () => game.WriteFile("settings.json", $$"""{ "services": { "{{setting}}": "{{value.Replace('\\', '/')}}" } }"""));

        /// <summary>The gems in the logged-in account's cloud save; none if there is no save.</summary>
        public int? GemsInCloud()
        {
            game.Play(0.5f);
            var reader = new PlayFabSaveData(game.Hub.DataManager);
            reader.LoadFromPlayFab();
            game.Play(0.5f);
            if (reader.GetSerializedCloudSave() is null)
                return null;
            using var record = reader.GetCloudSave();
            return record.Inventory.Gems;
        }

        /// <summary>Answers the social network's sign-in dialog.</summary>
        public void SignInAs(string name)
        {
            game.Press("SignInWindow/Name");
            game.Type(name);
            game.Press("SignInWindow/Label.LogIn");
        }
    }
}

/// <summary>A desktop that notes the links it is given.</summary>
public sealed class FakeDesktop : IDesktop
{
    public bool TakesLinks { get; set; } = true;

    public List<string> Links { get; } = [];

    public bool IsMinimised => false;

    public bool OpenLink(string url)
    {
        Links.Add(url);
        return TakesLinks;
    }

    public void AskForAttention(string text)
    {
    }
}
