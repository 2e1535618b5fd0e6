using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Drinks;
using LadleLane.Game.Kitchen.Plates;

namespace LadleLane.Playtest.Robot;

/// <summary>Keeps the robot human: what changes by itself is only acted on once it has been that way for a moment.</summary>
internal sealed class Attention(GameManager manager, Pace pace)
{
    private readonly Dictionary<object, (int State, float Since)> seen = [];
    private readonly Cooker[] cookers = [.. manager.Zones.SelectMany(zone => zone.Node.FindAll<Cooker>())];
    private readonly Plate[] plates = [.. manager.Zones.SelectMany(zone => zone.Node.FindAll<Plate>())];
    private readonly CumulativePlate[] stacks = [.. manager.Zones.SelectMany(zone => zone.Node.FindAll<CumulativePlate>())];
    private bool hasJustPressed;

    /// <summary>What follows at once from the robot's own press is expected, and needs no noticing.</summary>
    public void NotePress() => hasJustPressed = true;

    public void Look()
    {
        for (var i = 0; i < manager.CustomerQueue.Count; i++)
            See(manager.CustomerQueue[i], manager.CustomerQueue[i].CustomerReady ? 1 : 0, isExpected: false);
        foreach (var cooker in cookers)
            See(cooker, cooker.Overcooked ? 2 : cooker.Cooked ? 1 : 0, isExpected: false);
        foreach (var plate in plates)
            See(plate, plate is Drink drink ? drink.Enable ? 1 : 0 : plate.PlateElements.Count, hasJustPressed);
        foreach (var stack in stacks)
            See(stack, Math.Sign(stack.Portions), hasJustPressed);
        hasJustPressed = false;
    }

    public bool HasNoticed(object thing) => Age(thing) >= pace.NoticeSeconds;

    /// <summary>Seconds since the thing last changed.</summary>
    public float Age(object thing) => seen.TryGetValue(thing, out var last) ? Clock.RealTime - last.Since : 0;

    private void See(object thing, int state, bool isExpected)
    {
        if (!seen.TryGetValue(thing, out var last) || last.State != state)
            seen[thing] = (state, Clock.RealTime - (isExpected ? pace.NoticeSeconds + 0.01f : 0));
    }
}
