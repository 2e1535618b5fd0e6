namespace LadleLane.Game.Kitchen.Building;

/// <summary>Reads a kitchen plan's values: its room coordinates (y down) and its names of kinds.</summary>
public static class Plan
{
    private static readonly ILookup<string, Type> Kinds = typeof(Plan).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Component)))
        .ToLookup(type => type.Name);

    public static Vector2 Point(float[] room) => Offset(room) + Stage.Size * new Vector2(-0.5f, 0.5f);

    public static Vector2 Offset(float[] room) => new(room[0], -room[1]);

    /// <summary>A new station or zone of the class that a plan names.</summary>
    /// <exception cref="ContentException">There is no such kind of <typeparamref name="T"/>.</exception>
    public static T Create<T>(string kind, string file) where T : Component =>
        Find<T>(kind) is { } found
            ? (T)Activator.CreateInstance(found)!
            : throw new ContentException(file, $"\"{kind}\" is no kind of {typeof(T).Name}");

    /// <summary>Whether a plan may name this kind where it wants a <typeparamref name="T"/>.</summary>
    public static bool IsKind<T>(string kind) where T : Component => Find<T>(kind) is not null;

    private static Type? Find<T>(string kind) => Kinds[kind].FirstOrDefault(type => type.IsAssignableTo(typeof(T)));
}
