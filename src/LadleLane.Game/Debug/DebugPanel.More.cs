/*
 * Acts straight on the live hub and player objects. Each piggy bank action changes the bank and
 * then has RedrawPiggyBank refresh the screen that shows it; emptying the bank also closes the
 * panels and restarts the game. RefreshLanguages has to run before the language list is used: it
 * ties each option to an index into Languages, and a press comes back to OnLanguageDropdownSelect
 * with that index.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.Reminders;
using LadleLane.Game.Shop.Piggy;

namespace LadleLane.Game.Debug;

// The piggy bank, the starter offer, the event records, the test reminders and the language.
public sealed partial class DebugPanel
{
    private static readonly Color ReminderColour = new(0, 1, 0);

    /// <summary>Raised with the language chosen in the list.</summary>
    public static event Action<SystemLanguage>? onLanguageChanged;

    private static PiggyBank Piggy => Hub.PiggyBank;

    private static IReadOnlyList<SystemLanguage> Languages => Hub.GameSettings.SupportedLanguanges;

    public void OnEmptyPiggyBank()
    {
        Piggy.EmptyPiggyBank();
        RedrawPiggyBank();
        CloseDebugPanels();
        Hub.DebugRestart();
    }

    public static void OnFillPiggyBank(bool full)
    {
        Piggy.FillPiggyBank(full);
        RedrawPiggyBank();
    }

    public static void ReducePiggyBankTime()
    {
        Piggy.ReduceTime(1);
        RedrawPiggyBank();
    }

    public static void FillPiggyBankOneLevelMissing()
    {
        Piggy.FillOneLevelMissing();
        RedrawPiggyBank();
    }

    public static void OnPiggyBankInputChange(string text)
    {
        Log.Info(text);
        // Only a gate: the shifted time is discarded, and the trimmed text is parsed again below
        // for the number ReduceTime takes. Text that fails it changes nothing.
        if (!DebugNumbers.TryReadShift(text, Hub.GetTime(), TimeSpan.FromMinutes(1), out _))
            return;
        Piggy.ReduceTime(int.Parse(text.Trim()));
        RedrawPiggyBank();
    }

    public static void StarterPackSetExpired() => Player.StarterPackData.SetOfferExpiresToThirtySeconds();

    public static void StarterPackSetLastChance() => Player.StarterPackData.SetLastChanceToThirtySeconds();

    public static void ResetFoodTruckData()
    {
        Player.ResetFoodTruckData();
        Hub.DataManager.Save(false);
    }

    public static void ResetFoodFestival()
    {
        Player.ResetFoodFestivalData();
        Hub.DataManager.Save(false);
    }

    /// <summary>Three reminders by the device's clock, one, two and four minutes from now.</summary>
    public static void NotificationTest()
    {
        var now = DateTime.Now;
        NotificationsManager.SendSimpleNotification("Test local", "esto es una notificación test", now.AddMinutes(1), ReminderColour);
        NotificationsManager.SendIdentifiedNotification("DailyRewardNotification",
            Localization.GetString("Notifications.DailyReward"), Localization.GetString("Notifications.DailyRewardText"), now.AddMinutes(2), ReminderColour);
        NotificationsManager.SendIdentifiedNotification("MiniCakesNotif",
            Localization.GetString("Notifications.Minicake"), Localization.GetString("Notifications.MinicakeText"), now.AddMinutes(4), ReminderColour);
    }

    public void ShowDropdown() => dropdownRect.Show();

    public void HideDropdown() => dropdownRect.Hide();

    public void OnLanguageDropdownSelect(int index)
    {
        // Set first, because ShowCurrentLanguage reads the caption's language back from the
        // settings. Listeners of onLanguageChanged run before ApplyChanges. The index must lie
        // within Languages.
        Player.Settings.Language = Languages[index];
        ShowCurrentLanguage();
        onLanguageChanged?.Invoke(Languages[index]);
        Player.Settings.ApplyChanges();
        HideDropdown();
    }

    /// <summary>Options are made as they are first needed, and kept.</summary>
    private void RefreshLanguages()
    {
        for (var index = 0; index < Languages.Count; index++)
        {
            // The index rises by one each round, so a count equal to it means that this option,
            // and no earlier one, is missing.
            if (languagesParent.Node.Children.Count == index)
                languagesParent.Node.Add(Caption("", Tone.Quiet, () => { }, $"Language{index}"));
            var option = languagesParent.Node.Children[index].Get<Button>()!;
            option.Node.Find<Label>()!.Text = Localization.GetString($"SystemLanguage.{Languages[index]}");
            // Options outlive one opening of the panel, so without this a press would run one
            // handler for each refresh so far.
            option.ClearListeners();
            // A copy for each round, since the lambdas would otherwise share the loop variable:
            // with three languages, every option would select index 3, past the end.
            var chosen = index;
            option.Clicked += () => OnLanguageDropdownSelect(chosen);
        }

        ShowCurrentLanguage();
    }

    private void ShowCurrentLanguage() => currentLanguage.Text = Localization.GetString($"SystemLanguage.{Player.Settings.Language}");

    /// <summary>
    /// Looks the screen up on each call and passes over those that no longer exist; with none on
    /// stage, nothing is redrawn.
    /// </summary>
    private static void RedrawPiggyBank() =>
        Stage.Current.Root.FindAll<PiggyBankController>().FirstOrDefault(screen => screen.Exists)?.UpdateAllStates();
}
