using LadleLane.Game.Content.Loading;

namespace LadleLane.Game.Content.Checking;

/// <summary>One run of the content rules: what they look at, and what they found.</summary>
public sealed class ContentCheck(GameContent content, ContentFiles files)
{
    private readonly List<ContentProblem> problems = [];

    /// <summary>A new family of rules is a class with a Check method and a line here.</summary>
    private static Action<ContentCheck>[] Rules =>
    [
        WorldRules.Check,
        ItemRules.Check,
        KitchenRules.Check,
        LevelRules.Check,
        TutorialRules.Check,
        FirstHourRules.Check,
        SettingsRules.Check,
        ShopRules.Check,
        EventRules.Check,
        TextRules.Check,
    ];

    public GameContent Content => content;

    public ContentFiles Files => files;

    /// <summary>How many times a rule has been put to the test.</summary>
    public int Tested { get; private set; }

    public IReadOnlyList<ContentProblem> Run()
    {
        foreach (var rules in Rules)
            rules(this);
        return problems;
    }

    /// <summary>
    /// Notes a problem unless the rule holds. Answers whether it does, so that rules which build on it can stand back.
    /// </summary>
    public bool Require(bool holds, ContentPlace place, string rule)
    {
        Tested++;
        if (!holds)
            problems.Add(new ContentProblem(place, rule));
        return holds;
    }
}

public sealed record ContentProblem(ContentPlace Place, string Rule)
{
    public override string ToString() => $"{Place}: {Rule}";
}
