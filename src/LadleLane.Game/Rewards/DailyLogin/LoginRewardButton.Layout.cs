/*
 * Builds one day's card and fills the fields that SetRewardState later shows, hides or recolours.
 * The state marks (rays, check, padlock and claim tag) start hidden, so a card means nothing until
 * its state is set.
 */
namespace LadleLane.Game.Rewards.DailyLogin;

public sealed partial class LoginRewardButton
{
    private static readonly Color Waiting = Color.Hex(0xdcdcdc);

    /// <summary>
    /// The icon dips to 0.8, swells to 1.45 and holds that until 1.2 s; the rocking falls inside
    /// that hold.
    /// </summary>
    private static readonly Clip Leap = new Clip(1.5f)
        .Scale("", (0, 1), (0.15f, 0.8f), (0.5f, 1.45f), (1.2f, 1.45f), (1.5f, 1))
        .Rotation("", (0.5f, 0), (0.65f, 12), (0.85f, -12), (1.05f, 8), (1.2f, 0));

    private static readonly ParticleStyle Sparkles = new("ui/effects#sparkle") { Burst = 16, Speed = (160, 340), Lifetime = (0.8f, 1.3f) };

    public static LoginRewardButton Build(Vector2 size)
    {
        var day = new LoginRewardButton();
        // A card wider than it is tall also gets a pair of gift pictures; on others the null takes
        // their place.
        day.background = Ui.Art("ui/kit#card", size.X, size.Y).With(
            size.X > size.Y ? Ui.Row(170, Ui.Icon("ui/rewards#gift-closed", 136), Ui.Icon("ui/rewards#gift-open", 136)).At(0, -14) : null,
            day.claimAnim = Ui.Icon("ui/effects#rays", 220).At(0, 6).Moving(Motions.Spin).Hidden(),
            day.dayText = Ui.Heading(size: 32).At(Anchor.Top, 0, -36),
            day.icon = Ui.Icon(null, 116).At(0, 6),
            day.amount = Ui.Outlined(size: 38).At(0, -54),
            day.alreadyClaimed = Ui.Icon("check", 104).At(0, -14).Hidden(),
            day.padlock = Ui.Icon("lock", 56).Docked(Anchor.BottomRight, 16, 22).Hidden(),
            day.claimButton = Ui.Art(Theme.Piece("tag", Tone.Go), 204, 56).At(Anchor.Bottom, 0, 24)
                .With(Ui.Outlined("Label.Claim", 32).Stretched(12, 4).At(0, 1)).Moving(Motions.Pulse).Hidden(),
            day.sparkles = new Particles(Sparkles) { PlaysWhenShown = false });
        day.Button = Ui.Pressable(day.background.Carrying(day), null);
        // SetRewardState draws its own look for days that cannot be pressed, and automatic greying
        // would cover it.
        day.Button.GreysOut = false;
        return day;
    }
}
