/*
 * Scrolls the row of cards and brings one to rest in the middle. Arrows, wheel and the end of a
 * drag all lead to SnapTo, which records the selected place, updates the arrows and starts Snap;
 * that moves the row through MoveTo, which also rescales the cards. Wheel and drag go through
 * Turn, which does nothing during a snap or once scrolling is disabled, while an arrow replaces a
 * running snap.
 */
using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Map.Selector;

/// <summary>The world selector's scene: a carousel with a card for each world.</summary>
public sealed partial class WorldSelectorController : Component, IDragHandler, IWheelHandler
{
    public const string SceneName = "WorldSelector";

    private const float ScrollAnimationTime = 0.5f;
    private const float MinScale = 0.62f;
    private const float MaxScale = 1;

    private Node worldsParent = null!;
    private Button previousWorldButton = null!;
    private Button nextWorldButton = null!;
    private TutorialSelectWorld worldSelectTutorial = null!;
    private Routine snap;
    /// <summary>
    /// A place in WorldSelectors, so the coming-soon card is Length - 1 here and not 999.
    /// </summary>
    private int selectedWorld;
    private float dragged;
    private bool scrollEnabled = true;

    /// <summary>A snap has come to rest.</summary>
    public event Action? OnAnimOver;

    public WorldSelector[] WorldSelectors { get; private set; } = [];

    private static float DragThreshold => 0.05f * Stage.Size.X;

    private static PlayerProgressData Progress => GameController.Instance.PlayerData.Progress;

    public void OnNextWorld() => SnapTo((selectedWorld + 1) % WorldSelectors.Length);

    /// <summary>
    /// Adding the length first keeps the remainder from going negative: with 4 cards, place 0 gives
    /// 3.
    /// </summary>
    public void OnPreviousWorld() => SnapTo((selectedWorld + WorldSelectors.Length - 1) % WorldSelectors.Length);

    /// <summary>
    /// A snap already under way still finishes, and nothing in this class turns scrolling on again.
    /// </summary>
    public void DisableScroll() => scrollEnabled = previousWorldButton.IsPressable = nextWorldButton.IsPressable = false;

    void IDragHandler.OnDrag(Vector2 point, Vector2 step)
    {
        if (!scrollEnabled)
            return;
        dragged += step.X;
        MoveTo(worldsParent.Position.X + step.X * Clock.RealDeltaTime * DragThreshold / 2);
    }

    void IDragHandler.OnDragEnd()
    {
        // A drag towards negative X turns to the next card. One within the threshold, 96 on a
        // stage 1920 wide, turns by 0, which still snaps the row back to the selected card.
        Turn(Math.Abs(dragged) > DragThreshold ? -Math.Sign(dragged) : 0);
        dragged = 0;
    }

    void IWheelHandler.OnWheel(float notches) => Turn(-Math.Sign(notches));

    protected override void Created()
    {
        Stage.Current.TargetFrameRate = 60;
        GameController.Instance.ComingFromWorldSelector = true;
    }

    protected override void Started()
    {
        foreach (var card in WorldSelectors)
            card.UpdateWorldInfo();
        SnapTo(Progress.CurrentWorldIndex);
        worldSelectTutorial.SetShown(TutorialSelectWorld.IsDue());
    }

    private void Turn(int cards)
    {
        // Clamped, so a turn at either end snaps to the same card again instead of wrapping round.
        if (scrollEnabled && !snap.IsRunning)
            SnapTo(Math.Clamp(selectedWorld + cards, 0, WorldSelectors.Length - 1));
    }

    private void SnapTo(int world)
    {
        selectedWorld = world;
        previousWorldButton.SetShown(world > 0);
        nextWorldButton.SetShown(world < WorldSelectors.Length - 1);
        // Otherwise the old routine would go on moving the row against the new one.
        snap.Stop();
        // The row moves opposite to the card's place: the card at 1200 is in the middle when the
        // row is at -1200.
        snap = Run(Snap(worldsParent.Position.X, -WorldSelectors[world].Node.Position.X));
    }

    private IEnumerator<Wait> Snap(float from, float to)
    {
        yield return Wait.For(Tween.OverRealTime(ScrollAnimationTime, share => MoveTo(float.Lerp(from, to, Ease.Out(share)))));
        // Not reached if a newer snap stops this one, so listeners hear only of a scroll that was
        // completed.
        OnAnimOver?.Invoke();
    }

    private void MoveTo(float x)
    {
        // The row moves first, because each card works out its scale from its place on the screen.
        worldsParent.Position = worldsParent.Position with { X = x };
        foreach (var card in WorldSelectors)
            card.UpdateScale(MinScale, MaxScale);
    }
}
