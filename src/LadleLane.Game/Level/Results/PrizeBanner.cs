/*
 * Stacks two cards of equal size: a faded one that marks the place of a prize, and a hidden gold
 * one that carries icon, amount and sparkles. WinPanel sets the picture beforehand, and Reveal
 * then shows the gold card, which pops in over the faded one.
 */
using LadleLane.Game.App;

namespace LadleLane.Game.Level.Results;

/// <summary>One prize of the win panel: an empty card until it is revealed.</summary>
public sealed class PrizeBanner : Component
{
    private static readonly ParticleStyle Sparkles =
        new("ui/effects#sparkle") { Burst = 12, Speed = (160, 320), Size = (36, 64), Growth = 0.2f, RealTime = true };

    private readonly Node prize;

    public PrizeBanner(string name, string? icon = null)
    {
        Icon = Ui.Icon(icon, 124).At(0, 32);
        prize = new Node("Prize").Hidden().Moving(Motions.PopIn)
            .With(Ui.Art("ui/kit#card-gold", 172, 220), Icon, Amount.At(0, -62), new Particles(Sparkles));
        Node.Named(name).Sized(172, 220).With(Ui.Art("ui/kit#card", 172, 220).Faded(0.55f), prize);
    }

    public Image Icon { get; }

    public Label Amount { get; } = Ui.Outlined(size: 46).NoWiderThan(150);

    public void Reveal(string sound)
    {
        AudioManager.Instance.PlayUiClip(sound);
        prize.Show();
    }
}
