namespace LadleLane.Game.Content.Loading;

/// <summary>One step of a tutorial; <see cref="TutorialRestaurantStepSO"/> says what the values mean.</summary>
/// <param name="Chef">Where the speech bubble stands: x and y.</param>
internal sealed record TutorialStepEntry(
    RestaurantStepType Step,
    string? Item = null,
    string Text = "",
    float[]? Chef = null,
    bool Reverse = false,
    bool CircleOrder = false,
    bool Hand = false,
    bool FlipHand = false,
    float HandRotation = 0)
{
    public TutorialRestaurantStepSO Build(ContentPlace place, RestaurantSO restaurant) => new()
    {
        RestaurantStepType = Step,
        KitchenElement = Item is null ? null : restaurant.GetAllItems().Named(Item, place["item"]),
        StepText = Text,
        ChefPosition =
            (Chef ?? [0, 0]) is [var x, var y] ? new Vector2(x, y) : throw place["chef"].Refuse("a position is [x, y]"),
        Reverse = Reverse,
        CustomerMenuCircle = CircleOrder,
        EnableHand = Hand,
        FlipHand = FlipHand,
        HandRotation = HandRotation,
    };
}
