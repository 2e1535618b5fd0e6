namespace LadleLane.Game.Content.Recipes.World3;

/// <summary>The ingredient positions of the first zone, as <see cref="LuckyDuckLevelSO"/> names them.</summary>
public enum CroqueMonsieurIngredients { Sandwich, Raclette, Vegerables }

/// <summary>The ingredient positions of the second zone, as <see cref="LuckyDuckLevelSO"/> names them.</summary>
public enum DuckIngredients { Duck, Fruit, Sauce }
