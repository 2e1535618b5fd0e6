/*
 * Keeps the objective event's points visible on a side button. AddEventButton builds the parts
 * that the other methods write to, so it has to run first. After that UpdateGameEventButton
 * redraws the whole button whenever the event changes, while landing tokens start the animated
 * count-up in UpdateSideText instead.
 */
using LadleLane.Game.Events.Objective;

namespace LadleLane.Game.Map;

// The objective event's side button, with the points collected so far.
public sealed partial class WorldInterface
{
    private Image eventIcon = null!;
    private Label gameEventText = null!;

    public Button GameEventButton { get; private set; } = null!;

    public static string EventIcon(GAME_EVENT kind) => kind switch
    {
        GAME_EVENT.DRINK => "ui/map#drink",
        GAME_EVENT.CUSTOMERS => "ui/icons#customer",
        GAME_EVENT.STREAK => "ui/icons#streak",
        _ => "ui/icons#dish",
    };

    public void UpdateGameEventButton()
    {
        var gameEvent = Player.GameEvent;
        // Only a World of -1 together with AllowAllLevels false means no level; with
        // AllowAllLevels true, -1 still shows the button.
        var hasLevel = gameEvent.GetGameEventLevel() is not { World: -1, AllowAllLevels: false };
        GameEventButton.SetShown(hasLevel && (gameEvent.Type != GAME_EVENT.STREAK || Mode == WORLD_INTERFACE_MODE.WORLD));
        eventIcon.SetPicture(EventIcon(gameEvent.Type));
        gameEventText.SetNumber(gameEvent.DiffBetweenCurrentAndCount());
    }

    private void AddEventButton()
    {
        GameEventButton = AddSideButton(SideSlot.GameEvent, Ui.SideButton("dish", null, Tone.Stop, () => WindowIn(ChainSlot.GameEvent)?.OpenWindow()).Named("GameEvent"));
        eventIcon = GameEventButton.Node.Find("Icon")!.Get<Image>()!;
        GameEventButton.With(Ui.Art("ui/kit#pill", 132, 48).At(Anchor.Bottom, 0, 0).With(gameEventText = Ui.Outlined(size: 30).NoWiderThan(112)));
    }

    private void InitEventButton()
    {
        UpdateGameEventButton();
        // Held in a local so that both lambdas reach the same object, even if Player returns
        // another one by the time the hub is hidden.
        var player = Player;
        WhileShown(() => player.OnGameEventStateChange += Refresh, () => player.OnGameEventStateChange -= Refresh);

        void Refresh(bool saveCloud) => UpdateGameEventButton();
    }

    private void UpdateGameEventButtonAfterFeedback() => Run(UpdateSideText());

    private IEnumerator<Wait> UpdateSideText()
    {
        GameEventButton.React(Motions.Punch);
        // Starts from the figure UpdateGameEventButton shows, so the number does not jump; the
        // count is reset only once the animation has ended.
        yield return Wait.For(gameEventText.CountUp(Player.GameEvent.DiffBetweenCurrentAndCount(), Player.GameEvent.Current));
        Player.GameEvent.ResetCount();
    }
}
