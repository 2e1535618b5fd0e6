using LadleLane.Game.Online.TitleData;

namespace LadleLane.Game.Content.Events;

public sealed partial class FoodTruckLevels
{
    public void ApplyRemoteLevels(RemoteLevel[] remote)
    {
        foreach (var (variant, tuning) in Levels.Zip(remote))
            variant.ApplyRemoteLevel(tuning);
        CheckNewIngredients();
    }

    private bool Fits(RemoteLevel[]? remote) =>
        remote?.Length <= Levels.Length && Levels.Zip(remote).All(pair => pair.First.FitsRemoteLevel(pair.Second));
}
