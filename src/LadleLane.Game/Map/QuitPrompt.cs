namespace LadleLane.Game.Map;

/// <summary>Answers the back key by asking whether to quit the game.</summary>
public sealed class QuitPrompt : Component
{
    protected override void Update()
    {
        if (Stage.Current.Input.WasPressed(Key.Escape))
            PopUpManager.instance.PromptPopUp(Localization.GetString("Label.Quit"), Localization.GetString("Label.ConflictAccept"), Stage.Current.Quit);
    }
}
