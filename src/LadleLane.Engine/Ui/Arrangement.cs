namespace LadleLane.Engine.Ui;

/// <summary>Layout words for groups and input, in the manner of <see cref="Placement"/>.</summary>
public static class Arrangement
{
    extension<T>(T group) where T : LayoutGroup
    {
        public T Padded(Padding padding)
        {
            group.Padding = padding;
            return group;
        }

        public T Padded(float x, float y) => group.Padded(new Padding(x, y));

        public T Aligned(Vector2 alignment)
        {
            group.Alignment = alignment;
            return group;
        }
    }

    extension<T>(T element) where T : IElement
    {
        /// <summary>Keeps the element out of its parent's row, column or grid.</summary>
        public T Floating()
        {
            element.Node.IgnoresLayout = true;
            return element;
        }

        /// <summary>Stops the pointer from reaching what lies beneath.</summary>
        public T Blocking()
        {
            element.Node.CatchesInput = true;
            return element;
        }

        public T Clipping()
        {
            element.Node.ClipsChildren = true;
            return element;
        }

        /// <summary>Puts the element on a <see cref="Canvas"/> of its own.</summary>
        public T OnCanvas(int depth) => element.Carrying(new Canvas(depth));
    }
}
