/*
 * Builds the settings window: switches beside account buttons, a version caption, and a language
 * list of its own. Build creates the controller first, because the helpers store the controls they
 * make in its fields. Redraw, Shown and ShowDropdown use those fields later, so a controller has
 * to come from Build. The buttons and toggles are wired here to the handlers that change settings
 * or start account actions.
 */
namespace LadleLane.Game.App.Settings;

public sealed partial class SettingsController
{
    private const float ButtonWidth = 470;

    private readonly Label currentLanguage = Ui.Outlined(size: 40);
    private readonly Image currentFlag = Ui.Icon(null, 68);
    private readonly Label facebookStatus = Ui.Outlined(size: 40).NoWiderThan(340);
    /// <summary>
    /// Null until Build has run the helpers; the null-forgiving mark only quiets the compiler.
    /// </summary>
    private Toggle musicToggle = null!;
    private Toggle sfxToggle = null!;
    private Toggle notificationToggle = null!;
    private Button contactButton = null!;
    private Window dropdown = null!;
    /// <summary>
    /// Position is the key: button i stands for Languages[i], both when ShowDropdown colours it and
    /// when a press is handled.
    /// </summary>
    private Button[] languageButtons = [];

    /// <summary>Built hidden. Show it to open it.</summary>
    public static SettingsController Build()
    {
        var settings = new SettingsController();
        Ui.Window("Settings.Title", settings,
                Ui.Row(32, settings.BuildSwitches(), settings.BuildAccountButtons()),
                Ui.Caption().Saying($"v {Hub.Setup.Version}"))
            .WithRibbon(Tone.Info).WithCloser();
        // The list hangs on the controller and is kept in a field, so that ShowDropdown and
        // HideDropdown can reach it.
        return settings.With(settings.dropdown = settings.BuildLanguageList());
    }

    private static string FlagOf(SystemLanguage language) => $"ui/icons#flag-{GameUtils.LanguageToISO639(language)}";

    private static Lineup SwitchRow(string icon, string key, Toggle toggle) =>
        Ui.Row(18, Ui.Icon(icon, 76), Ui.Heading(key).Aligned(Anchor.Left).Sized(310, 60), toggle.Named($"{key}.Switch")).Padded(24, 14).On("ui/kit#card");

    private static Button Wide(string name, Tone tone, Action onClick, params IElement[] content) =>
        Ui.Button(tone, onClick, content).Sized(ButtonWidth, 104).Named(name);

    /// <summary>
    /// The key serves twice, as the node's name and as the caption.
    /// </summary>
    private static Button Wide(string key, string icon, Tone tone, Action onClick) =>
        Wide(key, tone, onClick, Ui.Icon(icon, 56), Ui.Outlined(key, 40).NoWiderThan(340));

    /// <summary>
    /// The callbacks ignore the toggle's own value. The handlers go through Change, whose Redraw
    /// sets each toggle from the stored settings.
    /// </summary>
    private Lineup BuildSwitches() => Ui.Well(16,
        SwitchRow("music", "Settings.Music", musicToggle = new Toggle(_ => OnMusicToggle())),
        SwitchRow("sound", "Settings.Sounds", sfxToggle = new Toggle(_ => OnSFXToggle())),
        SwitchRow("bell", "Settings.Reminders", notificationToggle = new Toggle(_ => OnNotificationsToggle())),
        Wide("Language", Tone.Gold, ShowDropdown, currentFlag, currentLanguage, Ui.Icon("down", 44)).Sized(640, 116));

    private Lineup BuildAccountButtons() => Ui.Column(16,
        Wide("Account", Tone.Go, OnFacebookButton, Ui.Icon("friends", 64), facebookStatus),
        Wide("Settings.Page", "link", Tone.Info, OnFacebookPageButton),
        Wide("Settings.Privacy", "info", Tone.Info, OnPrivacyPolicyButton),
        contactButton = Wide("Settings.Contact", "send", Tone.Info, OnContactButton),
        Wide("DeleteData.Title", "trash", Tone.Stop, DeleteDataButton));

    /// <summary>
    /// Each button captures its index when built, so the order of Languages must not change while
    /// this window is in use.
    /// </summary>
    private Window BuildLanguageList() => Ui.Window("Settings.Language", new Node("Languages"),
            Ui.Grid(2, 20, languageButtons = [.. Languages.Select((language, index) => Wide(
                $"{language}", Tone.Info, () => OnLanguageDropdownSelect(index), Ui.Icon(FlagOf(language), 68), Ui.Outlined($"SystemLanguage.{language}", 40)))]))
        .WithRibbon(Tone.Gold).WithCloseButton(HideDropdown);
}
