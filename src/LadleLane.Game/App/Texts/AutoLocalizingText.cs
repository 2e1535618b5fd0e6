using LadleLane.Game.App.Settings;

namespace LadleLane.Game.App.Texts;

/// <summary>Keeps a label showing the text of one key, through every change of language.</summary>
public sealed class AutoLocalizingText(Label label) : Component
{
    private string? shownText;

    public string Key
    {
        get;
        set
        {
            field = value;
            label.Text = shownText = Localization.IsInitialized ? Localization.GetString(value) : value;
        }
    } = "";

    protected override void Shown()
    {
        SettingsController.onLanguageChanged += OnLanguageChanged;
        Run(LocalizeWhenReady());
    }

    protected override void Hidden() => SettingsController.onLanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(SystemLanguage language) => Localize();

    private IEnumerator<Wait> LocalizeWhenReady()
    {
        while (!Localization.IsInitialized)
            yield return Wait.Frame;
        Localize();
    }

    // A text that code has put in the label since is left alone.
    private void Localize()
    {
        if (label.Text == shownText)
            Key = Key;
    }
}
