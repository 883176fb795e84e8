namespace Lumora.Engine;

/// <summary>Between screen pixels and the nodes of a canvas, whatever its mode.</summary>
public static class UiSpace
{
    extension(IHasNode item)
    {
        /// <summary>The middle of the node's rectangle in screen pixels; for a node on no canvas, as the main camera sees it.</summary>
        public Vector2 ScreenCenter
        {
            get
            {
                Canvas.Of(item.Node)?.Refresh(onlyIfRebuilt: true);
                return item.LocalToScreen(item.Node.HasRect ? item.Node.Rect.Local.Center : Vector2.Zero);
            }
        }

        /// <summary>The upright box round the node's rectangle, in screen pixels.</summary>
        public Rect ScreenBox
        {
            get
            {
                var (min, max) = (item.ScreenCenter, item.ScreenCenter);
                foreach (
                    var corner in (ReadOnlySpan<Vector2>)
                        [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight]
                )
                {
                    var point = item.LocalToScreen(item.Node.Rect.Local.At(corner));
                    (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
                }
                return Rect.Between(min, max);
            }
        }

        public Vector2 LocalToScreen(Vector2 local)
        {
            var world = item.Node.PointToWorld(local.WithZ(0));
            return (ViewerOf(item.Node)?.WorldToScreen(world) ?? world).XY;
        }

        /// <summary>The point of the node's own plane that lies under a screen point.</summary>
        public Vector2 ScreenToLocal(Vector2 screen) =>
            Meet(item.Node, RayThrough(ViewerOf(item.Node), screen)) ?? default;

        /// <summary>Whether the node's rectangle lies under a screen point, covered or not.</summary>
        public bool ContainsScreenPoint(Vector2 screen) => Hits(item.Node, RayThrough(ViewerOf(item.Node), screen));
    }

    internal static Ray RayThrough(Camera? camera, Vector2 screen) =>
        camera?.ScreenToRay(screen) ?? new(screen.WithZ(0), Vector3.Forward);

    internal static bool Hits(Node node, in Ray ray) => Meet(node, ray) is { } point && node.Rect.Local.Contains(point);

    /// <summary>Where a line meets a node's plane, in the node's coordinates; null when the node is flattened or edge on.</summary>
    internal static Vector2? Meet(Node node, in Ray ray)
    {
        ref readonly var toWorld = ref node.ToWorld;
        var right = new Vector3(toWorld.M11, toWorld.M12, toWorld.M13);
        var up = new Vector3(toWorld.M21, toWorld.M22, toWorld.M23);
        var facing = Vector3.Dot(Vector3.Cross(right, up), ray.Direction);
        if (facing == 0)
            return null;
        var offset = ray.Origin - toWorld.Translation;
        return new Vector2(
                Vector3.Dot(Vector3.Cross(offset, up), ray.Direction),
                Vector3.Dot(Vector3.Cross(right, offset), ray.Direction)
            ) / facing;
    }

    private static Camera? ViewerOf(Node node) =>
        Canvas.Of(node) is { } canvas ? canvas.FindViewer() : Camera.MainOrNull;
}
