using System.Collections.Immutable;
using Keyframe = (float Time, float Value);

namespace LadleLane.Engine.Animation;

/// <summary>The part of a <see cref="Pose"/> that a track moves.</summary>
public enum Channel { X, Y, Rotation, Scale, ScaleX, ScaleY, Opacity }

/// <summary>
/// Keyframes for the poses of named nodes; the name "" is the animator's own node. Every method returns a longer copy, so
/// a clip can be shared and built upon.
/// </summary>
public sealed record Clip(float Length)
{
    /// <summary>Leaves everything at rest.</summary>
    public static Clip Still { get; } = new(0);

    public bool Loops { get; init; }

    internal ImmutableArray<(string Target, Channel Channel, Curve Curve)> Tracks { get; private init; } = [];

    internal ImmutableArray<(string Target, (float Time, Picture? Picture)[] Keys)> PictureTracks { get; private init; } = [];

    internal ImmutableArray<(float Time, Action Call)> Events { get; private init; } = [];

    public Clip Looping() => this with { Loops = true };

    public Clip Track(string target, Channel channel, Curve curve) => this with { Tracks = Tracks.Add((target, channel, curve)) };

    public Clip X(string target, params Keyframe[] keys) => Track(target, Channel.X, new Curve(keys));

    public Clip Y(string target, params Keyframe[] keys) => Track(target, Channel.Y, new Curve(keys));

    public Clip Rotation(string target, params Keyframe[] keys) => Track(target, Channel.Rotation, new Curve(keys));

    public Clip Scale(string target, params Keyframe[] keys) => Track(target, Channel.Scale, new Curve(keys));

    public Clip ScaleX(string target, params Keyframe[] keys) => Track(target, Channel.ScaleX, new Curve(keys));

    public Clip ScaleY(string target, params Keyframe[] keys) => Track(target, Channel.ScaleY, new Curve(keys));

    public Clip Opacity(string target, params Keyframe[] keys) => Track(target, Channel.Opacity, new Curve(keys));

    /// <summary>Swaps the picture of the target's image; it gets its own back when the clip is left.</summary>
    public Clip Pictures(string target, params (float Time, Picture? Picture)[] keys) =>
        this with { PictureTracks = PictureTracks.Add((target, keys)) };

    /// <summary>An event: calls code when play passes this time, whether or not anything is drawn.</summary>
    public Clip Calls(float time, Action call) => this with { Events = Events.Add((time, call)) };
}
