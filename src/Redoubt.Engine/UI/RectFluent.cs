namespace Redoubt.Engine.UI;

/// <summary>Shapes a part's rectangle and carries on with the part, so that a layout reads as one expression.</summary>
public static class RectFluent
{
    extension<T>(T part)
        where T : INodePart
    {
        public T Sized(float width, float height) => part.Wide(width).Tall(height);

        public T Sized(float side) => part.Sized(side, side);

        public T Wide(float width) => part.Shaped(rect => rect.Width = width);

        public T Tall(float height) => part.Shaped(rect => rect.Height = height);

        public T AtLeast(float width = 0, float height = 0) => part.Shaped(rect => rect.MinSize = new(width, height));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            part.Shaped(rect => rect.MaxSize = new(width, height));

        /// <summary>Takes a share of the room left over in its row or column.</summary>
        public T Grow(float share = 1) => part.Shaped(rect => rect.Grow = share);

        /// <summary>Stays as small as its content where it would be stretched.</summary>
        public T Hug(bool hugs = true) => part.Shaped(rect => rect.Hugs = hugs);

        /// <summary>Floats with its own point <paramref name="anchor"/> on the same point of its parent, then moved.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0, Vector2? pivot = null) =>
            part.Float(anchor, anchor, pivot ?? anchor, new(x, y));

        /// <summary>Floats over the whole of its parent, less a margin.</summary>
        public T Fill(float margin = 0) => part.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom) =>
            part.Float(Vector2.Zero, Vector2.One, Anchor.Center, new Vector2(left - right, bottom - top) / 2)
                .Shaped(rect => rect.SizeDelta = -new Vector2(left + right, top + bottom));

        /// <summary>Floats across the whole width of its parent, at the height of <paramref name="edge"/>.</summary>
        public T Dock(Vector2 edge, float y = 0) => part.Float(new(0, edge.Y), new(1, edge.Y), edge, new(0, y));

        public T Pivoted(Vector2 pivot) => part.Shaped(rect => rect.Pivot = pivot);

        public T Clipped() => part.Shaped(rect => rect.Clips = true);

        /// <summary>Keeps the pointer from whatever lies behind it.</summary>
        public T Blocking() => part.Shaped(rect => rect.BlocksPointer = true);

        public T Tilted(float degrees) => part.Shaped(rect => rect.Node.LocalEuler = new(0, 0, degrees));

        public T Scaled(float scale) => part.Shaped(rect => rect.Node.LocalScale = new(scale));

        public T Padded(float all) => part.Padded(all, all);

        public T Padded(float sides, float ends) => part.Padded(sides, ends, sides, ends);

        public T Padded(float left, float top, float right, float bottom) =>
            part.Shaped(rect => rect.Node.Require<Layout>().Padding = new(left, top, right, bottom));

        public T Gap(float gap) => part.Shaped(rect => rect.Node.Require<Layout>().Gap = gap);

        /// <summary>Where its layout puts children that leave room.</summary>
        public T Placing(Align horizontal, Align vertical) =>
            part.Shaped(rect => rect.Node.Require<Layout>().Placement = (horizontal, vertical));

        T Float(Vector2 min, Vector2 max, Vector2 pivot, Vector2 offset) =>
            part.Shaped(rect =>
            {
                (rect.Floats, rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (true, min, max, pivot);
                rect.AnchoredPosition = offset;
            });

        T Shaped(Action<Rect> change)
        {
            change(part.Node.Rect);
            return part;
        }
    }
}
