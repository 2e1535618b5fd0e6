namespace LadleLane.Engine.Animation;

// Transitions are tested in the order they were added, on the first frame after a state, trigger or value changes:
// nothing else can make one due. Without a "from" they leave any state.
public sealed partial class Animator
{
    private readonly List<Transition> transitions = [];
    private readonly HashSet<string> triggers = [];
    private readonly Dictionary<string, float> values = [];
    private bool mayMove = true;

    internal bool IsListed { get; set; }

    /// <summary>A trigger stays set until a transition takes it, and may restart the state that is playing.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null) => Add(new(from, to, () => triggers.Remove(trigger), MayRestart: true));

    public Animator OnBool(string name, bool value, string to, string? from = null) => Add(new(from, to, () => GetBool(name) == value));

    /// <param name="test">Sees only the number, so that it is asked again only when the number changes.</param>
    public Animator OnNumber(string name, Func<float, bool> test, string to, string? from = null) => Add(new(from, to, () => test(GetNumber(name))));

    public void SetTrigger(string name)
    {
        if (triggers.Add(name))
            MayMove();
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => SetNumber(name, value ? 1 : 0);

    public bool GetBool(string name) => GetNumber(name) != 0;

    public void SetNumber(string name, float value)
    {
        if (values.TryGetValue(name, out var was) && was == value)
            return;
        values[name] = value;
        MayMove();
    }

    public float GetNumber(string name) => values.GetValueOrDefault(name);

    private void MayMove()
    {
        mayMove = true;
        Wake();
    }

    private Animator Add(Transition transition)
    {
        transitions.Add(transition);
        return this;
    }

    private void FollowTransitions()
    {
        if (!mayMove)
            return;
        mayMove = false;
        foreach (var (from, to, isDue, mayRestart) in transitions)
        {
            if ((from is null || from == CurrentState) && (mayRestart || to != CurrentState) && isDue())
            {
                Play(to);
                return;
            }
        }
    }

    private sealed record Transition(string? From, string To, Func<bool> IsDue, bool MayRestart = false);
}
