namespace LadleLane.Game.Debug;

// The screens that each try one feature: the countdown text, the highlight, the map's buildings, the sign-in and the adverts.
public sealed partial class DebugPanel
{
    private Window testScreens = null!;
    private Node testScreen = null!;

    public Node TestScreen => testScreen;

    public void OpenTestScreens()
    {
        worldsDebugPanel.Hide();
        testScreens.Open();
        ShowTestScreen(TimerDebug.Build());
    }

    /// <summary>Each opening builds the screen anew; the one before is destroyed with all it listened to.</summary>
    public void ShowTestScreen(IElement screen)
    {
        foreach (var old in testScreen.Children.ToList())
            old.Destroy();
        testScreen.Add(screen);
    }

    /// <summary>A screen that tries one feature: a line that says how it went, over its buttons.</summary>
    internal static T FeatureTest<T>(T screen, string name, Label status, params Button[] buttons) where T : Component
    {
        Ui.Column(24, status, Ui.Row(20, buttons)).Named(name).Carrying(screen);
        return screen;
    }

    internal static Button FeatureButton(string caption, Tone tone, Action onClick, string name) => Caption(caption, tone, onClick, name, width: 280);

    private Window BuildTestScreens()
    {
        testScreen = Ui.Area(1300, 420).Named("TestScreen");
        var window = Screen("Pruebas", new Node("TestScreens"), () => testScreens.Hide(),
            Ui.Row(16,
                Caption("Contador", Tone.Info, () => ShowTestScreen(TimerDebug.Build()), "TimerTest", 250),
                Caption("Resaltado", Tone.Info, () => ShowTestScreen(HighlightTest()), "HighlightTest", 250),
                Caption("Restaurantes", Tone.Info, ShowRestaurantsTest, "RestaurantsTest", 250),
                Caption("Sesión", Tone.Info, () => ShowTestScreen(FacebookTestUIController.Build()), "SocialTest", 250),
                Caption("Anuncios", Tone.Info, () => ShowTestScreen(AdsExampleScreen.Build()), "AdsTest", 250)),
            testScreen);
        Node.Add(window);
        return window;
    }

    private static IElement HighlightTest()
    {
        var first = Ui.Icon("star", 140).At(-300, 0);
        var second = Ui.Icon("heart", 140).At(300, 0);
        var highlight = TutorialHighlightElement.Build();
        return Ui.Layer("HighlightTest", first, second, Ui.Caption().Saying("Espacio: resaltar"), highlight)
            .Carrying(new CoverImageTest(first, second, highlight));
    }

    private void ShowRestaurantsTest()
    {
        if (ActiveMap() is not { WorldRestaurants.Length: > 1 } map)
        {
            ReportNoMap();
            return;
        }

        ShowTestScreen(Ui.Caption().Saying("Z: abrir dos restaurantes")
            .Carrying(new FillLevelsProgressDebug(map.WorldRestaurants[0], map.WorldRestaurants[1])));
    }
}
