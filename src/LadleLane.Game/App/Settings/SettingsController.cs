/*
 * Carries out the choices made in the settings window and keeps its controls in step with the
 * stored settings. Toggles and language choices go through Change, which marks the settings dirty,
 * runs the change and redraws. Shown clears the mark and subscribes to the social login; Hidden
 * unsubscribes, ends a pending sign-in and applies the changes if the mark is set. Music and sound
 * are left to the listeners of the switch events.
 */
using LadleLane.Game.Online.Account;
using LadleLane.Game.Online.Reminders;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Player;

namespace LadleLane.Game.App.Settings;

/// <summary>The settings window of the maps. A change takes effect at once and is saved when the window closes.</summary>
public sealed partial class SettingsController : Component
{
    private bool dirtySettings;

    /// <summary>
    /// Carries no value, and MuteMusic is not written here: the toggle shows a change only if a
    /// listener has made it by the time Redraw runs.
    /// </summary>
    public static event Action? OnMusicSwitch;

    public static event Action? OnSFXSwitch;

    public static event Action<SystemLanguage>? onLanguageChanged;

    private static GameController Hub => GameController.Instance;

    private static PlayerSettingsData Settings => Hub.PlayerData.Settings;

    private static List<SystemLanguage> Languages => Hub.GameSettings.SupportedLanguanges;

    public static void OnPrivacyPolicyButton() => SceneLoader.OpenLink(Hub.GameIDsSO.PolicityUrl);

    public static void OnContactButton() => SupportMail.SendEmail(PlayFabController.Instance.PlayfabId);

    public void OnMusicToggle() => Change(OnMusicSwitch);

    public void OnSFXToggle() => Change(OnSFXSwitch);

    public void OnNotificationsToggle()
    {
        if (!Settings.MutedNotifications && !NotificationsManager.GetUserNotificationSettingsEnabled())
        {
            PopUpManager.instance.PromptPopUp(
                Localization.GetString("Settings.NotificationTitle"), Localization.GetString("Settings.NotificationSettings"));
        }

        Change(() => Settings.MuteNotifications = !Settings.MutedNotifications);
    }

    /// <summary>Opens the list of languages with the one in use picked out.</summary>
    public void ShowDropdown()
    {
        // Coloured anew at each opening, because the language may have changed since the last one.
        foreach (var (index, button) in languageButtons.Index())
            button.SetTone(Languages[index] == Settings.Language ? Tone.Go : Tone.Info);
        dropdown.Show();
    }

    public void HideDropdown() => dropdown.Hide();

    public void OnLanguageDropdownSelect(int index)
    {
        // Stored before the event is raised, so a listener that reads the settings finds the new
        // language.
        Change(() => Settings.Language = Languages[index]);
        // Has to come before the event, which would otherwise call views whose scene is gone.
        DropDestroyedListeners();
        onLanguageChanged?.Invoke(Settings.Language);
        HideDropdown();
    }

    protected override void Shown()
    {
        FacebookManager.OnFacebookLogin += OnFacebookLog;
        dirtySettings = false;
        // Contact is offered only when the preferences hold a user id.
        contactButton.SetShown(Preferences.Current.GetString(PlayFabController.UserIdKey).Length > 0);
        Redraw();
    }

    protected override void Hidden()
    {
        FacebookManager.OnFacebookLogin -= OnFacebookLog;
        // After unsubscribing, the login's answer no longer reaches this window, so a busy overlay
        // it put up would stay if it were not hidden here.
        EndSignIn(linkFollows: false);
        if (dirtySettings)
            Settings.ApplyChanges();
        HideDropdown();
    }

    /// <summary>Views that went with their scene are let go. The managers that outlive scenes keep listening.</summary>
    private static void DropDestroyedListeners()
    {
        // Delegates are immutable: removing a listener makes a new list and does not disturb this
        // walk.
        foreach (var listener in Delegate.EnumerateInvocationList(onLanguageChanged))
        {
            // A static handler has a null Target, so it fails this test and stays subscribed.
            if (listener.Target is Component { Exists: false })
                onLanguageChanged -= listener;
        }
    }

    private static string NameOf(SystemLanguage language) => Localization.GetString($"SystemLanguage.{language}");

    /// <summary>
    /// With a null change, as when a switch event has no listeners, the settings are still marked
    /// dirty and redrawn.
    /// </summary>
    private void Change(Action? change)
    {
        dirtySettings = true;
        change?.Invoke();
        Redraw();
    }

    private void Redraw()
    {
        musicToggle.IsOn = !Settings.MuteMusic;
        sfxToggle.IsOn = !Settings.MuteSFX;
        notificationToggle.IsOn = !Settings.MutedNotifications;
        currentLanguage.Text = NameOf(Settings.Language);
        currentFlag.SetPicture(FlagOf(Settings.Language));
        facebookStatus.Text = Localization.GetString(FacebookManager.Instance.IsUserLogged ? "Label.LogOut" : "Label.LogIn");
    }
}
