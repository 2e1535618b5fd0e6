namespace LadleLane.Game.Kitchen.Managers;

/// <summary>Runs the sushi bar, by the ordinary rules.</summary>
public sealed class SushiGameManager(KitchenStage stage) : GameManager(stage);
