namespace LadleLane.Game.Kitchen.Art;

/// <summary>A picture that takes the finish of an item's upgrade level. An absent item (level -1) shows nothing.</summary>
public class KitchenElementLevel(string picture) : Component
{
    protected string PictureName { get; } = picture;

    public Image Image => field ??= Node.Attach(new Image());

    public virtual void InitElementLevel(UpgradableSO upgradable) => Image.Place(Finish(PictureName, upgradable.GetUpgradableLevel()));

    protected static Picture? Finish(string picture, int level) => level < 0 ? null : Stage.Current.Pictures.Find($"{picture}:{level + 1}");
}

/// <summary>A layer with three shapes, "-on-1" to "-on-3", one for each level of the ingredient that it lies on.</summary>
public sealed class KitchenElementDependencyLevel(string picture, IngredientSO dependencyIngredient) : KitchenElementLevel(picture)
{
    public override void InitElementLevel(UpgradableSO upgradable) =>
        Image.Place(Finish($"{PictureName}-on-{dependencyIngredient.GetUpgradableLevel() + 1}", upgradable.GetUpgradableLevel()));
}

/// <summary>Piles "-1" to "-3" of an ingredient: one more for each level of a tool.</summary>
public sealed class KitchenElementDependencyLevelTool(string picture, ToolSO dependencyTool) : KitchenElementLevel(picture)
{
    public override void InitElementLevel(UpgradableSO upgradable)
    {
        Node.DestroyChildren();
        for (var pile = 1; pile <= dependencyTool.GetUpgradableLevel() + 1; pile++)
            Node.Add(new Image().Place(Finish($"{PictureName}-{pile}", upgradable.GetUpgradableLevel())));
    }
}

/// <summary>Several pictures that follow the same item.</summary>
public sealed class MultiKitchenElementLevel : KitchenElementLevel
{
    private readonly KitchenElementLevel[] kitchenElementLevels;

    public MultiKitchenElementLevel(params KitchenElementLevel?[] members) : base("")
    {
        kitchenElementLevels = [.. members.OfType<KitchenElementLevel>()];
        Node.With(kitchenElementLevels);
    }

    public override void InitElementLevel(UpgradableSO upgradable)
    {
        foreach (var member in kitchenElementLevels)
            member.InitElementLevel(upgradable);
    }
}
