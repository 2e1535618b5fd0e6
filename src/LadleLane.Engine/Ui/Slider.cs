/*
 * Keeps a number between 0 and MaxValue and mirrors it in the fill of an image. Presses and drags
 * both go through MoveTo, which turns a position on the track into a value. The Value setter does
 * the rest: it clamps, updates the image and raises Changed if the number differs.
 */
namespace LadleLane.Engine.Ui;

/// <summary>A value shown as the fill of an image. With <see cref="IsDraggable"/> the player can set it too.</summary>
public sealed class Slider(Image fill) : Component, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    public Image Fill { get; } = fill;

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            // Clamps again under the new limit: with a Value of 8, a MaxValue of 5 lowers it to 5
            // and raises Changed.
            Value = Value;
        }
    } = 1;

    /// <summary>From 0 to <see cref="MaxValue"/>.</summary>
    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, Math.Max(0, MaxValue));
            Fill.Fill = MaxValue > 0 ? field / MaxValue : 0;
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public bool IsDraggable
    {
        get => Node.CatchesInput;
        set => Node.CatchesInput = value;
    }

    void IPressHandler.OnPress(Vector2 point) => MoveTo(point);

    void IDragHandler.OnDrag(Vector2 point, Vector2 step) => MoveTo(point);

    void IDragHandler.OnDragEnd() { }

    /// <summary>
    /// The initial MaxValue goes to its field without running the setter, so the image is first
    /// matched to the value here.
    /// </summary>
    protected override void Attached() => Value = Value;

    private void MoveTo(Vector2 point)
    {
        var track = Fill.Node.WorldBounds;
        if (IsDraggable)
            Value = MaxValue * (point.X - track.Min.X) / track.Size.X;
    }
}
