namespace LadleLane.Engine.Scenes;

/// <summary>The words of layout code. Each returns its element, so a screen reads as one expression.</summary>
public static class Placement
{
    extension<T>(T element) where T : IElement
    {
        /// <summary>Names the node, which is how tests and clips find it.</summary>
        public T Named(string name)
        {
            element.Node.Name = name;
            return element;
        }

        /// <summary>Offsets the element from its anchor, y up.</summary>
        public T At(float x, float y) => element.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            element.Node.Position = position;
            return element;
        }

        /// <summary>Puts the element's middle at a point of its parent, such as a badge on a corner.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            element.Node.AnchorMin = element.Node.AnchorMax = anchor;
            return element.At(x, y);
        }

        /// <summary>Tucks the element inside an edge or corner of its parent, the margins away from it.</summary>
        public T Docked(Vector2 anchor, float marginX = 0, float marginY = 0) =>
            element.Pivoted(anchor).At(anchor, anchor.X > 0.5f ? -marginX : marginX, anchor.Y > 0.5f ? -marginY : marginY);

        public T Pivoted(Vector2 pivot)
        {
            element.Node.Pivot = pivot;
            return element;
        }

        public T Sized(float width, float height) => element.Sized(new Vector2(width, height));

        public T Sized(Vector2 size)
        {
            element.Node.Size = size;
            return element;
        }

        /// <summary>Fills the parent, less a margin on each side.</summary>
        public T Stretched(float marginX = 0, float? marginY = null)
        {
            (element.Node.AnchorMin, element.Node.AnchorMax) = (Vector2.Zero, Vector2.One);
            element.Node.Extent = -2 * new Vector2(marginX, marginY ?? marginX);
            return element;
        }

        public T Scaled(float scale)
        {
            element.Node.Scale = new Vector2(scale);
            return element;
        }

        public T Mirrored()
        {
            element.Node.Scale *= new Vector2(-1, 1);
            return element;
        }

        public T Rotated(float degrees)
        {
            element.Node.Rotation = degrees;
            return element;
        }

        public T Faded(float opacity)
        {
            element.Node.Opacity = opacity;
            return element;
        }

        /// <summary>Builds the element switched off.</summary>
        public T Hidden()
        {
            element.Node.SetShown(false);
            return element;
        }

        /// <summary>Adds children, back to front. Absent ones are skipped.</summary>
        public T With(params IEnumerable<IElement?> children)
        {
            foreach (var child in children)
                child?.Node.SetParent(element.Node);
            return element;
        }

        /// <summary>Attaches a further component to the element's node.</summary>
        public T Carrying(Component component)
        {
            element.Node.Attach(component);
            return element;
        }
    }
}
