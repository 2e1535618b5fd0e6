/*
 * Plays one clip on a node and those below it. The constructor resolves the track names to nodes
 * and images once, so that Apply only works through arrays. RememberPoses must come before an
 * Apply with a weight below 1, which blends from what it stored. Release puts the targets at rest
 * and gives the images the pictures they had at binding.
 */
using System.Runtime.CompilerServices;

namespace LadleLane.Engine.Animation;

/// <summary>A clip with its targets looked up below one node.</summary>
internal sealed class BoundClip
{
    private readonly Clip clip;
    private readonly Node[] targets;
    private readonly int[] trackTargets;
    private readonly Pose[] poses;
    private readonly Pose[] startPoses;
    private readonly (Image Image, Picture? Own)[] images;

    public BoundClip(Clip clip, Node root)
    {
        this.clip = clip;
        var nodes = clip.Tracks.Select(track => Find(root, track.Target)).ToArray();
        // Tracks that share a node share one pose slot: targets A, A, B give trackTargets 0, 0, 1.
        targets = [.. nodes.Distinct()];
        trackTargets = [.. nodes.Select(node => Array.IndexOf(targets, node))];
        poses = new Pose[targets.Length];
        startPoses = new Pose[targets.Length];
        images = [.. clip.PictureTracks.Select(track => Find(root, track.Target).Get<Image>()!).Select(image => (image, image.Picture))];
    }

    /// <summary>Notes where the targets are now, for blending from there.</summary>
    public void RememberPoses()
    {
        for (var i = 0; i < targets.Length; i++)
            startPoses[i] = targets[i].Pose;
    }

    /// <param name="weight">0 keeps the remembered poses and 1 shows the clip alone.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(float time, float weight)
    {
        // Starting from rest each time keeps the multiplied scales from building up over frames. A
        // node is written once, after its tracks have combined.
        Array.Fill(poses, Pose.Rest);
        for (var i = 0; i < trackTargets.Length; i++)
            Set(ref poses[trackTargets[i]], clip.Tracks[i].Channel, clip.Tracks[i].Curve.Evaluate(time));
        for (var i = 0; i < targets.Length; i++)
            targets[i].Pose = weight < 1 ? Pose.Lerp(startPoses[i], poses[i], weight) : poses[i];
        for (var i = 0; i < images.Length; i++)
            Swap(images[i].Image, PictureAt(i, time));
    }

    public void Release()
    {
        foreach (var target in targets)
            target.Pose = Pose.Rest;
        foreach (var (image, own) in images)
            Swap(image, own);
    }

    /// <summary>
    /// Keys must be in time order, as the last one reached wins: with keys at 0.2 and 0.5, time 0.3
    /// shows the first and time 0.1 the image's own picture.
    /// </summary>
    private Picture? PictureAt(int track, float time)
    {
        var picture = images[track].Own;
        foreach (var key in clip.PictureTracks[track].Keys)
            picture = key.Time <= time ? key.Picture : picture;
        return picture;
    }

    private static void Swap(Image image, Picture? picture)
    {
        if (image.Picture != picture)
            image.Place(picture);
    }

    /// <summary>
    /// The scale channels multiply, so Scale 2 with ScaleX 0.5 gives factors of 1 across and 2 up.
    /// The others overwrite, so the later track wins.
    /// </summary>
    private static void Set(ref Pose pose, Channel channel, float value) => pose = channel switch
    {
        Channel.X => pose with { Offset = pose.Offset with { X = value } },
        Channel.Y => pose with { Offset = pose.Offset with { Y = value } },
        Channel.Rotation => pose with { Rotation = value },
        Channel.Scale => pose with { Scale = pose.Scale * value },
        Channel.ScaleX => pose with { Scale = pose.Scale * new Vector2(value, 1) },
        Channel.ScaleY => pose with { Scale = pose.Scale * new Vector2(1, value) },
        _ => pose with { Opacity = value },
    };

    private static Node Find(Node root, string name) =>
        name.Length == 0 ? root : root.Find(name) ?? throw new InvalidOperationException($"A clip moves \"{name}\", which is not below {root.Path}.");
}
