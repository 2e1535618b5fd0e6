using System.Reflection;
using System.Runtime.CompilerServices;
using LadleLane.Game.App;

namespace LadleLane.Playtest.Driver;

/// <summary>The game's singletons and static events as a new process has them, so that one process can play many fresh games.</summary>
public static class StaticSnapshot
{
    private const BindingFlags AllStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly (FieldInfo Field, object? Value)[] Fresh =
    [
        .. typeof(GameController).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(AllStatics))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false })
            .Select(field => (field, field.GetValue(null))),
    ];

    /// <summary>How many handlers hang on the game's static events. It must not grow from scene to scene.</summary>
    public static int ListenerCount => Fresh.Sum(each => (each.Field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);

    /// <summary>The handlers on each static event, by its type and name.</summary>
    public static Dictionary<string, int> ListenersByEvent() => Fresh
        .Where(each => each.Field.DeclaringType!.GetEvent(each.Field.Name, AllStatics) is not null)
        .ToDictionary(each => $"{each.Field.DeclaringType!.Name}.{each.Field.Name}", each => (each.Field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);

    public static void Restore()
    {
        foreach (var (field, value) in Fresh)
            field.SetValue(null, value);
    }
}
