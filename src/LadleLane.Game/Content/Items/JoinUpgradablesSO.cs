namespace LadleLane.Game.Content.Items;

/// <summary>Several items that are upgraded together and shown as one, such as the three pieces of a sushi plate.</summary>
public sealed class JoinUpgradablesSO : UpgradableSO
{
    public bool IsIngredient { get; set; }

    public List<UpgradableSO> Upgradables { get; } = [];

    public void AddUpgradables(UpgradableSO member) => Upgradables.Add(member);

    /// <summary>Groups are only seen on the map, so events lend them no level.</summary>
    public override int GetUpgradableLevel() => GetSavedLevel();

    public override void SetUpgradableLevel(int level)
    {
        foreach (var member in Upgradables)
            member.SetUpgradableLevel(level);
    }

    internal override int GetSavedLevel() => Upgradables[0].GetSavedLevel();
}
