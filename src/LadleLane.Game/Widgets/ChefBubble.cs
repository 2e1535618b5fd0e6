namespace LadleLane.Game.Widgets;

/// <summary>The chef beside a speech bubble, 940 by 280 around its node. It moves at any time scale and lets presses through.</summary>
public sealed class ChefBubble : Component
{
    private const string Pop = "Pop";
    private const float TalkSeconds = 2;

    private readonly Figure chef = new Figure("figures/chef", "figures/chef").InRealTime();
    private readonly Label line = new("", Theme.Heading with { Size = 38 });
    private readonly Animator animator = new Animator { RealTime = true }
        .State(Pop, new Clip(0.28f).Scale("Speech", (0, 0.6f), (0.16f, 1.05f), (0.28f, 1)).Opacity("Speech", (0, 0), (0.1f, 1)));

    private Routine talking;

    public string Text => line.Text;

    /// <summary>Puts the chef on the right. The text still reads the right way round.</summary>
    public bool IsReversed
    {
        get => Node.Scale.X < 0;
        set => Node.Scale = line.Node.Scale = new Vector2(value ? -1 : 1, 1);
    }

    /// <summary>Built hidden.</summary>
    public static ChefBubble Build()
    {
        var widget = new ChefBubble().Sized(940, 280);
        widget.Hide();
        return widget.With(
            widget.chef.Scaled(0.48f).At(-375, -135),
            new Image("ui/bubbles#bubble").Named("Speech").Sized(710, 220).Docked(Anchor.Left, 230, 12).With(
                Image.InPlace("ui/bubbles#tail").Mirrored().At(Anchor.Left, 0, 20),
                widget.line.Stretched(34, 20).At(0, 6)))
            .Carrying(widget.animator);
    }

    /// <summary>Leaves the bubble alone, speaking for a chef who has stepped away, or brings the chef back.</summary>
    public void ShowChef(bool shown) => chef.SetShown(shown);

    /// <summary>Shows the chef saying a text that is already localized.</summary>
    public void Say(string text)
    {
        line.Text = text;
        this.Show();
        animator.Play(Pop);
        talking.Stop();
        talking = Run(Talk());
    }

    private IEnumerator<Wait> Talk()
    {
        chef.Play("Talk", loop: true);
        yield return Wait.RealSeconds(TalkSeconds);
        chef.Play("Idle", loop: true);
    }
}
