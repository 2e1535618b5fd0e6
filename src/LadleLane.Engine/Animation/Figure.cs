namespace LadleLane.Engine.Animation;

/// <summary>A cut-out figure: the parts of one SVG on the bones of a rig. Its node stands at the SVG's point (0, 0).</summary>
public sealed class Figure : Component
{
    private const string PartSuffix = " part";

    private readonly string art;
    private readonly string rigFile;
    private readonly List<Picture> pictures = [];

    /// <param name="art">The SVG, such as "figures/chef".</param>
    /// <param name="rig">The rig, without ".rig.json".</param>
    /// <param name="resting">The clip that loops whenever the figure is shown and nothing else was asked for.</param>
    public Figure(string art, string rig, string resting = "Idle")
    {
        (this.art, rigFile) = (art, Rig.FileOf(rig));
        var loaded = Rig.Load(rig);
        BuildBones(loaded.Bones);
        Animator = Node.Attach(new Animator { Blend = 0.12f });
        foreach (var (name, motion) in loaded.Clips.OrderBy(clip => clip.Key != resting))
            Animator.State(name, BuildClip(motion) with { Loops = name == resting });

        // A customer walks in, or pulls a face, long after the cover has lifted: its parts are read beforehand.
        Stage.Current.Renderer.ReadAhead(pictures);
    }

    public Animator Animator { get; }

    public string CurrentAnimation => Animator.CurrentState;

    public void Play(string animation, bool loop) => Animator.Play(animation, loop);

    public float Duration(string animation) => Animator.LengthOf(animation);

    /// <summary>Keeps the figure moving while the game is paused.</summary>
    public Figure InRealTime()
    {
        Animator.RealTime = true;
        return this;
    }

    private void BuildBones(Rig.Bone[] bones)
    {
        var built = new Dictionary<string, (Node Node, Vector2 Pivot)> { [""] = (Node, Vector2.Zero) };
        foreach (var bone in bones)
        {
            if (!built.TryGetValue(bone.Parent ?? "", out var parent))
                throw new ContentException(rigFile, $"the bone \"{bone.Name}\" comes before its parent");
            var pivot = bone.Pivot is [var x, var y] ? new Vector2(x, -y) : parent.Pivot;
            var part = new Image().Place(Part(bone.Picture)).Named(bone.Name + PartSuffix).At(-pivot);
            built[bone.Name] = (parent.Node.Add(new Node(bone.Name).At(pivot - parent.Pivot).With(part)), pivot);
        }
    }

    private Clip BuildClip(Rig.Motion motion)
    {
        var clip = new Clip(motion.Length);
        foreach (var (name, keys) in motion.Tracks ?? [])
        {
            if (name.Split('.') is not [var bone, var track] || !Enum.TryParse<Channel>(track, ignoreCase: true, out var channel))
                throw new ContentException(rigFile, $"\"{name}\" is not a bone's track");
            clip = clip.Track(bone, channel, new Curve([.. keys.Select(key => (key[0], key[1]))]));
        }

        foreach (var (bone, keys) in motion.Pictures ?? [])
            clip = clip.Pictures(bone + PartSuffix, [.. keys.Select(key => (key[0].GetSingle(), Part(key[1].GetString())))]);
        return clip;
    }

    private Picture? Part(string? name)
    {
        if (string.IsNullOrEmpty(name) || Stage.Current.Pictures.Find($"{art}#{name}") is not { } picture)
            return null;
        pictures.Add(picture);
        return picture;
    }
}
