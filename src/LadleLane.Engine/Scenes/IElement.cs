namespace LadleLane.Engine.Scenes;

/// <summary>A node, or a component standing for its node. Layout code takes either.</summary>
public interface IElement
{
    Node Node { get; }
}
