namespace LadleLane.Playtest.Driver;

// What a player's hands can do. A name may be a path, "PausePanel/Close", whose steps need not be parent and child.
public sealed partial class HeadlessGame
{
    private const float PatienceSeconds = 10;

    // The middle first, then points around it, for a target that something else partly covers.
    private static readonly Vector2[] Aims = [new(0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f), new(0.25f, 0.5f), new(0.75f, 0.5f)];

    /// <summary>The active nodes that a name or path fits, in drawing order.</summary>
    public List<Node> FindAll(string path)
    {
        var names = path.Split('/');
        var found = new List<Node>();
        Search(Stage.Root, 0);
        return found;

        void Search(Node node, int matched)
        {
            if (node.Name == names[matched] && matched == names.Length - 1)
                found.Add(node);
            else if (node.Name == names[matched])
                matched++;
            foreach (var child in node.Children.Where(child => child.IsShown))
                Search(child, matched);
        }
    }

    public bool Sees(string path) => FindAll(path).Count > 0;

    /// <summary>The first active component of a type, or none.</summary>
    public T? Active<T>() where T : Component => Stage.Root.FindAll<T>().Find(component => component.Node.IsActive);

    /// <summary>Plays until a component of this type is active.</summary>
    public T WaitFor<T>(float limitSeconds = 30) where T : Component
    {
        PlayUntil(() => Active<T>() is not null, limitSeconds, typeof(T).Name);
        return Active<T>()!;
    }

    /// <summary>The texts on screen, or those below a node.</summary>
    public List<string> Texts(IElement? within = null) =>
        [.. (within?.Node ?? Stage.Root).FindAll<Label>().Where(label => label.Node.IsActive && label.Text.Length > 0).Select(label => label.Text)];

    public bool CanPress(string path) => FindAll(path).Any(node => PressPoint(node) is not null);

    /// <summary>A point at which a press reaches the element; none if it is hidden, covered or off screen.</summary>
    public Vector2? PressPoint(IElement element)
    {
        var node = element.Node;
        foreach (var aim in node.IsActive ? Aims : [])
        {
            var point = node.ToWorld(node.Bounds.Min + node.Size * aim);
            if (Stage.Root.Bounds.Contains(point) && Stage.Input.HitTest(point)?.IsWithin(node) == true)
                return point;
        }

        return null;
    }

    /// <summary>Presses the node of this name as soon as a player could. Fails if it stays out of reach.</summary>
    public void Press(string path) => Press(path, () => FindAll(path));

    public void Press(IElement element) => Press(element.Node.Path, () => [element.Node]);

    /// <summary>Presses and releases at a stage point, within one frame.</summary>
    public void PressAt(Vector2 point)
    {
        Stage.Input.ReportPress(point);
        Stage.Input.ReportRelease(point);
        Stage.Input.ReportPointerLeft();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Stage.Input.ReportPress(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Stage.Input.ReportMove(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Stage.Input.ReportRelease(to);
        Step();
    }

    public void TurnWheel(Vector2 over, float notches)
    {
        Stage.Input.ReportMove(over);
        Stage.Input.ReportWheel(notches);
        Step();
    }

    public void PressKey(Key key)
    {
        Stage.Input.ReportKey(key);
        Step();
    }

    public void Type(string text)
    {
        Stage.Input.ReportText(text);
        Step();
    }

    /// <summary>Turns the wheel over the element's scroll view until the element is in the middle, or as near as it gets.</summary>
    public void ScrollTo(IElement element)
    {
        if (element.Node.FindAbove<ScrollView>() is not { } view)
            return;
        for (var turns = 0; turns < 8 && view.OffsetOf(element) - view.Offset is var distance && Math.Abs(distance) > 20; turns++)
        {
            TurnWheel(PressPoint(view) ?? view.Node.WorldBounds.Centre, -distance / ScrollView.WheelStep);
            Play(0.8f);
        }
    }

    private void Press(string what, Func<List<Node>> candidates)
    {
        for (var waited = 0f; waited < PatienceSeconds; waited += Options.FrameSeconds)
        {
            if (candidates().Select(PressPoint).LastOrDefault(point => point is not null) is { } point)
            {
                PressAt(point);
                return;
            }

            Step();
        }

        throw new PlaytestFailure($"\"{what}\" cannot be pressed in \"{Stage.Scene.Name}\": {Obstacle(candidates().LastOrDefault())}.");
    }

    private string Obstacle(Node? node) =>
        node is not { IsActive: true } ? "it is missing or hidden"
        : !Stage.Root.Bounds.Contains(node.WorldBounds.Centre) ? "it is off screen"
        : Stage.Input.HitTest(node.WorldBounds.Centre) is { } cover ? $"it is covered by {cover.Path}"
        : "it takes no input";
}
