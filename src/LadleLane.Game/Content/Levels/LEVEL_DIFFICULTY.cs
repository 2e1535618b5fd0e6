/*
 * Declares an enum without named members, whose default is 0.
 */
namespace LadleLane.Game.Content.Levels;

public enum LEVEL_DIFFICULTY { }
