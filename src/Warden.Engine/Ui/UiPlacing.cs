namespace Warden.Engine;

/// <summary>Chainable setters for interfaces: <c>canvas.Put(UiRect.Of(icon).Inside(Anchor.TopLeft, 40, 40))</c>.</summary>
public static class UiPlacing
{
    extension<T>(T rect)
        where T : UiRect
    {
        /// <summary>Hangs its pivot at an offset (x right, y up) from a point of its parent.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0) => rect.Spanning(anchor, anchor).At(x, y);

        /// <summary>Tucks it into an edge or corner of its parent, with gaps counted inward. The pivot stays.</summary>
        public T Inside(Vector2 anchor, float gapX = 0, float gapY = 0)
        {
            var gap = new Vector2(anchor.X > 0.5f ? -gapX : gapX, anchor.Y > 0.5f ? -gapY : gapY);
            var position = gap + (rect.Pivot - anchor) * rect.Size;
            return rect.Anchored(anchor, position.X, position.Y);
        }

        public T Spanning(Vector2 anchorMin, Vector2 anchorMax)
        {
            (rect.AnchorMin, rect.AnchorMax) = (anchorMin, anchorMax);
            return rect;
        }

        /// <summary>Fills its parent, but for a margin.</summary>
        public T Stretched(float margin = 0) => rect.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            rect.Spanning(Vector2.Zero, Vector2.One).Sized(-left - right, -top - bottom);
            return rect.At((new Vector2(left, bottom) + rect.Size * rect.Pivot).XY0);
        }

        public T Sized(float width, float height)
        {
            rect.Size = new(width, height);
            return rect;
        }

        public T Pivoted(Vector2 pivot)
        {
            rect.Pivot = pivot;
            return rect;
        }

        public T Clipping()
        {
            rect.ClipsChildren = true;
            return rect;
        }

        /// <summary>Keeps presses from whatever is behind it.</summary>
        public T Blocking() => rect.With(new TouchArea());

        /// <summary>Adds to what its button does, making it one if need be.</summary>
        public T OnClick(Action action)
        {
            (rect.TryGet<Button>() ?? rect.Add(new Button())).Clicked += action;
            return rect;
        }

        /// <summary>
        /// Wraps it in a node of the world, where it is <paramref name="width"/> wide at scale 1. It reads from the
        /// node's -z side, as a camera that isn't turned sees it.
        /// </summary>
        public Node InWorld(float width, bool facesCamera = false, bool ignoresDepth = false)
        {
            if (rect.Size.X <= 0)
                throw new InvalidOperationException(
                    $"\"{rect.Name}\" needs a width of its own to be put in the world."
                );

            var canvas = new WorldCanvas { FacesCamera = facesCamera, IgnoresDepth = ignoresDepth };
            return new Node(rect.Name).Holding(new Node().Scaled(width / rect.Size.X).With(canvas).Holding(rect));
        }
    }
}
