namespace LadleLane.Game.Kitchen.Managers;

/// <summary>Runs the taco stand, by the ordinary rules.</summary>
public sealed class RatatouilleGameManager(KitchenStage stage) : GameManager(stage);
