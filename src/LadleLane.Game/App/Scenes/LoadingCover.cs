using LadleLane.Game.Events.Seasonal;

namespace LadleLane.Game.App.Scenes;

/// <summary>What the player looks at during a load: a simmering pot or an event's art, a bar, a status line and tips.</summary>
public sealed partial class LoadingCover : Component
{
    private const float OpenSeconds = 0.2f;
    private const float CloseSeconds = 0.2f;
    private const float DotSeconds = 0.5f;
    private const int Dots = 3;

    private Routine statusDots;

    /// <summary>The filled share of the bar.</summary>
    public float Progress
    {
        get;
        set => loadingBar.Value = field = Math.Clamp(value, 0, 1);
    }

    public void SetArt(SCENE_LOADER_MODE mode)
    {
        var banner = mode switch
        {
            SCENE_LOADER_MODE.FOODTRUCK => "events/emblems#banner-truck",
            SCENE_LOADER_MODE.FOOD_FESTIVAL => "events/emblems#banner-festival",
            SCENE_LOADER_MODE.SEASONAL => RouteSeason.Now.Banner,
            _ => null,
        };
        eventArt.SetPicture(banner);
        pot.SetShown(banner is null);
    }

    /// <returns>The real seconds until the old scene is out of sight.</returns>
    public float Open()
    {
        StopRoutines();
        var from = Node.IsShown ? Node.Opacity : 0;
        Node.IgnoresInput = false;
        Node.SetShown(true);
        Progress = 0;
        ShowStatus("Label.Checking");
        Run(RotateTips());
        Run(Tween.OverRealTime(OpenSeconds, share => Node.Opacity = float.Lerp(from, 1, share)));
        return OpenSeconds;
    }

    /// <summary>The new scene can be pressed at once, while the cover is still fading.</summary>
    public void Close()
    {
        StopRoutines();
        Node.IgnoresInput = true;
        Run(FadeOut());
    }

    public void ShowStatus(string key)
    {
        statusDots.Stop();
        statusDots = Run(LoadingText(Localization.GetString(key)));
    }

    public void ShowBar(bool shown) => progressArea.SetShown(shown);

    private IEnumerator<Wait> FadeOut()
    {
        yield return Wait.For(Tween.OverRealTime(CloseSeconds, share => Node.Opacity = 1 - share));
        Node.SetShown(false);
    }

    /// <summary>The text ends in dots, which come back one by one.</summary>
    private IEnumerator<Wait> LoadingText(string text)
    {
        for (var cut = 0; ; cut = (cut + Dots) % (Dots + 1))
        {
            loadingText.Text = text[..Math.Max(0, text.Length - cut)];
            yield return Wait.RealSeconds(DotSeconds);
        }
    }

    private IEnumerator<Wait> RotateTips()
    {
        var settings = GameController.Instance.GameSettings;
        var count = settings.LoadingTips;
        tipCard.SetShown(count > 0);
        if (count <= 0)
            yield break;

        for (var tip = Chance.Range(0, count); ; tip = (tip + Chance.Range(1, count)) % count)
        {
            tipText.Text = Localization.GetString($"Loading.Tip{tip + 1}");
            if (count == 1)
                yield break;
            yield return Wait.RealSeconds(settings.TipsReloadTime);
        }
    }
}
