/*
 * Asks SDL for the user's locales in order of preference and returns the first whose language code
 * matches one of the game's languages, or Unknown when none does.
 */
using System.Runtime.InteropServices;
using LadleLane.Game.App;

namespace LadleLane.Desktop.Devices;

internal static class DeviceLanguage
{
    /// <summary>The first of the user's preferred languages that the game knows of.</summary>
    public static SystemLanguage Read() => PreferredCodes()
        .SelectMany(code => Enum.GetValues<SystemLanguage>().Where(language => GameUtils.LanguageToISO639(language) == code))
        .FirstOrDefault(SystemLanguage.Unknown);

    private static unsafe List<string?> PreferredCodes()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        var codes = new List<string?>();
        for (var i = 0; i < count; i++)
            codes.Add(Marshal.PtrToStringUTF8((nint)locales[i]->language));
        // The codes are managed strings by now, so SDL's array can go.
        SDL_free(locales);
        return codes;
    }
}
