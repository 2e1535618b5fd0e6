/*
 * Drives the debug panel inside a headless game the way a tester would, pressing named controls,
 * typing into fields and letting frames pass, then checks the player's record, the panel's state
 * and the texts on screen. Each test has its own testing build game. Most begin with OpenPanel,
 * which signs in, makes sure the map is open and opens the panel; Game presses a button and steps
 * a frame, and Type replaces a field's content. Handlers put on static events are taken off again,
 * because those events outlive the game.
 */
using LadleLane.Game.App;
using LadleLane.Game.Debug;
using LadleLane.Game.Level.Results;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Online.TitleData;
using LadleLane.Game.Player;

namespace LadleLane.Game.Tests.Debug;

public sealed class DebugPanelTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Ready(new GameOptions { IsTestingBuild = true });

    /// <summary>
    /// Looked up on each use, because a reset or a restart can replace the record and a kept
    /// reference would then go stale.
    /// </summary>
    private NewPlayerData Player => game.Player;

    /// <summary>
    /// Throws on use when no panel is active, so it serves only games started with the testing
    /// flag.
    /// </summary>
    private DebugPanel Panel => game.Active<DebugPanel>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Without_the_testing_flag_there_is_no_panel()
    {
        // Started without options, in contrast to the game in the field, so the testing flag is
        // off.
        using var plain = HeadlessGame.Ready();
        plain.OpenMap();
        Assert.Null(plain.Active<DebugPanel>());
        Assert.False(plain.Sees("OpenDebug"));

        // Winning a level is what makes the win panel send its debug text, so the level is really
        // won here before silence is asserted.
        var said = new List<string>();
        WinPanel.OnDebugText += said.Add;
        plain.StartShortLevel().OnDebugGameWin();
        plain.PlayUntil(() => plain.Active<WinPanel>() is not null);
        WinPanel.OnDebugText -= said.Add;
        Assert.Empty(said);
    }

    [Fact]
    public void The_record_buttons_change_coins_gems_and_lives_within_their_bounds()
    {
        OpenPanel();
        // One coin less than the 5000 a press takes, which is the edge at which taking coins must
        // do nothing.
        Player.Progress.CurrentWorldData.SetCoins(4999);
        Player.Inventory.SetGems(300);
        var reported = new List<int>();
        Player.Inventory.OnGemsChangedAmount += reported.Add;

        Game("SubstractCoins");
        Assert.Equal(4999, Player.Progress.GetCoins());
        Game("AddCoins");
        Game("SubstractCoins");
        Assert.Equal(4999, Player.Progress.GetCoins());
        Game("SubstractGems");
        // Gems behave differently from coins: 300 less 1000 stops at 0 instead of being refused,
        // while the event still reports the full -1000.
        Assert.Equal((0, -1000), (Player.Inventory.Gems, reported[^1]));
        Game("AddGems");
        Assert.Equal(1000, Player.Inventory.Gems);
        Player.Inventory.OnGemsChangedAmount -= reported.Add;

        Game("AddLife");
        Assert.Equal(5, Player.EnergyData.CurrentEnergy);
        // Emptied first so that the next press tries to go below zero.
        Player.EnergyData.SetCurrentEnergy(0, callEvent: true);
        Game("SubstractLife");
        Assert.Equal(0, Player.EnergyData.CurrentEnergy);

        Game("SubstractInfinite");
        Assert.False(Player.EnergyData.HasInfiniteEnergy());
        // Ending infinite lives also fills the ordinary ones: the count was 0 just before and is 5
        // now.
        Assert.Equal(5, Player.EnergyData.CurrentEnergy);
        Game("AddInfinite");
        Assert.True(Player.EnergyData.HasInfiniteEnergy());
    }

    [Fact]
    public void The_amounts_per_press_are_the_panels_own_and_its_buttons_say_them()
    {
        OpenPanel();
        // A second panel built beside the one in the game, with its own amounts, so that the last
        // assertion can show the game's panel still uses 5000 and 1000.
        var panel = DebugPanel.Build(new DebugPanel { CoinsToModifyPerCall = 250, GemsToModifyPerCall = 40 });
        Player.Progress.CurrentWorldData.SetCoins(300);
        Player.Inventory.SetGems(100);

        panel.AddCoins();
        Assert.Equal(550, Player.Progress.GetCoins());
        panel.SubstractCoins();
        panel.SubstractCoins();
        // 550 less 250 twice leaves 50, so both presses were affordable.
        Assert.Equal(50, Player.Progress.GetCoins());
        panel.AddDiamonds();
        Assert.Equal(140, Player.Inventory.Gems);
        panel.SubstractDiamonds();
        Assert.Equal(100, Player.Inventory.Gems);

        var captions = panel.Node.FindAll<Label>().Select(label => label.Text).ToHashSet();
        // Only requires these four captions to be present; the panel has other labels besides
        // them.
        Assert.Superset(new HashSet<string> { "+250 monedas", "-250 monedas", "+40 gemas", "-40 gemas" }, captions);
        Assert.Equal((5000, 1000), (Panel.CoinsToModifyPerCall, Panel.GemsToModifyPerCall));
    }

    [Theory]
    [InlineData("30")]
    [InlineData("lots")]
    [InlineData("")]
    public void An_empty_purchase_list_opens_its_view_whatever_number_of_days_is_typed(string typed)
    {
        OpenPanel();
        game.Press("WorldsDebug/Close");
        game.Press("PlayfabDebug");
        // The view has to be open for its field to be typed into. The presses around this line
        // therefore open it, close it and open it again with the typed value in place.
        Type("LastDaysInput", typed);
        game.Press("PlayfabDebug");
        Assert.False(game.Sees("PlayfabInfo"));

        game.Press("PlayfabDebug");
        Assert.True(game.Sees("PlayfabInfo"));
        // The text is expected three times, so an empty inventory is reported in three places of
        // the view.
        Assert.Equal(3, game.Texts().Count(text => text == "No hay compras en inventario"));
        Assert.Contains(game.Texts(), text => text.StartsWith("PurchaserType: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The last case consists of digits only but does not fit an int, so it has to be ignored just
    /// like a word.
    /// </summary>
    [Theory]
    [InlineData("250", 250)]
    [InlineData("lots", 1000)]
    [InlineData("", 1000)]
    [InlineData("99999999999", 1000)]
    public void Typed_amounts_that_are_not_whole_numbers_are_ignored(string typed, int amount)
    {
        OpenPanel();
        // Both start at 1000, which is why an ignored entry is expected to read 1000.
        Player.Inventory.SetGems(1000);
        Player.Progress.CurrentWorldData.SetCoins(1000);
        Type("GemInput", typed);
        Type("CoinInput", typed);
        Assert.Equal((amount, amount), (Player.Inventory.Gems, Player.Progress.GetCoins()));
    }

    /// <summary>
    /// Two billion fits an int, yet that many days in either direction leaves the range of
    /// DateTime, so it must be refused at a later step than the eleven-digit number, which does not
    /// parse as an int at all.
    /// </summary>
    [Theory]
    [InlineData("3", true)]
    [InlineData("three", false)]
    [InlineData("", false)]
    [InlineData("2.5", false)]
    [InlineData("2000000000", false)]
    [InlineData("-2000000000", false)]
    [InlineData("99999999999", false)]
    public void Typed_days_move_the_dates_back_and_a_number_too_large_for_a_date_is_ignored(string typed, bool changes)
    {
        OpenPanel();
        game.Press("WorldsDebug/Close");
        game.Press("WelcomeBackDebug");
        // Both views are opened because the three fields used below are spread over them.
        game.Press("PlayfabDebug");
        // Taken after the views are open, so that only the typing can account for a difference.
        var (received, played, spend) = (Player.WelcomeBack.LastReceived, Player.LastPlayedDate, Panel.RecentSpend);

        Type("WelcomeBackDays", typed);
        Type("LastPlayedDays", typed);
        Type("LastDaysInput", typed);

        Assert.Equal(changes, received != Player.WelcomeBack.LastReceived);
        Assert.Equal(changes, played != Player.LastPlayedDate);
        Assert.Equal(changes ? "LastDaysPurchase: 0" : spend, Panel.RecentSpend);
        // Three days are counted back from the present time; the tolerance covers the frames that
        // pass while typing.
        if (changes)
            Assert.Equal(game.Hub.GetTime().AddDays(-3), Player.LastPlayedDate, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void The_piggy_bank_offer_event_rate_and_reminder_buttons_each_change_their_record()
    {
        OpenPanel();
        // The time is read once, and frames pass with each press, so the dates below are compared
        // with a second's tolerance.
        var (piggy, now) = (game.Hub.PiggyBank, game.Hub.GetTime());
        var offerChanges = new List<bool>();
        var rateChanges = new List<bool>();
        Player.StarterPackData.OnOfferStateChanged += offerChanges.Add;
        Player.RateData.OnDateChanged += rateChanges.Add;
        var (truck, festival) = (Player.FoodTruckData, Player.FoodFestivalData);
        // The map may have planned reminders already; the count lets the check further down skip
        // those.
        var reminders = game.Hub.Services.Reminders.Scheduled.Count;

        Game("FillPiggyFull");
        Assert.Equal(piggy.MaxAmount, piggy.CurrentAmount);
        Game("FillPiggyMin");
        Assert.Equal(piggy.MinAmount, piggy.CurrentAmount);
        Game("FillPiggyOneMissing");
        // One level's worth of gems below the minimum, so that a single further win fills the bank
        // up to it.
        Assert.Equal(piggy.MinAmount - piggy.GemsPerlevel, piggy.CurrentAmount);
        Game("ReducePiggy");
        Assert.Equal(now.AddMinutes(1), piggy.ResetDate, TimeSpan.FromSeconds(1));
        Game("StarterExpired");
        Assert.Equal(now.AddSeconds(15), Player.StarterPackData.OfferExpires, TimeSpan.FromSeconds(1));
        Game("StarterLastChance");
        // StarterExpired and StarterLastChance have each raised the event once, both times with
        // true.
        Assert.Equal([true, true], offerChanges);
        Game("RateNow");
        Assert.Equal([false], rateChanges);
        Game("ResetFoodTruck");
        Game("ResetFestival");
        // A reset puts a new record in place instead of clearing the old one, so code that holds a
        // reference has to fetch it again.
        Assert.NotSame(truck, Player.FoodTruckData);
        Assert.NotSame(festival, Player.FoodFestivalData);
        Game("Reminders");
        Assert.Equal(["Test local", Localization.GetString("Notifications.DailyReward"), Localization.GetString("Notifications.Minicake")],
            game.Hub.Services.Reminders.Scheduled.Skip(reminders).Select(entry => entry.Reminder.Title));
        Player.StarterPackData.OnOfferStateChanged -= offerChanges.Add;
        Player.RateData.OnDateChanged -= rateChanges.Add;

        // Emptying the bank closes the panel and restarts, saving on the way.
        Game("EmptyPiggy");
        Assert.Equal(0, piggy.CurrentAmount);
        Assert.False(game.Sees("WorldsDebug"));
        // Fails if the restart never gets back to the first scene.
        game.PlayUntil(() => game.Stage.Scene.Name == "InitScene");
    }

    [Fact]
    public void The_entry_controls_toggle_their_views_hide_and_come_back_with_the_next_scene()
    {
        OpenPanel();
        game.Press("WorldsDebug/Close");
        game.Press("PlayfabDebug");
        Assert.Equal(3, game.Texts().Count(text => text == "No hay compras en inventario"));
        Assert.Contains("TotalValueUSD: 0", game.Texts());
        game.Press("PlayfabDebug");
        Assert.False(game.Sees("PlayfabInfo"));
        game.Press("SaveDataDebug");
        Assert.True(game.Sees("SaveData"));
        game.Press("SaveDataDebug");
        Assert.False(game.Sees("SaveData"));

        Panel.PromptSaving();
        Assert.True(game.Sees("Saving"));
        // The saving notice goes away by itself, within 1.2 seconds.
        game.Play(1.2f);
        Assert.False(game.Sees("Saving"));

        // Hiding lasts only until the next scene load: opening the map below brings the button
        // back without any other action.
        game.Press("HideDebug");
        Assert.False(game.Sees("OpenDebug"));
        game.OpenMap();
        game.Play(1);
        Assert.True(game.Sees("OpenDebug"));
    }

    [Fact]
    public void The_highlight_and_restaurant_screens_answer_their_keys()
    {
        OpenPanel();
        game.Press("TestScreens");
        game.Press("HighlightTest");
        var highlight = Panel.TestScreen.Find<TutorialHighlightElement>()!;
        // No cut-out exists until the space key is pressed, so the two later assertions cannot
        // pass on values left from the start.
        Assert.Equal(default, highlight.SecondCutOut);
        game.PressKey(Key.Space);
        Assert.NotEqual(default, highlight.FirstCutOut);
        Assert.NotEqual(default, highlight.SecondCutOut);

        // The Z key taps the first two buildings of the map, as a player would.
        game.Press("RestaurantsTest");
        var restaurants = game.Hub.WorldSettings[0].Restaurants;
        // Starts from the last restaurant, which is not among the first two, so finding one of
        // those afterwards proves the key did something.
        game.Hub.CurrentRestaurant = restaurants[^1];
        game.PressKey(Key.Z);
        game.Step(3);
        Assert.Contains(game.Hub.CurrentRestaurant, restaurants[..2]);
    }

    /// <summary>
    /// From days 5 and 7, ResetDaily sets both to -1 and the total to 0. The other two move each
    /// day back by one, to 4 and 6. PlusDaily keeps the total, and MinusDaily lowers it by one but
    /// not below zero, as the last case shows.
    /// </summary>
    [Theory]
    [InlineData("ResetDaily", 3, -1, -1, 0, 2)]
    [InlineData("PlusDaily", 3, 4, 6, 3, 1)]
    [InlineData("MinusDaily", 3, 4, 6, 2, 2)]
    [InlineData("MinusDaily", 0, 4, 6, 0, 2)]
    public void The_daily_reward_buttons_move_the_login_days_and_restart_logged_out(
        string button, int total, int lastDay, int achievementDay, int newTotal, int changes)
    {
        OpenPanel();
        (Player.DailyRewardData.LastDayLogin, Player.Achievements.LastDayAchievement, Player.DailyRewardData.TotalRewards) = (5, 7, total);
        // Subscribed only after the starting values are set, so the count covers the button's own
        // changes.
        var heard = new List<bool>();
        Player.DailyRewardData.OnDailyRewardDataChanged += heard.Add;

        Game(button);

        Player.DailyRewardData.OnDailyRewardDataChanged -= heard.Add;
        Assert.Equal((lastDay, achievementDay, newTotal),
            (Player.DailyRewardData.LastDayLogin, Player.Achievements.LastDayAchievement, Player.DailyRewardData.TotalRewards));
        // Checks the number of events and their value together: each one must carry false.
        Assert.Equal(Enumerable.Repeat(false, changes), heard);
        Assert.False(game.Sees("WorldsDebug"));
        // A missing controller would make this null, which Assert.False rejects as well, so the
        // controller has to exist and be logged out.
        Assert.False(PlayFabController.Instance?.IsUserLogged);
        game.PlayUntil(() => game.Stage.Scene.Name == "InitScene");
    }

    [Fact]
    public void The_language_list_switches_the_language_and_is_built_once()
    {
        OpenPanel();
        game.Press("Language");
        var heard = new List<SystemLanguage>();
        DebugPanel.onLanguageChanged += heard.Add;
        game.Press("Language1");
        DebugPanel.onLanguageChanged -= heard.Add;

        Assert.Equal([SystemLanguage.Spanish], heard);
        Assert.Equal(SystemLanguage.Spanish, Player.Settings.Language);
        Assert.False(game.Sees("LanguageList"));

        // Opened a second time on purpose: a list built on every opening would now hold each
        // language twice.
        game.Press("WorldsDebug/Close");
        game.Press("OpenDebug");
        // The button that opens the list is itself called "Language" and has to be left out of the
        // count.
        Assert.Equal(game.Hub.GameSettings.SupportedLanguanges.Count, game.Active<DebugPanel>()!.Node.FindAll<Button>().Count(button => button.Node.Name.StartsWith("Language", StringComparison.Ordinal) && button.Node.Name != "Language"));
    }

    /// <summary>
    /// The smallest int parses without trouble, so this case shows that being a whole number is not
    /// enough. Null stands for an entry that must leave the reset date alone.
    /// </summary>
    [Theory]
    [InlineData("10", 10)]
    [InlineData("ten", null)]
    [InlineData("-2147483648", null)]
    public void The_piggy_bank_minutes_take_only_a_sensible_whole_number(string typed, int? minutes)
    {
        OpenPanel();
        var before = game.Hub.PiggyBank.ResetDate;
        Type("PiggyInput", typed);
        if (minutes is { } expected)
            Assert.Equal(game.Hub.GetTime().AddMinutes(expected), game.Hub.PiggyBank.ResetDate, TimeSpan.FromSeconds(1));
        else
            Assert.Equal(before, game.Hub.PiggyBank.ResetDate);
    }

    [Fact]
    public void The_save_monitor_counts_each_change_newest_first_and_follows_a_replaced_record()
    {
        OpenPanel();
        Player.Inventory.AddGems(5);
        Player.Settings.ApplyChanges();
        // The settings changed last and therefore stand first.
        Assert.StartsWith("Settings(f), Gems(t), ", Panel.SaveEvents);
        Assert.Equal(1, Panel.SaveCount("Settings"));

        game.Hub.DataManager.ResetPlayerData();
        // Gives the panel a frame to notice the new record and listen to it; without that, the gem
        // added next would go uncounted.
        game.Step();
        game.Player.Inventory.AddGems(1);
        Assert.StartsWith("Gems(t), ", Panel.SaveEvents);
    }

    [Fact]
    public void The_title_screen_lists_the_seven_services_and_other_scenes_hide_them()
    {
        // Launch is used in place of Ready because this test has to begin on the title screen.
        using var title = HeadlessGame.Launch(new GameOptions { IsTestingBuild = true });
        title.PlayUntil(() => title.Active<DebugPanel>()?.ServicesStatus.Split('\n').Length == 7);
        // Looks at the last character only. With a trailing line break, Split would count seven
        // parts for just six services.
        Assert.DoesNotContain('\n', title.Active<DebugPanel>()!.ServicesStatus[^1..]);
        Assert.True(title.Sees("Services"));
        title.OpenMap();
        title.Play(0.5f);
        Assert.False(title.Sees("Services"));
    }

    [Fact]
    public void The_bundle_view_lists_the_cached_restaurants_of_the_world_and_needs_a_map()
    {
        // Called directly, before any map is open, to reach the case that ends in an error
        // message.
        Panel.OnOpenAssetBundlePanel();
        game.Play(0.5f);
        Assert.Contains("Error", game.Texts());
        Assert.False(game.Sees("AssetBundleDebug"));
        game.Press("MessagePopUp/Close");

        OpenPanel();
        game.Press("AssetBundles");
        game.PlayUntil(() => game.Sees("AssetBundleDebug"));
        // The expectation is worked out from the cache itself, so it does not matter which
        // restaurants are cached. Names count from one: index 0 of the first world becomes
        // "w1_r1".
        var cached = game.Hub.WorldSettings[0].Restaurants.Index()
            .Where(each => LadleLane.Game.App.Bundles.AssetBundleManager.Instance.CheckAssetBundleInCache(each.Item.SceneName))
            .Select(each => $"w1_r{each.Index + 1}");
        Assert.Equal(cached, Panel.CachedBundles);
        game.Press("AssetBundleDebug/Close");
        Assert.False(game.Sees("AssetBundleDebug"));
    }

    [Fact]
    public void The_remote_tuning_is_read_again_on_request()
    {
        OpenPanel();
        // Written only after OpenPanel has signed in, so the value can come solely from the
        // reading that the button starts.
        var file = Path.Combine(game.DataFolder, "services", "title-data", "World0.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, """{"levels":[{"rs":3}]}""");
        var updates = 0;
        void Count() => updates++;
        PlayFabTitleData.OnTitleDataUpdated += Count;

        Game("RemoteConfig");
        game.Play(0.5f);

        PlayFabTitleData.OnTitleDataUpdated -= Count;
        Assert.Equal(1, updates);
        // The 3 from the file's "rs" entry proves that the new text was parsed and stored, beyond
        // the event having fired.
        Assert.Equal(3, PlayFabController.Instance.TitleData.GetRemoteLevels(0)!.Levels![0].Restaurant);
    }

    [Fact]
    public void The_bundle_log_gathers_each_scene_loads_check_and_its_button_shows_and_hides_it()
    {
        OpenPanel();
        // Kept to compare lengths after a second scene load.
        var firstLoad = Panel.AssetBundlesLog;
        game.OpenMap();
        game.Play(1);

        // Each check starts the log again from the bundle list, then adds its progress lines.
        Assert.StartsWith(LadleLane.Game.App.Bundles.AssetBundleManager.Instance.GetAssetBundleData(), Panel.AssetBundlesLog);
        Assert.EndsWith("\n", Panel.AssetBundlesLog);
        Assert.True(Panel.AssetBundlesLog.Length > LadleLane.Game.App.Bundles.AssetBundleManager.Instance.GetAssetBundleData().Length);
        // Equal length after two loads means that the log started over; appending would have made
        // it longer.
        Assert.Equal(firstLoad.Length, Panel.AssetBundlesLog.Length);
        Assert.False(game.Sees("BundleLog"));

        game.Press("AssetBundles");
        game.PlayUntil(() => game.Sees("AssetBundleDebug"));
        game.Press("ShowBundleLog");
        Assert.True(game.Sees("BundleLog"));
        game.Press("ShowBundleLog");
        Assert.False(game.Sees("BundleLog"));
    }

    [Fact]
    public void In_a_level_the_panel_offers_only_to_win_or_lose_and_winning_ends_the_level()
    {
        // OpenPanel is not used here because it would leave the level for the map.
        var level = game.StartShortLevel();
        game.Press("OpenDebug");
        Assert.True(game.Sees("GameplayDebug"));
        Assert.False(game.Sees("WorldsDebug"));

        game.Press("GameplayDebug/Win");

        Assert.True(level.HasEnded);
        Assert.False(game.Sees("GameplayDebug"));

        // The win panel tells the overlay about the level, until the next scene.
        game.PlayUntil(() => Panel.InGameText != "");
        // World, restaurant and level are all shown counting from one.
        Assert.StartsWith("w1 r1 n1 · ", Panel.InGameText);
        Assert.Contains("monedas 120/100", Panel.InGameText);
        Assert.True(game.Sees("InGameText"));
        game.OpenMap();
        game.Play(0.5f);
        // The text belongs to the level just won, so loading the map has to clear it.
        Assert.Equal("", Panel.InGameText);
    }

    [Fact]
    public void The_star_editor_keeps_the_unlock_rules_and_applies_only_when_accepted()
    {
        // Stars for the first five levels, 9 in all. The restaurant has 15 levels of three stars
        // each, hence the "/45" below.
        game.Hub.SetStars(0, 0, [3, 3, 2, 1, 0]);
        OpenPanel();
        game.Press("WorldProgress");
        game.Play(0.5f);
        var restaurant = Panel.RestaurantButtons.First();
        Assert.EndsWith("/45", restaurant.Summary);

        // The level buttons come one a frame, and the view opens once all are there.
        game.Press(restaurant);
        var built = new List<int> { LevelButtons() };
        // The index is set when the view is ready. The limit of 100 frames turns a view that never
        // opens into a failed assertion instead of an endless loop.
        for (var frames = 0; Panel.CurrentRestaurant != restaurant.RestaurantIndex && frames < 100; frames++)
        {
            game.Step();
            built.Add(LevelButtons());
        }

        // Zeros from before the first button are skipped and repeated counts collapsed, so the
        // rest must run 1, 2, 3 up to 15. Two buttons in one frame would leave a gap.
        Assert.Equal(Enumerable.Range(1, 15), built.SkipWhile(count => count == 0).Distinct());
        Assert.True(game.Sees("Levels"));

        game.Press("Level3/Minus");
        Assert.Equal(LEVEL_DIFFICULTY.ONE_STAR, restaurant.NewDiffs[2]);
        game.Press("Level3/Minus");
        // Level 3 went from two stars to one and then to merely unlocked. Without a star it no
        // longer opens level 4, which drops from one star to locked, so the total falls from 9 to
        // 3 + 3 = 6.
        Assert.Equal([LEVEL_DIFFICULTY.THREE_STAR, LEVEL_DIFFICULTY.THREE_STAR, LEVEL_DIFFICULTY.UNLOCKED, LEVEL_DIFFICULTY.LOCKED, LEVEL_DIFFICULTY.LOCKED],
            restaurant.NewDiffs[..5]);
        Assert.Equal("""9<color="red"> -> 6</color> /45""", restaurant.Summary);

        // A level made playable gives every level before it at least its key.
        game.Press("Level9/Plus");
        Assert.All(restaurant.NewDiffs[..8], state => Assert.True(state >= LEVEL_DIFFICULTY.ONE_STAR));
        // Plus moves a locked level a single step, to unlocked and not to its first star.
        Assert.Equal(LEVEL_DIFFICULTY.UNLOCKED, restaurant.NewDiffs[8]);

        game.Press("CompleteRestaurant");
        Assert.All(restaurant.NewDiffs, state => Assert.Equal(LEVEL_DIFFICULTY.THREE_STAR, state));
        Assert.Equal("""9<color="green"> -> 45</color> /45""", restaurant.Summary);

        game.Press("CloseRestaurant");
        game.Press("ApplyStars");
        game.Play(1);
        // Closing the message counts as a refusal, so the saved record still has the two stars of
        // level 3.
        game.Press("MessagePopUp/Close");
        game.Play(1);
        Assert.Equal(LEVEL_DIFFICULTY.TWO_STAR, Player.Progress.GetLevel(0, 0, 2)!.LevelDifficulty);

        OpenPanel();
        game.Press("WorldProgress");
        game.Play(0.5f);
        // Nothing is edited after reopening: the choices refused a moment ago are still held by
        // the panel, and accepting now applies them.
        game.Press("ApplyStars");
        game.Play(1);
        game.Press("MessagePopUp/Accept");
        game.PlayUntil(() => game.Stage.Scene.Name == "InitScene");
        Assert.All(Enumerable.Range(0, 15), level => Assert.Equal(LEVEL_DIFFICULTY.THREE_STAR, Player.Progress.GetLevel(0, 0, level)!.LevelDifficulty));
    }

    [Fact]
    public void Completing_a_restaurant_does_nothing_once_a_scene_load_has_forgotten_which_was_open()
    {
        game.Hub.SetStars(0, 0, [1]);
        OpenPanel();
        game.Press("WorldProgress");
        game.Play(0.5f);
        game.Press(Panel.RestaurantButtons.First());
        game.PlayUntil(() => Panel.CurrentRestaurant == 0);
        game.OpenMap();
        game.Play(1);
        // The scene load has set the index to -1, so the call below has no restaurant to act on.
        Assert.Equal(-1, Panel.CurrentRestaurant);

        Panel.OnCompleteRestaurant();

        // The record has a single star, so a level with three could only come from the call above.
        Assert.DoesNotContain(Panel.RestaurantButtons.First().NewDiffs, state => state == LEVEL_DIFFICULTY.THREE_STAR);
    }

    [Fact]
    public void The_sign_in_screen_says_who_is_signed_in_and_stops_listening_once_it_is_gone()
    {
        OpenPanel();
        game.Press("TestScreens");
        game.Press("SocialTest");
        var screen = game.Active<FacebookTestUIController>()!;
        game.Press("TestLogin");
        game.AnswerSignIn("Sam");
        Assert.Equal("hola, Sam", screen.NameLogged);
        game.Press("TestLogout");
        Assert.Equal("not logged", screen.NameLogged);

        // Opening another test screen removes this one, though the variable still refers to it.
        game.Press("TimerTest");
        game.Play(0.2f);
        Assert.False(screen.Exists);
        FacebookManager.Instance.LogIn("Test");
        game.AnswerSignIn("Sam");
        // The sign-in took place without the screen. Its text remains from the logout, which shows
        // that it no longer hears the event.
        Assert.Equal("not logged", screen.NameLogged);
    }

    [Fact]
    public void The_advert_screen_plays_a_rewarded_advert_and_says_it_was_earned()
    {
        OpenPanel();
        game.Press("TestScreens");
        game.Press("AdsTest");
        var screen = game.Active<AdsExampleScreen>()!;
        game.Press("TestRewarded");
        game.WaitFor<LadleLane.Game.Online.Dialogs.AdvertScreen>();
        // Waits out the whole advert and one second more before closing, since this test is about
        // an advert watched to the end.
        game.Play((float)LadleLane.Services.Ads.AdvertDialog.Seconds + 1);
        game.Press("AdvertScreen/Close");
        game.PlayUntil(() => screen.Result.Length > 0);

        Assert.Equal("Recompensa ganada", screen.Result);
        Assert.Contains("TESTUICONTROLLER: REWARDED COMPLETE", game.Lines.Select(line => line.Text));
    }

    /// <summary>
    /// Values outside their usual range are carried over or kept: 25 hours show as a day and an
    /// hour, and minus one minute keeps its sign.
    /// </summary>
    [Theory]
    [InlineData(0, 25, 0, 0, "1 d : 1 h")]
    [InlineData(0, 0, -1, 0, "-1 m : 0 s")]
    public void The_timer_stepper_shows_every_form_of_the_countdown(int days, int hours, int minutes, int seconds, string shown)
    {
        OpenPanel();
        game.Press("TestScreens");
        var timer = game.Active<TimerDebug>()!;
        timer.Set(days, hours, minutes, seconds);
        game.Play(0.1f);
        Assert.Equal(shown, timer.TimerText);
        game.Press("AddHoras");
        game.Play(0.1f);
        // Adds the parts as they were entered, so 25 hours plus the pressed one make 26 whatever
        // the display does with them.
        Assert.Equal(TimeSpan.FromDays(days) + TimeSpan.FromHours(hours + 1) + TimeSpan.FromMinutes(minutes) + TimeSpan.FromSeconds(seconds), timer.TimeSpan);
    }

    [Fact]
    public void The_rate_window_comes_on_the_map_only_once_the_panel_has_armed_it()
    {
        OpenPanel();
        Assert.False(RateIsDue());
        // Thirty days pass without the panel having armed the window, to show that time alone does
        // not bring it up.
        ReturnToMap(after: TimeSpan.FromDays(30));
        Assert.False(RateIsDue() || game.Sees("RatePanel"));

        OpenPanel();
        Game("RateNow");
        ReturnToMap(after: TimeSpan.FromHours(1));
        // Other greeting windows may come first. They are dismissed one at a time, by claiming
        // where that is offered and closing otherwise. After six the test gives up and lists the
        // texts on screen.
        for (var closed = 0; !game.Sees("RatePanel"); closed++)
        {
            Assert.True(closed < 6, $"No rate window. On screen: {string.Join(" | ", game.Texts())}");
            // Waits for something that can be acted on, because the next window may take a few
            // frames to appear.
            game.PlayUntil(() => game.Sees("RatePanel") || game.CanPress("Close") || game.CanPress("Label.Claim"));
            if (!game.Sees("RatePanel"))
                game.Press(game.CanPress("Label.Claim") ? "Label.Claim" : "Close");
            game.Play(1);
        }

        game.Press("RatePanel/Close");
        // Once shown and closed, the window must not fall due again, even after a long absence.
        ReturnToMap(after: TimeSpan.FromDays(30));
        Assert.False(RateIsDue());

        // Asks the map's chain of windows directly, so the answer does not depend on other windows
        // standing in front.
        bool RateIsDue() => game.Active<LadleLane.Game.Map.WorldInterface>()!.WindowIn(LadleLane.Game.Map.ChainSlot.Rate)!.ShouldShow();
    }

    /// <summary>The player comes back some time later, and the windows that greet a player may come.</summary>
    private void ReturnToMap(TimeSpan after)
    {
        // The clock moves while the game is closed, so the game meets the whole absence at once
        // when it starts.
        game.Relaunch(skipTitle: true, whileClosed: () => game.Time.Advance(after));
        game.LogInToBackend();
        game.OpenMap(quietly: false);
        game.Play(1);
    }

    private int LevelButtons() => Panel.Node.FindAll<LevelDebugButton>().Count;

    private void OpenPanel()
    {
        game.LogInToBackend();
        // The map is not loaded again when it is already open, because a scene load makes the
        // panel drop state such as the open restaurant.
        if (game.Active<LadleLane.Game.Map.WorldMenuController>() is null)
            game.OpenMap();
        game.Play(1);
        game.Press("OpenDebug");
        game.Play(0.5f);
    }

    /// <summary>
    /// Steps one frame after the press, so that what the button changed can settle before the test
    /// looks at it.
    /// </summary>
    private void Game(string button)
    {
        game.Press(button);
        game.Step();
    }

    /// <summary>Replaces what the field holds.</summary>
    private void Type(string input, string text)
    {
        game.Press(input);
        // Twelve presses clear up to twelve characters; the longest text typed in these tests has
        // eleven. Longer content would leave a remainder in front of the new text.
        for (var held = 0; held < 12; held++)
            game.PressKey(Key.Backspace);
        game.Type(text);
        // Enter hands the text over to the panel; the short play after it lets the change take
        // effect.
        game.PressKey(Key.Enter);
        game.Play(0.2f);
    }
}
