namespace LadleLane.Game.Map.Tutorial;

public enum CHEF_POS { DOWN, MIDDLE, UP }

/// <summary>What the chef says during a step, and how high on the screen.</summary>
public sealed record ChefLine(string Key, CHEF_POS Position, string? Argument = null)
{
    public string Text => Localization.Format(Key, Argument);
}
