namespace LadleLane.Game.App.Scenes;

/// <summary>Chooses the art on the loading cover.</summary>
public enum SCENE_LOADER_MODE { DEFAULT, FOODTRUCK, FOOD_FESTIVAL, SEASONAL }
