/*
 * Drives the figure's animations. Act cuts off the running fidget or reaction and switches at
 * once, while CustomerIdle and CustomerDeliver leave a routine in acting that goes on by itself.
 * Each switch passes through ChangeAnimationState, which ignores the animation already playing, so
 * CustomerWait can ask for the same mood every frame without restarting it.
 */
namespace LadleLane.Game.Kitchen.Customers;

// What the figure is acting out.
public sealed partial class Customer
{
    private const string Walk = "Walk";
    private const string AngryWalk = "AngryWalk";
    private const string Idle = "Idle";
    private const string IdleMovement = "IdleMovement";
    private const string Angry = "Angry";
    private const string Happy = "Happy";
    private const string Pleased = "Happy2";

    /// <summary>The fidgeting, or the reaction to a dish. It is kept after that reaction, so someone who is eating stays still.</summary>
    private Routine? acting;

    public string CurrentAnimationName => figure.CurrentAnimation;

    /// <summary>The shortest and the longest pause, in game seconds, between two fidgets while content.</summary>
    public Vector2 CustomerIdleMovement { get; set; } = new(4, 9);

    private void CustomerWalk() => Act(Walk, loop: true);

    private void CustomerWalkAngry() => Act(AngryWalk, loop: true);

    private void CustomerAngry() => Act(Angry, loop: true);

    private void CustomerHappy()
    {
        Act(Happy, loop: false);
        hearts.Play();
    }

    private void CustomerIdle()
    {
        // CustomerWait calls this every frame while patience is at least half, so without this
        // test Idle would cut a fidget or a Pleased reaction short.
        if (CurrentAnimationName is IdleMovement or Pleased)
            return;
        ChangeAnimationState(Idle, loop: true);
        acting ??= Run(Fidget());
    }

    private void CustomerDeliver()
    {
        // A second dish that lands during the reaction lets it play on instead of starting it
        // over.
        if (CurrentAnimationName == Pleased)
            return;
        StopCustomerIdleMovement();
        acting = Run(PlayOnce(Pleased));
    }

    private IEnumerator<Wait> Fidget()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(CustomerIdleMovement.X, CustomerIdleMovement.Y));
            yield return Wait.For(PlayOnce(IdleMovement));
        }
    }

    private IEnumerator<Wait> PlayOnce(string animation)
    {
        ChangeAnimationState(animation, loop: false);
        yield return Wait.Seconds(figure.Duration(animation));
        ChangeAnimationState(Idle, loop: true);
    }

    private void Act(string animation, bool loop)
    {
        // The routine has to stop first, or a PlayOnce still waiting would later put Idle over the
        // new animation.
        StopCustomerIdleMovement();
        ChangeAnimationState(animation, loop);
    }

    private void StopCustomerIdleMovement()
    {
        acting?.Stop();
        acting = null;
    }

    private void ChangeAnimationState(string animation, bool loop)
    {
        if (animation == CurrentAnimationName)
            return;
        figure.Play(animation, loop);
        // Tied to the animation, so a switch to any other one also hides the anger.
        anger.SetShown(animation is Angry or AngryWalk);
    }

    private void Face(bool left) => figure.Node.Scale = new Vector2(left ? -1 : 1, 1);
}
