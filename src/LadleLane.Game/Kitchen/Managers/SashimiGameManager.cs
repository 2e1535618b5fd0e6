namespace LadleLane.Game.Kitchen.Managers;

/// <summary>Runs the izakaya, by the ordinary rules.</summary>
public sealed class SashimiGameManager(KitchenStage stage) : GameManager(stage);
