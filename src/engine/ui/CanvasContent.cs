/*
 * Flattens the tree below one canvas into two lists, self-sizing components and pointer targets,
 * both with parents before children. Canvas.Refresh calls Follow and then LayOut; HitTest reads
 * what the last Follow listed. Layout and hit testing both depend on the order in which Collect
 * adds to the lists.
 */
namespace Lumora.Engine;

/// <summary>The components of a tree that take part in layout and hit testing, listed again only when the tree changes.</summary>
internal sealed class CanvasContent
{
    private readonly List<ISelfSizing> _sizers = [];
    private readonly List<Component> _targets = [];
    private int _version = -1;

    /// <summary>Lists the tree again if it has changed, and tells whether it had.</summary>
    public bool Follow(Node root)
    {
        if (_version == root.StructureVersion)
            return false;
        _version = root.StructureVersion;
        _sizers.Clear();
        _targets.Clear();
        Collect(root);
        return true;
    }

    /// <summary>Widths come first, because the height of a text depends on the width it gets.</summary>
    public void LayOut()
    {
        for (var axis = 0; axis < 2; axis++)
        {
            // Backwards through a parents-first list, so that what lies below a sizer has stated
            // its wanted size on this axis before the sizer is measured.
            for (var i = _sizers.Count - 1; i >= 0; i--)
            {
                if (_sizers[i] is { Enabled: true } sizer && sizer.Node.Rect.IsFree(axis))
                    sizer.Node.Rect.Want(axis, sizer.Measure(axis));
            }
            foreach (var sizer in _sizers)
            {
                if (!sizer.Enabled)
                    continue;
                var rect = sizer.Node.Rect;
                // A rectangle laid out by an enabled Layout on its parent keeps the size it was
                // given; resizing it here would undo that.
                if (rect.IsFree(axis) && !(rect.IsLaidOut && sizer.Node.Parent?.Get<Layout>() is { Enabled: true }))
                    rect.Resize(axis, rect.Wanted(axis));
                (sizer as Layout)?.Arrange(axis);
            }
        }
    }

    public Node? HitTest(in Ray ray, Node root)
    {
        // Later entries are drawn over earlier ones, so the search runs from the end and the first
        // hit is the topmost.
        for (var i = _targets.Count - 1; i >= 0; i--)
        {
            var target = _targets[i];
            var blocks = target is Graphic { BlocksPointer: true } or IPointerHandler;
            if (blocks && target.IsRunning && UiSpace.Hits(target.Node, ray) && IsReachable(target.Node, root, ray))
                return target.Node;
        }
        return null;
    }

    /// <summary>
    /// Climbs past the canvas's root to the top of the tree. Fade groups and disabled canvases
    /// count all the way up, but masks only up to and including the root, since a canvas that sorts
    /// apart is drawn outside the masks above it.
    /// </summary>
    private static bool IsReachable(Node target, Node root, in Ray ray)
    {
        var isMasked = true;
        for (var node = target; node is not null; node = node.Parent)
        {
            if (
                node.Get<FadeGroup>() is { Enabled: true, BlocksPointer: false }
                || node.Get<Canvas>() is { Enabled: false }
            )
                return false;
            if (isMasked && node.Get<Mask>() is { Enabled: true } && !UiSpace.Hits(node, ray))
                return false;
            isMasked &= node != root;
        }
        return true;
    }

    private void Collect(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is Canvas canvas)
                canvas.Place();
            if (component is ISelfSizing sizer)
                _sizers.Add(sizer);
            // The type pattern binds before the &&, so a pointer handler and a graphic both need a
            // rectangle.
            if (component is Graphic or IPointerHandler && node.HasRect)
                _targets.Add(component);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            // A canvas that sorts apart lists its own tree, so its nodes are left out here.
            if (node.Children[i] is { Active: true } child && child.Get<Canvas>() is not { SortsApart: true })
                Collect(child);
        }
    }
}
