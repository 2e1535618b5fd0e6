/*
 * Decides which cooker buttons are worth pressing, once PlanDishes has matched plates to orders.
 * For each active button it finds the portions under way and a free cooker, then plans a batch if
 * the ingredient goes to a stack, or a portion for a single plate if not. Both ways only add moves
 * to the shared list.
 */
using LadleLane.Game.Kitchen.Buttons;
using LadleLane.Game.Kitchen.Cookers;

namespace LadleLane.Playtest.Robot;

// When to put something on. Nothing is cooked that would have no place to go, since it would burn.
internal sealed partial class ZoneCook
{
    private bool FillsStack(IngredientSO ingredient) => stacks.Any(stack => stack.Ingredient == ingredient);

    private void PlanCooking(int[] held, Order?[] goals, List<Order> orders, List<Move> moves)
    {
        foreach (var button in zone.CookerButtons.Where(button => button.Node.IsActive))
        {
            var row = button.CookerZone.Cookers;
            // A cooked portion still waiting in its cooker counts too, so it is not cooked twice.
            var underWay = row.Where(cooker => cooker.CurrentIngredient == button.Ingredient && !cooker.Overcooked).ToList();
            var idle = row.FirstOrDefault(cooker => cooker.Node.IsActive && !cooker.Enable
                && (!cooker.NeedFreePlate || held.Contains(0)));
            if (FillsStack(button.Ingredient!))
                PlanBatch(button, underWay, idle, orders, moves);
            else if (idle is not null)
                PlanPortion(button, underWay.Count, idle, held, goals, orders, moves);
        }
    }

    private void PlanBatch(CookerButton button, List<Cooker> underWay, Cooker? idle, List<Order> orders, List<Move> moves)
    {
        if (underWay.Find(IsReady) is { } ready)
            moves.Add(new Move(IsAboutToBurn(ready) ? Purpose.Rescue : Purpose.Assemble, ready));
        if (idle is null || underWay.Count > 0)
            return;

        // A batch that is tipped out by hand needs room; one that arrives by itself may as well come early.
        var fewest = stacks.Min(stack => stack.Portions);
        // The lowest of all the stacks decides, whichever ingredient it holds.
        if (fewest <= (idle.AutoRealease ? 1 : 0))
            moves.Add(new Move(orders.Count > 0 ? Purpose.StartCooking : Purpose.Prepare, button));
    }

    private void PlanPortion(
        CookerButton button, int underWay, Cooker idle, int[] held, Order?[] goals, List<Order> orders, List<Move> moves)
    {
        var bit = RecipeBook.Bit(button.Ingredient!);
        var lacking = Enumerable.Range(0, held.Length).Where(plate => (held[plate] & bit) == 0).ToList();
        var ordered = lacking.Select(plate => goals[plate]).OfType<Order>()
            .Where(goal => (goal.Ingredients & bit) != 0).OrderBy(goal => goal.Rank).ToList();
        // Plates without an order can take a staple early, unless leftovers already spoil them.
        var spare =
            (recipe.Staples & bit) == 0 ? 0 : lacking.Count(plate => goals[plate] is null && !IsLeftOver(held[plate], null));
        var withoutPlate = orders.Count - goals.Count(goal => goal is not null);

        if (zone.CookMultiplePlates && underWay > 0)
            return;
        // Portions under way are credited to the most urgent plates first. With one under way and
        // plates of rank 0 and 3 lacking it, the next portion gets rank 3.
        if (underWay < ordered.Count)
            moves.Add(new Move(Purpose.StartCooking, button, ordered[underWay].Rank));
        else if (underWay < ordered.Count + spare + (idle.AutoRealease ? 0 : PlatesAboutToClear(bit, held, goals)))
            moves.Add(new Move(withoutPlate > underWay - ordered.Count ? Purpose.StartCooking : Purpose.Prepare,
                button, LastRank));
    }

    /// <summary>Plates that only await toppings will be free again before a portion that is started now could burn.</summary>
    private int PlatesAboutToClear(int bit, int[] held, Order?[] goals)
    {
        // On a combo level finished dishes may be held back, so their plates cannot be counted on
        // to clear.
        if ((recipe.Staples & bit) == 0 || level.Combos != 0)
            return 0;
        var cooked = RecipeBook.SetOf(zone.PlateData!.Ingredients.Take(zone.CookerButtons.Count));
        // With cooked bits 0b0011 and a goal of 0b0111, a plate holding 0b0011 counts, but one
        // holding 0b0001 still lacks a cooked part.
        return held.Where((contents, plate) => goals[plate] is { } goal && (goal.Ingredients & cooked & ~contents) == 0).Count();
    }
}
