using LadleLane.Engine.Audio;

namespace LadleLane.Engine;

public sealed partial class Stage
{
    /// <summary>Everything that is heard. Take it on the game thread before handing it to a sound device.</summary>
    public Mixer Audio => field ??= new Mixer(this);
}
