namespace LadleLane.Game.Kitchen.Managers;

/// <summary>Runs the bento shop, by the ordinary rules.</summary>
public sealed class BentoGameManager(KitchenStage stage) : GameManager(stage);
