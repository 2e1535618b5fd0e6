namespace LadleLane.Game.Widgets;

/// <summary>Turns the first image on or below its node into the coin of the world that the player is in.</summary>
public sealed class ReplaceCoin : Component
{
    /// <summary>A coin icon that needs no further care.</summary>
    public static Image Icon(float size) => Ui.Icon("coin", size).Carrying(new ReplaceCoin());

    protected override void Shown() => Node.Find<Image>()!.SetPicture(RewardIcons.Coin);
}
