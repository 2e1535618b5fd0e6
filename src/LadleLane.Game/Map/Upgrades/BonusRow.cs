using static LadleLane.Game.Content.Items.UpgradableSO;

namespace LadleLane.Game.Map.Upgrades;

/// <summary>One thing that upgrading an item improves: its value now and, below the top level, after the next step.</summary>
public sealed class BonusRow : Component
{
    private const float Width = 590;
    private const float Height = 76;

    private readonly BONUS_TYPE bonus;
    private readonly Label current = Ui.Heading(size: 38);
    private readonly Label upgraded = Ui.Text(Theme.Heading with { Color = Theme.Good });
    private readonly Lineup preview;

    public BonusRow(BONUS_TYPE bonus)
    {
        this.bonus = bonus;
        var (icon, key) = bonus switch
        {
            BONUS_TYPE.TIP => (ReplaceCoin.Icon(56), "Panel.Bonus.Price"),
            BONUS_TYPE.QUANTITY => (Ui.Icon("portions", 56), "Panel.Bonus.Portions"),
            _ => (Ui.Icon("clock", 56), "Panel.Bonus.Time"),
        };
        Node.Sized(Width, Height).With(
            Ui.Art("ui/kit#well", Width, Height),
            Ui.Row(14, icon, Ui.Heading(key, 32).NoWiderThan(300)).Docked(Anchor.Left, 20),
            Ui.Row(14, current, preview = Ui.Row(14, Ui.Icon("upgrade", 36).Rotated(-90), upgraded)).Docked(Anchor.Right, 30));
    }

    /// <summary>Hides the row when there is no item, or the item does not have this bonus.</summary>
    public void Draw(UpgradableSO? item, int level)
    {
        var table = item?.BonusType.Contains(bonus) == true ? item.GetTable(bonus) : null;
        this.SetShown(table is not null);
        if (table is null)
            return;
        current.SetNumber(table[level]);
        upgraded.SetNumber(table.ElementAtOrDefault(level + 1));
        preview.SetShown(level + 1 < table.Length);
    }
}
