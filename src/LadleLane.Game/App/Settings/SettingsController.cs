namespace LadleLane.Game.App.Settings;

/// <summary>The settings screen.</summary>
public sealed partial class SettingsController
{
    public static event Action? OnMusicSwitch;

    public static event Action? OnSFXSwitch;

    public static event Action<SystemLanguage>? onLanguageChanged;

    public void Select(SystemLanguage language) => onLanguageChanged?.Invoke(language);

    public void OnMusicToggle() => OnMusicSwitch?.Invoke();

    public void OnSFXToggle() => OnSFXSwitch?.Invoke();
}
