/*
 * Builds the debug overlay: the entry buttons, the main windows with their views, the information
 * cards and the status labels. Build calls the private builders, which create the controls, wire
 * them to the panel's handlers and store in fields those that are needed later. These fields are
 * null until then, so the handlers that use them depend on Build having run. The order inside
 * Build matters, because some steps use fields that earlier ones fill.
 */
namespace LadleLane.Game.Debug;

public sealed partial class DebugPanel
{
    private Node entry = null!;
    private Label pluginsText = null!;
    private Label saveDataText = null!;
    private Label inGameText = null!;
    private Node saving = null!;
    private Label currentLanguage = null!;
    private Node dropdownRect = null!;
    private Lineup languagesParent = null!;
    private Window gameplayDebugPanel = null!;
    private Window worldsDebugPanel = null!;
    /// <summary>
    /// One of three views, with worldProgressFunctions and levelsPanel, that are docked to the top
    /// of the same area. Code that shows one has to hide the others, or they overlap.
    /// </summary>
    private Node playerDataFunctions = null!;
    private Node worldProgressFunctions = null!;
    private Node levelsPanel = null!;
    /// <summary>
    /// Built empty, like levelsParent and languagesParent: the layout provides only the container,
    /// and its children are added separately.
    /// </summary>
    private Lineup restaurantsParent = null!;
    private Grid levelsParent = null!;
    private Node playfabInfoPanel = null!;
    private Label totalPurchases = null!;
    private Label lastPurchase = null!;
    private Label purchaserType = null!;
    private Label totalValueUSD = null!;
    /// <summary>
    /// Kept in a field so that Build can give it a starting text. The other inputs made here hand
    /// over their text through Submitted alone.
    /// </summary>
    private TextInput lastDaysPurchaseInput = null!;
    private Label lastDaysPurchase = null!;
    private Node welcomeBackInfoPanel = null!;
    private Label welcomeBackLastReceived = null!;
    private Label welcomeBackState = null!;
    private Label lastPlayed = null!;

    /// <summary>The overlay, kept across scenes, with its entry controls in the bottom left corner.</summary>
    public static DebugPanel Build() => Build(new DebugPanel());

    /// <summary>The overlay around a panel whose amounts per press are already set.</summary>
    public static DebugPanel Build(DebugPanel panel)
    {
        // The last button needs its lambda: panel.entry is still null while this row is being
        // built, and is read only at the press. Passing panel.entry.Hide directly would use the
        // null at once.
        panel.entry = Ui.Row(12,
                Ui.IconButton("bug", Tone.Quiet, panel.OnOpenDebugPanel, 84).Named("OpenDebug"),
                Ui.IconButton("cloud", Tone.Quiet, panel.ShowPlayfabInfo, 84).Named("PlayfabDebug"),
                Ui.IconButton("calendar", Tone.Quiet, panel.ShowWelcomeBackInfo, 84).Named("WelcomeBackDebug"),
                Ui.IconButton("info", Tone.Quiet, panel.OnShowSaveData, 84).Named("SaveDataDebug"),
                Ui.IconButton("close", Tone.Quiet, () => panel.entry.Hide(), 84).Named("HideDebug"))
            .Docked(Anchor.Bottom, 0, 16).Node;
        // Both main windows close through CloseDebugPanels, so a change there affects the two of
        // them.
        panel.gameplayDebugPanel = Screen("Debug", new Node("GameplayDebug"), panel.CloseDebugPanels,
            Ui.Row(36, Caption("Ganar", Tone.Go, panel.OnWinGame, "Win"), Caption("Perder", Tone.Stop, panel.OnLoseGame, "Lose")));
        // The three views have to be built before the worlds window, which takes them from their
        // fields as the content of its area.
        panel.playerDataFunctions = panel.BuildPlayerData();
        panel.worldProgressFunctions = panel.BuildWorldProgress();
        panel.levelsPanel = panel.BuildLevels();
        // Of the three views in the area, worldProgressFunctions and levelsPanel are built hidden,
        // so the player data is what shows first.
        panel.worldsDebugPanel = Screen("Debug", new Node("WorldsDebug"), panel.CloseDebugPanels,
            Ui.Row(20,
                Caption("Jugador", Tone.Info, panel.OnModifyPlayerData, "PlayerData"),
                Caption("Estrellas", Tone.Info, panel.OnModifyWorldProgress, "WorldProgress"),
                Caption("Pruebas", Tone.Info, panel.OpenTestScreens, "TestScreens"),
                Caption("Bundles", Tone.Info, panel.OnOpenAssetBundlePanel, "AssetBundles")),
            Ui.Area(1500, 640, panel.playerDataFunctions, panel.worldProgressFunctions, panel.levelsPanel).Named("Views"));
        panel.playfabInfoPanel = panel.BuildPlayfabInfo();
        // Has to follow BuildPlayfabInfo, which creates this input. The 30 is only a starting text
        // and can be typed over.
        panel.lastDaysPurchaseInput.Text = "30";
        panel.welcomeBackInfoPanel = panel.BuildWelcomeBackInfo();
        // Under the pop-ups and the services' windows, which its own actions open.
        panel.pluginsText = Ui.Caption().Named("Services").Docked(Anchor.TopLeft, 24, 24);
        panel.saveDataText = Ui.Caption().Named("SaveData").Docked(Anchor.Right, 24, 0).Hidden();
        // The entry buttons are 84 in size and start 16 from the bottom, so they reach up to 100;
        // an offset of 124 leaves a gap of 24 above them. Unlike saveDataText and saving, this
        // label is not built hidden.
        panel.inGameText = Ui.Outlined(size: 30).Named("InGameText").Docked(Anchor.Bottom, 0, 124);
        panel.saving = Ui.Plaque(Ui.Icon("cloud", 48), Ui.Outlined(size: 30).Saying("Guardando")).Named("Saving").Docked(Anchor.BottomRight, 24, 170).Hidden().Node;
        // Attaches the parts stored above, so it has to come after their builders. A new part must
        // be listed here or add itself to the node, or it is created without ever reaching the
        // screen.
        panel.Node.Named("DebugPanel").Stretched().OnCanvas(Depth.PopUps - 1).With(
            panel.pluginsText, panel.saveDataText, panel.inGameText, panel.saving,
            panel.entry, panel.playfabInfoPanel, panel.welcomeBackInfoPanel, panel.gameplayDebugPanel, panel.worldsDebugPanel);
        panel.testScreens = panel.BuildTestScreens();
        // Adds its window and log label to the panel's node itself, which is why neither is in the
        // list above.
        panel.assetBundleDebug = panel.BuildBundles();
        return panel;
    }

    /// <summary>
    /// Gives the panel's windows their common ribbon and close button. The button runs the action
    /// passed in, so the panel decides what closing involves, such as hiding more than one window.
    /// </summary>
    private static Window Screen(string title, Node owner, Action close, params IEnumerable<IElement?> content)
    {
        var window = Ui.Window(null, owner, content).WithRibbon(Tone.Quiet).WithCloseButton(close);
        window.Title.Text = title;
        return window;
    }

    /// <summary>A button with a fixed caption: the panel and its test screens speak to developers, not players.</summary>
    internal static Button Caption(string text, Tone tone, Action onClick, string name, float width = 330) =>
        Ui.Button(tone, onClick, Ui.Outlined(size: 30).Saying(text).NoWiderThan(width - 30)).Sized(width, 88).Named(name);

    /// <summary>
    /// Passes the submitted string on without checking that it is a number. The handler has to
    /// parse it and cope with empty or senseless text, which is the work DebugNumbers does.
    /// </summary>
    private static TextInput Input(string name, Action<string> onSubmitted)
    {
        var input = Ui.Input(220, 12).Named(name);
        input.Submitted += onSubmitted;
        return input;
    }

    private Node BuildPlayerData()
    {
        // Narrower than Caption's default so that five fit in a row: 5 × 282 plus four gaps of 12
        // makes 1458, inside the area's 1500. At 330 the row would need 1698.
        const float Width = 282;
        languagesParent = Ui.Column(8).Named("Languages");
        dropdownRect = Ui.Card(0, languagesParent).Named("LanguageList").Floating().At(Anchor.Right, 0, -60).Hidden().Node;
        // The coin and gem amounts are written into the captions here, once. CoinsToModifyPerCall
        // and GemsToModifyPerCall therefore have to be set before Build; a later change would
        // leave the captions with the old amounts.
        return Ui.Column(14,
                Ui.Grid(5, 12,
                    Caption($"+{CoinsToModifyPerCall} monedas", Tone.Gold, AddCoins, "AddCoins", Width),
                    Caption($"-{CoinsToModifyPerCall} monedas", Tone.Gold, SubstractCoins, "SubstractCoins", Width),
                    Caption($"+{GemsToModifyPerCall} gemas", Tone.Premium, AddDiamonds, "AddGems", Width),
                    Caption($"-{GemsToModifyPerCall} gemas", Tone.Premium, SubstractDiamonds, "SubstractGems", Width),
                    Caption("Valorar ahora", Tone.Premium, RateDateToNow, "RateNow", Width),
                    Caption("+1 vida", Tone.Stop, AddLife, "AddLife", Width),
                    Caption("-1 vida", Tone.Stop, SubstractLife, "SubstractLife", Width),
                    Caption("+15 min infinitas", Tone.Stop, AddInfiniteTime, "AddInfinite", Width),
                    Caption("-14 min infinitas", Tone.Stop, SubstractInfiniteTime, "SubstractInfinite", Width),
                    Caption("Recordatorios", Tone.Stop, NotificationTest, "Reminders", Width),
                    Caption("Reset diarias", Tone.Info, OnResetDailyRewards, "ResetDaily", Width),
                    Caption("+1 día diarias", Tone.Info, OnPlusDailyRewards, "PlusDaily", Width),
                    Caption("-1 día diarias", Tone.Info, OnMinusDailyRewards, "MinusDaily", Width),
                    Caption("Reset food truck", Tone.Info, ResetFoodTruckData, "ResetFoodTruck", Width),
                    Caption("Reset festival", Tone.Info, ResetFoodFestival, "ResetFestival", Width),
                    Caption("Vaciar hucha", Tone.Go, OnEmptyPiggyBank, "EmptyPiggy", Width),
                    Caption("Hucha mínima", Tone.Go, () => OnFillPiggyBank(false), "FillPiggyMin", Width),
                    Caption("Hucha llena", Tone.Go, () => OnFillPiggyBank(true), "FillPiggyFull", Width),
                    Caption("Hucha -1 nivel", Tone.Go, FillPiggyBankOneLevelMissing, "FillPiggyOneMissing", Width),
                    Caption("Hucha 1 min", Tone.Go, ReducePiggyBankTime, "ReducePiggy", Width),
                    Caption("Oferta caduca", Tone.Quiet, StarterPackSetExpired, "StarterExpired", Width),
                    Caption("Última ocasión", Tone.Quiet, StarterPackSetLastChance, "StarterLastChance", Width),
                    Caption("Remote config", Tone.Quiet, UpdateRemoteConfig, "RemoteConfig", Width),
                    Caption("Idioma", Tone.Quiet, ShowDropdown, "Language", Width),
                    currentLanguage = Ui.Heading(size: 30)),
                Ui.Row(16,
                    Ui.Heading(size: 28).Saying("Monedas"), Input("CoinInput", CoinInputField),
                    Ui.Heading(size: 28).Saying("Gemas"), Input("GemInput", GemInputField),
                    Ui.Heading(size: 28).Saying("Hucha (min)"), Input("PiggyInput", OnPiggyBankInputChange)),
                dropdownRect)
            .Named("PlayerDataFunctions").Docked(Anchor.Top).Node;
    }

    /// <summary>
    /// The row scrolls sideways because the number of restaurants is not known here, while the view
    /// must stay inside the area's width of 1500.
    /// </summary>
    private Node BuildWorldProgress()
    {
        restaurantsParent = Ui.Row(14).Named("Restaurants");
        return Ui.Column(24,
                Ui.Scroll(1460, 140, restaurantsParent, Axis.Horizontal),
                Caption("Aplicar", Tone.Go, OnApplyRestaurantChanges, "ApplyStars"))
            .Named("WorldProgressFunctions").Docked(Anchor.Top).Hidden().Node;
    }

    /// <summary>
    /// The list's 480, the gap of 18 and the buttons' 88 add up to 586, which fits the area's
    /// height of 640. Further rows of levels scroll instead of pushing the buttons out.
    /// </summary>
    private Node BuildLevels()
    {
        levelsParent = new Grid(6) { Gap = 12 }.Named("Levels");
        return Ui.Column(18,
                Ui.Scroll(1460, 480, levelsParent),
                Ui.Row(24,
                    Caption("Volver", Tone.Info, OnCloseRestaurant, "CloseRestaurant"),
                    Caption("Completar", Tone.Go, OnCompleteRestaurant, "CompleteRestaurant")))
            .Named("LevelsPanel").Docked(Anchor.Top).Hidden().Node;
    }

    /// <summary>
    /// An assignment yields the assigned value, so each label is stored in its field and added to
    /// the card in one step. The order of the arguments is thus the order on the card.
    /// </summary>
    private Node BuildPlayfabInfo() => Ui.Card(8,
            totalPurchases = Ui.Caption(), lastPurchase = Ui.Caption(), purchaserType = Ui.Caption(), totalValueUSD = Ui.Caption(),
            Ui.Row(12, lastDaysPurchaseInput = Input("LastDaysInput", OnLastDayPurchaseInputChange), lastDaysPurchase = Ui.Caption()))
        .Named("PlayfabInfo").Docked(Anchor.TopLeft, 20, 140).Hidden().Node;

    /// <summary>
    /// Docked at the same height as the PlayFab card but on the opposite side, so both can be open
    /// together. The inputs ask for days ago and not for a date: 3 means three days back.
    /// </summary>
    private Node BuildWelcomeBackInfo() => Ui.Card(8,
            welcomeBackLastReceived = Ui.Caption(), welcomeBackState = Ui.Caption(), lastPlayed = Ui.Caption(),
            Ui.Row(12, Ui.Caption().Saying("Recibido hace (días)"), Input("WelcomeBackDays", OnWelcomeBackDaysInputChange)),
            Ui.Row(12, Ui.Caption().Saying("Jugado hace (días)"), Input("LastPlayedDays", OnLastPlayedInputChange)))
        .Named("WelcomeBackInfo").Docked(Anchor.TopRight, 20, 140).Hidden().Node;
}
