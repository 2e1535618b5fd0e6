using LadleLane.Game.Player;

namespace LadleLane.Game.App.Start;

/// <summary>One side of the conflict window: what a save holds, and the button that keeps it.</summary>
public sealed partial class SaveProgressPanel : Component
{
    public event Action? OnProgressChosen;

    public void ChooseProgress() => OnProgressChosen?.Invoke();

    public void UpdatePanel(NewPlayerData record)
    {
        gemsAmount.SetNumber(record.Inventory.Gems);
        cakeAmount.SetNumber(record.Inventory.Cakes);
        foreach (var (boost, amount) in boostAmounts)
            amount.SetNumber(record.Inventory.GetPowerup(boost));

        noWorlds.SetShown(record.Progress.Worlds.Count == 0);
        worldsProgress.Node.DestroyChildren();
        foreach (var (index, world) in record.Progress.Worlds.Index())
            worldsProgress.Node.Add(new WorldProgressPanel()).UpdatePanel(world, index);
    }

    // Polled, because filling the strip changes the arrows without moving it.
    protected override void Update() => OnScrollChange();

    private void OnScrollChange()
    {
        scrollLeft.SetShown(viewPort.Offset > 1);
        scrollRight.SetShown(viewPort.Offset < viewPort.Range - 1);
    }

    private void ScrollBy(int rows)
    {
        var from = viewPort.Offset;
        var to = (MathF.Round(from / RowStep) + rows) * RowStep;
        StopRoutines();
        Run(Tween.OverRealTime(0.25f, share => viewPort.Offset = float.Lerp(from, to, Ease.InOut(share))));
    }
}
