using System.Text;
using LadleLane.Game.App;

namespace LadleLane.Game.Online.Account;

/// <summary>Keeps the identity token among the key-value settings, sealed with the save's password.</summary>
internal static class StoredIdentityToken
{
    private const string Key = PlayFabController.IdentityTokenKey;

    public static void Write(GameSetup setup, string token)
    {
        using var cipher = new EntryCipher(setup.ReadSavePassword());
        Preferences.Current.Set(Key, Convert.ToBase64String(cipher.Seal(Key, Encoding.UTF8.GetBytes(token))));
    }

    /// <summary>Null when there is none, or it cannot be opened.</summary>
    public static string? Read(GameSetup setup)
    {
        if (Preferences.Current.GetString(Key) is not { Length: > 0 } stored)
            return null;
        try
        {
            using var cipher = new EntryCipher(setup.ReadSavePassword());
            return Encoding.UTF8.GetString(cipher.Open(Key, Convert.FromBase64String(stored)));
        }
        catch (Exception failure) when (failure is FormatException or InvalidDataException)
        {
            Log.Error("The stored identity token cannot be read and is ignored.");
            return null;
        }
    }
}
