/*
 * Draws a canvas's tree depth first, each node's graphics before its children. A State of tint,
 * zoom and clip box is handed down by value, so what a node changes reaches its descendants but
 * not its siblings. Masks are the exception: they live on the surface, and each one begun must be
 * popped once the node's children are done.
 */
namespace Lumora.Engine;

/// <summary>One walk down a canvas, drawing its graphics under their fades, masks and controls' feedback.</summary>
internal readonly struct CanvasPainter(IDrawSurface surface, float steadyPixelsPerUnit)
{
    /// <summary>How far outside its rectangle a graphic that is scrolled out of sight may still paint.</summary>
    private const float Overhang = 64;

    public void Paint(Node root)
    {
        // Gathers the fades above the canvas, which the walk itself would miss. It starts at the
        // parent because the root's own group is applied in the walk: 0.5 above and 0.5 on the
        // root give 0.25.
        var alpha = 1f;
        for (var node = root.Parent; node is not null; node = node.Parent)
            alpha *= node.Get<FadeGroup>() is { Enabled: true } group ? group.Alpha : 1;
        Paint(root, new(Color.White.WithAlpha(alpha), Matrix4x4.Identity, 1, null));
    }

    private static Bounds Box(Node node, float margin) =>
        new Bounds(node.Rect.Local.Center.WithZ(0), node.Rect.Local.Grown(margin).Size.WithZ(1)).Transformed(
            node.ToWorld
        );

    private void Paint(Node node, State state)
    {
        // Components are all read before anything is drawn, so their order on the node does not
        // matter, except that the last enabled mask wins.
        Mask? mask = null;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is FadeGroup { Enabled: true } group)
                state.Tint = state.Tint.WithAlpha(state.Tint.A * group.Alpha);
            else if (components[i] is Control { Enabled: true } control)
                state.Apply(control);
            else if (components[i] is Mask { Enabled: true } found)
                mask = found;
        }
        // Alpha is only multiplied on the way down, so nothing below could show either. Returning
        // before a mask begins keeps pushes and pops paired.
        if (state.Tint.A <= 0)
            return;
        // Painted before the mask begins, so a node's mask does not cut its own graphic.
        if (mask is not { HidesGraphic: true })
            PaintGraphics(node, state);
        if (mask is not null)
            BeginMask(mask, ref state);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (
                node.Children[i] is { Active: true } child
                && child.Get<Canvas>() is null or { SortsApart: false, Enabled: true }
            )
                Paint(child, state);
        }
        if (mask is { FollowsGraphic: true })
            surface.PopMask();
        else if (mask is not null)
            surface.PopClip();
    }

    private void PaintGraphics(Node node, in State state)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true, Alpha: > 0 } graphic)
                continue;
            // The cheap box test comes first; IsOutside may have to build a mesh, and is asked
            // only when the box misses the clip.
            if (state.Clip is { } clip && !clip.Intersects(Box(node, Overhang)) && IsOutside(graphic, clip))
                continue;
            // Set again for each graphic, because drawing may move it, as a label does when it
            // snaps to pixels.
            surface.Transform = state.TransformOf(node);
            graphic.Draw(surface, state.Tint, steadyPixelsPerUnit, state.Zoom);
        }
    }

    // A mesh of any other kind may lie far from its rectangle.
    private static bool IsOutside(Graphic graphic, Bounds clip)
    {
        if (graphic is Label or Image)
            return true;
        var area = graphic.CurrentMesh().Bounds;
        return !clip.Intersects(new Bounds(area.Center.WithZ(0), area.Size.WithZ(1)).Transformed(graphic.Node.ToWorld));
    }

    private void BeginMask(Mask mask, ref State state)
    {
        surface.Transform = state.TransformOf(mask.Node);
        if (mask.FollowsGraphic)
        {
            surface.BeginMask();
            // Drawn with a white tint, so that fades and feedback from above do not weaken the
            // shape.
            mask.Node.Get<Graphic>()?.Draw(surface, Color.White, steadyPixelsPerUnit, state.Zoom);
            surface.EndMask();
        }
        else
            surface.PushClip(mask.Node.Rect.Local);
        // Replaces the box of an outer mask. It only serves to skip graphics; the cutting itself
        // is left to the surface.
        state.Clip = Box(mask.Node, 0);
    }

    private record struct State(Color Tint, Matrix4x4 Effect, float Zoom, Bounds? Clip)
    {
        public readonly Matrix4x4 TransformOf(Node node) => Zoom == 1 ? node.ToWorld : node.ToWorld * Effect;

        public void Apply(Control control)
        {
            Tint *= control.FeedbackTint;
            var zoom = control.FeedbackZoom;
            if (zoom == 1)
                return;
            // The new scaling stands on the left, so it is applied first and any outer control's
            // after it. Two nested zooms of 1.1 make Zoom 1.21.
            Effect = Matrix4x4.CreateScale(zoom, control.Node.Rect.WorldCenter) * Effect;
            Zoom *= zoom;
        }
    }
}
