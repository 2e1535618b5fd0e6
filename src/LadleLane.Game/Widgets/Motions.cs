namespace LadleLane.Game.Widgets;

/// <summary>The movements that screens share. Each moves the node that carries its animator.</summary>
public static class Motions
{
    public static readonly Clip PopIn = new Clip(0.35f).Scale("", (0, 0.3f), (0.2f, 1.15f), (0.35f, 1)).Opacity("", (0, 0), (0.12f, 1));

    public static readonly Clip PopOut = new Clip(0.2f).Scale("", (0, 1), (0.2f, 0.3f)).Opacity("", (0.05f, 1), (0.2f, 0));

    /// <summary>A quick swell, for a counter that has just changed.</summary>
    public static readonly Clip Punch = new Clip(0.3f).Scale("", (0, 1), (0.1f, 1.22f), (0.3f, 1));

    /// <summary>A shake of the head, for a press that is refused.</summary>
    public static readonly Clip Shake = new Clip(0.35f).X("", (0, 0), (0.06f, -12), (0.14f, 12), (0.22f, -8), (0.29f, 4), (0.35f, 0));

    public static readonly Clip Pulse = new Clip(1.2f).Scale("", (0, 1), (0.6f, 1.07f), (1.2f, 1)).Looping();

    public static readonly Clip Bob = new Clip(2).Y("", (0, 0), (1, 12), (2, 0)).Looping();

    /// <summary>A jiggle every few seconds, for something that waits to be claimed.</summary>
    public static readonly Clip Wiggle = new Clip(2.6f).Rotation("", (0, 0), (0.1f, 9), (0.25f, -9), (0.4f, 6), (0.55f, 0)).Looping();

    public static readonly Clip Spin = new Clip(16).Track("", Channel.Rotation, new Curve((0, 0), (16, -360)) { IsLinear = true }).Looping();

    extension<T>(T element) where T : IElement
    {
        /// <summary>Plays the clip, in real time, whenever the element is shown.</summary>
        public T Moving(Clip clip) => element.Carrying(new Animator { RealTime = true }.State("Shown", clip));

        /// <summary>Plays a clip once, now, in real time.</summary>
        public void React(Clip clip) => (element.Node.Get<Reaction>() ?? element.Node.Attach(new Reaction())).Play(clip);
    }

    private sealed class Reaction : Component
    {
        private Animator? animator;
        private Clip? known;

        public void Play(Clip clip)
        {
            animator ??= Node.Attach(new Animator { RealTime = true }.State("Rest", Clip.Still));
            if (!ReferenceEquals(known, clip))
                animator.State("React", known = clip, next: "Rest");
            if (Node.IsActive)
                animator.Play("React");
        }
    }
}
