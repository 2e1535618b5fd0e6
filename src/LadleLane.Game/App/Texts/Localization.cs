namespace LadleLane.Game.App.Texts;

public static class Localization
{
    public static string GetString(string key) => key;

    public static string GetString(string language, string key) => key;
}
