namespace LadleLane.Engine.Input;

// The pointer hits the frontmost node that catches input; from there each event goes to the nearest node, upwards, with a
// component that handles it. Points are on the stage. Events arrive at any time scale.

public interface IPressHandler
{
    void OnPress(Vector2 point);
}

/// <summary>Hears the end of its own press, wherever the pointer is by then, or when a drag takes the press away.</summary>
public interface IReleaseHandler
{
    void OnRelease(Vector2 point);
}

/// <summary>Hears a press and a release on the same node with no drag in between.</summary>
public interface IClickHandler
{
    void OnClick();
}

public interface IHoverHandler
{
    void OnHover(bool isOver);
}

public interface IDragHandler
{
    void OnDrag(Vector2 point, Vector2 step);

    void OnDragEnd();
}

public interface IWheelHandler
{
    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    void OnWheel(float notches);
}
