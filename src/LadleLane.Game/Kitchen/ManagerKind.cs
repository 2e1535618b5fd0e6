namespace LadleLane.Game.Kitchen;

/// <summary>Which class of level manager runs a kitchen.</summary>
public enum ManagerKind { Plain, Sushi, Bento, Sashimi, LuckyDuck, Ratatouille, Alice }
