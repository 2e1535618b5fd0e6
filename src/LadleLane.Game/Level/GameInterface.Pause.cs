using LadleLane.Game.Level.Pausing;

namespace LadleLane.Game.Level;

// Being paused is nothing but a time scale of 0, which offers, explanations and results hold too.
public sealed partial class GameInterface
{
    private PausePanel pausePanel = null!;

    public static event Action? OnLevelPause;

    public static event Action? OnLevelUnpause;

    private static bool IsRunning => Clock.Scale == 1;

    /// <summary>The pause button. It never starts a game that something else has stopped.</summary>
    public void Pause()
    {
        if (IsRunning)
            PauseGame();
    }

    /// <summary>Pauses a running game and resumes a stopped one. The pause panel closes itself.</summary>
    public void PauseGame()
    {
        if (IsRunning)
        {
            Clock.Scale = 0;
            Audio.PauseMusic();
            Audio.PauseSfx();
            pausePanel.Open();
            OnLevelPause?.Invoke();
        }
        else
        {
            Clock.Scale = 1;
            Audio.ResumeMusic();
            Audio.ResumeSfx();
            OnLevelUnpause?.Invoke();
        }
    }

    protected override void Update()
    {
        if (!Stage.Current.Input.WasPressed(Key.P))
            return;
        if (CouldBePressed(pausePanel.Resume))
            pausePanel.ResumeButton();
        else if (CouldBePressed(PauseButton))
            Pause();
    }

    private static bool CouldBePressed(Button button) =>
        button.IsPressable && Stage.Current.Input.HitTest(button.Node.WorldBounds.Centre) == button.Node;

    private void OnBackgrounded(bool inBackground)
    {
        if (!winPanel.Node.IsShown && !losePanel.Node.IsShown && !TutorialRestaurant.Node.IsShown)
            Pause();
    }
}
