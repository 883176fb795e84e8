namespace Lumora.Engine;

/// <summary>Chainable set-up for scene builders. Each works on a node or a component and returns what it was given.</summary>
public static class Placing
{
    extension<T>(T item)
        where T : IHasNode
    {
        /// <summary>The local position; for a UI rectangle, the offset from its anchors.</summary>
        public T At(float x, float y, float z = 0)
        {
            item.Node.LocalPosition = new(x, y, z);
            if (item.Node.HasRect)
                item.Node.Rect.Position = new(x, y);
            return item;
        }

        public T At(Vector2 position) => item.At(position.X, position.Y);

        public T At(Vector3 position) => item.At(position.X, position.Y, position.Z);

        public T Scaled(float scale) => item.Scaled(scale, scale, scale);

        public T Scaled(float x, float y, float z = 1)
        {
            item.Node.LocalScale = new(x, y, z);
            return item;
        }

        public T Turned(float degrees) => item.Turned(0, 0, degrees);

        public T Turned(float x, float y, float z)
        {
            item.Node.LocalAngles = new(x, y, z);
            return item;
        }

        public T Sized(float width, float height)
        {
            item.Node.Rect.Size = new(width, height);
            return item;
        }

        public T Sized(float side) => item.Sized(side, side);

        /// <summary>
        /// Pins this rectangle's own <paramref name="anchor"/> point to the same point of its parent, moved by x to the
        /// right and y up.
        /// </summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = item.Node.Rect;
            var size = rect.Size;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.Resize(size);
            rect.Position = new(x, y);
            return item;
        }

        /// <summary>Fills the parent, less a margin.</summary>
        public T Stretched(Insets margin = default)
        {
            var rect = item.Node.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
            return item;
        }

        public T Named(string name)
        {
            item.Node.Name = name;
            return item;
        }

        public T Tagged(string tag)
        {
            item.Node.Tag = tag;
            return item;
        }

        /// <summary>Puts the node and all that is below it now on a layer.</summary>
        public T OnLayer(int layer)
        {
            foreach (var node in item.Node.Tree())
                node.Layer = layer;
            return item;
        }

        public T Hidden()
        {
            item.Node.Active = false;
            return item;
        }

        /// <summary>Becomes the last child of <paramref name="parent"/>, keeping its local pose.</summary>
        public T Under(Node parent)
        {
            parent.Add(item.Node);
            return item;
        }

        /// <summary>Adopts the children in order; a null one is skipped.</summary>
        public T With(params IEnumerable<IHasNode?> children)
        {
            foreach (var child in children.ToArray())
                child?.Node.SetParent(item.Node, keepWorldPose: false);
            return item;
        }
    }
}
