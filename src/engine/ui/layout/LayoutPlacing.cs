namespace Lumora.Engine;

/// <summary>Chainable set-up for layouts and their children, in the manner of <see cref="Placing"/>.</summary>
public static class LayoutPlacing
{
    extension<T>(T item)
        where T : IHasNode
    {
        /// <summary>Sets the width and leaves the height to the content.</summary>
        public T Wide(float width)
        {
            item.Node.Rect.Width = width;
            return item;
        }

        /// <summary>Sets the height and leaves the width to the content.</summary>
        public T Tall(float height)
        {
            item.Node.Rect.Height = height;
            return item;
        }

        /// <summary>Takes a share of the spare length of its row or column.</summary>
        public T Growing(float share = 1)
        {
            item.Node.Rect.Grow = share;
            return item;
        }

        /// <summary>Keeps its own place under a layout.</summary>
        public T Floating()
        {
            item.Node.Rect.Floats = true;
            return item;
        }

        public T Padded(Insets padding)
        {
            item.Node.Require<Layout>().Padding = padding;
            return item;
        }

        public T Padded(float horizontal, float vertical) => item.Padded(new Insets(horizontal, vertical));

        public T Spaced(float gap)
        {
            item.Node.Require<Layout>().Gap = gap;
            return item;
        }

        /// <summary>Where a label's text or a layout's children sit; one of <see cref="Anchor"/>.</summary>
        public T Aligned(Vector2 anchor)
        {
            if (item.Node.Get<Label>() is { } label)
                label.Align = anchor;
            else
                item.Node.Require<Layout>().Align = anchor;
            return item;
        }

        /// <summary>See <see cref="LineLayout.FillsAcross"/>.</summary>
        public T FillingAcross()
        {
            item.Node.Require<LineLayout>().FillsAcross = true;
            return item;
        }

        /// <summary>Sets the colour of the node's graphic.</summary>
        public T Colored(Color color)
        {
            item.Node.Require<Graphic>().Color = color;
            return item;
        }

        /// <summary>Lays out at once what would be laid out at the end of the frame, so that sizes and places can be read.</summary>
        public T LaidOut()
        {
            var content = new CanvasContent();
            var top = item.Node;
            while (
                top.Parent is { HasRect: true } parent && top.Active && top.Get<Canvas>() is not { SortsApart: true }
            )
                top = parent;
            content.Follow(top);
            content.LayOut();
            return item;
        }
    }
}
