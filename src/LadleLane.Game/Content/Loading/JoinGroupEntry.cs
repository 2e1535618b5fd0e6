/*
 * Ties several items of a restaurant to one shared upgrade. Join finds the members by name, builds
 * the group from them, and then changes the members themselves, so it must run on the restaurant's
 * own items.
 */
namespace LadleLane.Game.Content.Loading;

/// <summary>Items that share one upgrade card and its costs. The card shows whatever the members improve.</summary>
internal sealed record JoinGroupEntry(string Name, string[] Members, int[] Costs)
{
    public void Join(ContentPlace place, IReadOnlyList<UpgradableSO> items)
    {
        UpgradableSO[] members = [.. Members.Select((name, index) => items.Named(name, place["members"][index]))];
        // Joining gives a member the group's costs, so an item with costs is either priced alone
        // or already in a group.
        if (members.Length < 2 || members.Any(member => member.LevelUpCosts.Length > 0))
            throw place["members"].Refuse("a group joins two or more items that have neither costs nor another group");

        var group = new JoinUpgradablesSO
        {
            Name = Name,
            IsIngredient = members[0] is IngredientSO,
            UnlockLevel = members.Min(member => member.UnlockLevel),
            TipsAmount = Improving(UpgradableSO.BONUS_TYPE.TIP),
            QuantityAmount = Improving(UpgradableSO.BONUS_TYPE.QUANTITY),
            TimeAmount = Improving(UpgradableSO.BONUS_TYPE.TIME),
            LevelUpCosts = Costs,
        };
        foreach (var member in members)
        {
            member.JoinUpgradables = group;
            member.LevelUpCosts = Costs;
        }

        // Takes the table of the first member, in file order, that has this bonus; without one the
        // table is empty.
        int[] Improving(UpgradableSO.BONUS_TYPE bonus) =>
            members.FirstOrDefault(member => member.BonusType.Contains(bonus))?.GetTable(bonus) ?? [];
    }
}
