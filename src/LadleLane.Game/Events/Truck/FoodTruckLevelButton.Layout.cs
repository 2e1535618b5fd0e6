/*
 * Builds one stop of the route map and holds its pieces, clips and animators. Build wires the
 * taps: the circle goes to SelectLevel, the gift to ShowRewardBubble. Everything starts without
 * level data, and UpdateLevel later fills in the pictures, number, flag and box state.
 */
namespace LadleLane.Game.Events.Truck;

public sealed partial class FoodTruckLevelButton
{
    public const float Size = 124;

    private static readonly Clip Wobble = new Clip(0.5f).Rotation("", (0, 0), (0.1f, 14), (0.22f, -12), (0.34f, 6), (0.5f, 0));

    /// <summary>
    /// Ends shrunk and faded, and the Given state has no next state, so an emptied box keeps that
    /// look.
    /// </summary>
    private static readonly Clip Opened = new Clip(0.3f).Scale("", (0, 1), (0.3f, 0.78f)).Opacity("", (0, 1), (0.3f, 0.45f));

    private readonly Label numberText = Ui.Outlined(size: 52).At(0, 4);
    private readonly Image levelImg = Ui.Art(null, Size, Size);
    private readonly Image glowImg = Ui.Art(null, Size + 70, Size + 70).Moving(Motions.Pulse);
    private readonly Image flag = Ui.Art("events/emblems#checkpoint", 92, 92).At(Anchor.Top, 30, 46).Hidden();
    private readonly Image levelDoneParticles = Ui.Icon("check", 50).At(Anchor.BottomRight, -4, 0).Hidden();
    private readonly Animator levelAppearAnimator = new Animator().State("Rest", Clip.Still).State("Appear", Motions.PopIn, next: "Rest");
    /// <summary>
    /// Touch is accepted from Closed alone, so an emptied box does not wobble. Given set to true
    /// applies from whichever state is playing; set to false, it only leads back from Given.
    /// </summary>
    private readonly Animator rewardBoxAnimator = new Animator()
        .State("Closed", Clip.Still).State("Touch", Wobble, next: "Closed").State("Given", Opened)
        .OnTrigger("Touch", to: "Touch", from: "Closed").OnBool("Given", true, to: "Given").OnBool("Given", false, to: "Closed", from: "Given");

    private readonly Lineup rewardTiles = Ui.Row(10);
    private Button rewardBox = null!;
    private Node rewardsParent = null!;

    public static FoodTruckLevelButton Build(int index)
    {
        var button = new FoodTruckLevelButton();
        var face = Ui.Pressable(Ui.Area(Size, Size, button.glowImg, button.levelImg, button.numberText, button.levelDoneParticles), button.SelectLevel)
            .Named("Circle");
        button.rewardBox = Ui.Pressable(Ui.Icon("gift", 70).Carrying(button.rewardBoxAnimator), button.ShowRewardBubble)
            .Named("RewardBox").At(Anchor.Bottom, 0, -56);
        button.rewardsParent = Ui.Bubble(Anchor.Bottom, button.rewardTiles).Named("RewardBubble").Pivoted(Anchor.Bottom).At(Anchor.Top, 0, 20)
            .Moving(Motions.PopIn).Hidden().Node;
        // Stays hidden until the map reveals it. Names count from one, so index 0 becomes Level1.
        button.Node.Named($"Level{index + 1}").Sized(Size, Size).Hidden().Carrying(button.levelAppearAnimator)
            .With(button.flag, face, button.rewardBox, button.rewardsParent);
        return button;
    }
}
