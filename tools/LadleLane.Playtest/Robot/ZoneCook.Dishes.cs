/*
 * Plans the dishes that are built up from ingredients, using plate contents as bit sets.
 * PlanDishes first deals with finished dishes or ovens, then matches plates to the orders left,
 * and hands that match to the steps for adding, cooking and binning. The arrays of contents and
 * goals run parallel to the plates, so one index means the same plate in each. Nothing is pressed
 * here: each step adds moves, and the whole plan is worked out again for the next choice.
 */
using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Plates;

namespace LadleLane.Playtest.Robot;

// Dishes that are put together on a plate. An ingredient lands on the first plate that takes it, whichever was meant, so
// every press is tried out in thought first.
internal sealed partial class ZoneCook
{
    /// <summary>
    /// Puts a move behind those for waiting orders of the same purpose, whose ranks count up from
    /// 0.
    /// </summary>
    private const int LastRank = 99;

    private void PlanDishes(List<Order> orders, List<Move> moves)
    {
        if (plates is [CookablePlate, ..])
            orders = PlanOvens(orders, moves);
        else
            PlanServing(plates, orders, moves);

        var held = Array.ConvertAll(plates, Contents);
        var goals = Assign(held, orders);
        foreach (var (source, ingredient) in Sources())
            PlanAdding(source, ingredient, held, goals, orders, moves);
        PlanCooking(held, goals, orders, moves);
        PlanBinning(held, goals, orders, moves);
    }

    /// <summary>Gives each plate, fullest first, the most urgent order that it can still become.</summary>
    private Order?[] Assign(int[] held, List<Order> orders)
    {
        var goals = new Order?[held.Length];
        // Fuller plates choose first, so that an order goes to the plate nearest to done. Orders
        // compare by value, but their ranks differ, so two alike still count as two. A finished
        // plate keeps its order until it is served.
        foreach (var plate in Enumerable.Range(0, held.Length).OrderByDescending(plate => Count(held[plate])))
            goals[plate] = orders.Find(order => Array.IndexOf(goals, order) < 0
                && recipe.CanComplete(held[plate], order.Ingredients));
        return goals;
    }

    /// <summary>
    /// Counts ingredients only on plates with an order: 0b011 with a goal and 0b100 without one
    /// make 2.
    /// </summary>
    private static int Progress(int[] held, Order?[] goals) => held.Where((_, plate) => goals[plate] is not null).Sum(Count);

    private bool IsLeftOver(int held, Order? goal) => goal is null && (held & ~recipe.Staples) != 0;

    /// <summary>Everything that would put an ingredient on a plate if pressed now.</summary>
    private IEnumerable<(IElement Source, IngredientSO Ingredient)> Sources()
    {
        // Ovens and cookers that fill a stack are left out, since PlanOvens and PlanBatch handle
        // them.
        foreach (var cooker in cookers.Where(cooker => cooker is not PlateCooker && IsReady(cooker)
            && !FillsStack(cooker.CurrentIngredient!)))
            yield return (cooker, cooker.CurrentIngredient!);
        foreach (var stack in stacks.Where(stack => stack.Portions > 0 && attention.HasNoticed(stack)))
            yield return (stack, stack.Ingredient!);
        foreach (var button in zone.IngredientButtons.Where(button => button.Node.IsActive))
            yield return (button, button.Ingredient!);
    }

    private void PlanAdding(IElement source, IngredientSO ingredient, int[] held, Order?[] goals, List<Order> orders,
        List<Move> moves)
    {
        var taker = Array.FindIndex(held, contents => recipe.Add(contents, ingredient) is not null);
        if (taker < 0)
            return;
        // Works on a copy, because the other sources are still to be tried against the same
        // contents.
        int[] after = [.. held];
        after[taker] = recipe.Add(held[taker], ingredient)!.Value;
        var goalsAfter = Assign(after, orders);

        // Saving the food comes before the match: a plate that accepts it is enough, even if no
        // order gains.
        if (source is Cooker cooker && IsAboutToBurn(cooker))
            moves.Add(new Move(Purpose.Rescue, source));
        else if (Progress(after, goalsAfter) > Progress(held, goals))
            moves.Add(new Move(Purpose.Assemble, source, goalsAfter[taker]?.Rank ?? LastRank));
        else if ((after[taker] & ~recipe.Staples) == 0)
            moves.Add(new Move(source is Cooker ? Purpose.Assemble : Purpose.Prepare, source, LastRank));
        else if (goals[taker] is null && IsWantedBeyond(taker, ingredient, held, goals))
            moves.Add(GetPast(taker, source, held));
    }

    /// <summary>
    /// Only plates after the taker need checking, since those before it have refused the
    /// ingredient.
    /// </summary>
    private bool IsWantedBeyond(int taker, IngredientSO ingredient, int[] held, Order?[] goals) =>
        Enumerable.Range(taker + 1, held.Length - taker - 1).Any(plate =>
            goals[plate] is { } goal && recipe.Add(held[plate], ingredient) is { } next
                && recipe.CanComplete(next, goal.Ingredients));

    /// <summary>A plate that nobody wants is in the way: empty it, or else let it have the ingredient too.</summary>
    private Move GetPast(int plate, IElement source, int[] held) =>
        MayBin && held[plate] != 0
            ? new Move(Purpose.ClearAway, plates[plate]) { Twice = true }
            : new Move(Purpose.ClearAway, source);

    private void PlanBinning(int[] held, Order?[] goals, List<Order> orders, List<Move> moves)
    {
        // While every order has a plate, leftovers are in nobody's way and stay.
        if (!MayBin || orders.Count == goals.Count(goal => goal is not null))
            return;
        for (var plate = 0; plate < held.Length; plate++)
        {
            if (IsLeftOver(held[plate], goals[plate]))
                moves.Add(new Move(Purpose.ClearAway, plates[plate]) { Twice = true });
        }
    }

    /// <summary>Serves from the ovens and fills the free ones.</summary>
    /// <returns>The orders that are not in an oven yet.</returns>
    private List<Order> PlanOvens(List<Order> orders, List<Move> moves)
    {
        var open = orders.ToList();
        foreach (var oven in cookers.OfType<PlateCooker>().Where(oven => oven is { Enable: true, Overcooked: false })
            .OrderBy(oven => !oven.Cooked))
        {
            var order = open.Find(order => order.Ingredients == Contents(oven.CookablePlate));
            // The order is taken even if the dish is not ready, or a second one would be started.
            // Removing null does nothing.
            open.Remove(order!);
            if (IsReady(oven) && order is not null)
                moves.Add(new Move(IsAboutToBurn(oven) ? Purpose.Rescue : Purpose.Serve, oven, order.Rank));
            else if (IsReady(oven) && MayBin && IsAboutToBurn(oven))
                moves.Add(new Move(Purpose.Rescue, oven) { Twice = true });
        }
        foreach (var plate in cookers.Any(oven => !oven.Enable) ? plates : [])
        {
            // The order stays open, so Assign can still match it to this plate. Two like plates
            // may both be offered for it, but only one move is chosen before the next plan.
            if (open.Find(order => order.Ingredients == Contents(plate)) is { } order)
                moves.Add(new Move(Purpose.StartCooking, plate, order.Rank));
        }
        return open;
    }
}
