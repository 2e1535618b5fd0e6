using System.Collections.Concurrent;

namespace LadleLane.Engine;

/// <summary>The running engine: the scene tree, the frame loop and what they share. A process has one at a time.</summary>
public sealed partial class Stage : IDisposable
{
    /// <summary>Stage units in one world unit, in which speeds and distances of the game are tuned.</summary>
    public const float WorldUnit = 108;

    /// <summary>A longer pause between two frames (a stall, a debugger) is not made up for.</summary>
    public const float LongestStep = 0.1f;

    private readonly ConcurrentQueue<Action> posted = [];

    public Stage(Host host)
    {
        Current = this;
        Host = host;
        Scheduler = new Scheduler(this);
        Pictures = new PictureLibrary(host.Content);
        Input = new InputRouter(this);
        Renderer = new Renderer(this);
        Scene = Root.Add(new Node().Stretched());
    }

    public static Stage Current { get; private set; } = null!;

    /// <summary>The space everything is laid out in: y up, with the origin at the centre.</summary>
    public static Vector2 Size => new(1920, 1080);

    public Host Host { get; }

    public PictureLibrary Pictures { get; }

    public InputRouter Input { get; }

    public Renderer Renderer { get; }

    /// <summary>Holds the current scene and, after it, the nodes that survive scene changes.</summary>
    public Node Root { get; } = Node.CreateRoot();

    /// <summary>The current scene, named as it was loaded.</summary>
    public Node Scene { get; private set; }

    /// <summary>Frames a second that the host should aim for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal Scheduler Scheduler { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal AnimatorList Animators { get; } = new();

    internal LayoutQueue Layouts { get; } = new();

    internal Dictionary<string, Rig> Rigs { get; } = [];

    /// <summary>The active canvases, back to front.</summary>
    internal List<Canvas> Canvases { get; } = [];

    internal float TimeScale { get; set; } = 1;

    internal double GameSeconds { get; private set; }

    internal double RealSeconds { get; private set; }

    internal float GameStep { get; private set; }

    internal float RealStep { get; private set; }

    internal long FrameCount { get; private set; }

    /// <summary>Runs the callback on the game thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action callback) => posted.Enqueue(callback);

    /// <summary>Starts a routine that belongs to no component, and so outlives scenes.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Scheduler.Start(steps, owner: null);

    /// <summary>Destroys the current scene, then builds the next one whole before any of its hooks run.</summary>
    public void LoadScene(string name, Action<Node> build)
    {
        Scene.DestroyNow();
        Scene = new Node(name).Stretched().Hidden();
        Root.Add(Scene).MoveToBack();
        build(Scene);
        Scene.SetShown(true);
        Renderer.ReadLargePicturesAhead(Scene);
    }

    /// <summary>Moves an element out of the scene, so that it survives scene changes.</summary>
    public T Keep<T>(T element) where T : IElement => Root.Add(element);

    /// <summary>The first component of this type anywhere on the stage, hidden or not.</summary>
    public T? Find<T>() where T : class => Root.Find<T>();

    /// <summary>Plays one frame. Drawing is separate and changes nothing.</summary>
    public void Step(float elapsedSeconds)
    {
        AdvanceTime(Math.Min(elapsedSeconds, LongestStep));
        RunPosted();
        Input.Dispatch();
        Lifecycle.RunStarted();
        Lifecycle.RunUpdates();
        Scheduler.Resume(endOfFrame: false);
        Lifecycle.RunStarted();
        Animators.Advance();
        LayoutNow();
        Scheduler.Resume(endOfFrame: true);
        Lifecycle.RunDestruction();
        LayoutNow();
    }

    /// <summary>Arranges rows, columns and grids at once, for code that needs positions before the frame's layout step.</summary>
    public void LayoutNow() => Layouts.Flush();

    public void Dispose()
    {
        Root.DestroyChildren();
        Renderer.Dispose();
    }

    private void AdvanceTime(float step)
    {
        FrameCount++;
        RealSeconds += RealStep = step;
        GameSeconds += GameStep = step * TimeScale;
    }

    private void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var callback); left--)
            Guard(callback);
    }

    /// <summary>Calls game code whose fault must not stop the frame.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }
}
