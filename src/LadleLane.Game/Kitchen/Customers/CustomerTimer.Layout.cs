/*
 * Builds the patience bar and paints it. The counting code passes a share to Draw, which clamps
 * it, stores it in value and sets the fill's colour and height from it.
 */
namespace LadleLane.Game.Kitchen.Customers;

public sealed partial class CustomerTimer
{
    private const float Width = 26;
    private const float Border = 4;

    private static readonly Color Calm = Color.Hex(0x6ccb2e);
    private static readonly Color Uneasy = Color.Hex(0xffb52b);
    private static readonly Color Cross = Color.Hex(0xf0453c);
    private static readonly Color FreezeColor = Color.Hex(0x6fd0fb);

    private static readonly ParticleStyle Hearts = new("ui/icons#heart")
    {
        Rate = 3,
        Lifetime = (0.9f, 1.3f),
        Speed = (30, 60),
        Direction = (80, 130),
        Size = (22, 32),
    };

    private readonly Swatch timerImage = new(Calm, cornerRadius: Width / 2 - Border);
    private readonly Particles heartParticles = new(Hearts);

    public static CustomerTimer Build()
    {
        var timer = new CustomerTimer().Sized(Width, 0);
        var shine = new Swatch(Color.White.WithAlpha(0.4f), cornerRadius: 2).Stretched(7, 4).At(-3, 0);
        return timer.With(
            new Image("ui/bubbles#track").Stretched(),
            timer.timerImage.Docked(Anchor.Bottom, 0, Border).With(shine),
            timer.heartParticles.Stretched().Hidden());
    }

    /// <summary>Pins a token on top of the bar.</summary>
    public void Wear(IElement token) => Node.Add(token).At(Anchor.Top, -4, 14).Show();

    /// <summary>
    /// From 0.6 up the bar is Calm, from 0.35 to 0.45 it is Uneasy, and at 0.2 or less it is Cross,
    /// with blends between. A share of 0.525 is halfway from Uneasy to Calm.
    /// </summary>
    private static Color Gradient(float share) => share >= 0.45f
        ? Color.Lerp(Uneasy, Calm, Math.Min(1, (share - 0.45f) / 0.15f))
        : Color.Lerp(Cross, Uneasy, Math.Clamp((share - 0.2f) / 0.15f, 0, 1));

    private void Draw(float share)
    {
        value = Math.Clamp(share, 0, 1);
        // The freeze colour covers a refill as well as a pause.
        timerImage.Tint = TimerPaused || resetTime.IsRunning ? FreezeColor : Gradient(value);
        timerImage.SetShown(value > 0);

        // The last of the fill stays a dot, so that it never pokes out of the track's round end.
        var dot = Width - 2 * Border;
        // The dot is 26 - 8 = 18 wide. In a bar 108 high, the fill grows from 18 to 100, so a
        // value of 0.5 gives 59.
        timerImage.Node.Size = new Vector2(dot, float.Lerp(dot, Node.Size.Y - 2 * Border, value));
    }
}
