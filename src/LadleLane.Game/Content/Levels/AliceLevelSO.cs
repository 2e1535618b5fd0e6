namespace LadleLane.Game.Content.Levels;

/// <summary>A variant of the garden cantina, whose manager hides the zones that nobody orders from.</summary>
public sealed class AliceLevelSO : LevelDifficultySO
{
    public override VariantKind Kind => VariantKind.Alice;

    public int MaxClientBasquet => MaxPlates[0];
    public int MaxClientToast => MaxPlates[1];
    public int MaxClientCake => MaxPlates[2];
    public int MaxClientDrink => MaxPlates[3];
}
