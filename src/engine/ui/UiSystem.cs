namespace Lumora.Engine;

/// <summary>The canvases' part in a frame: pointer events at its start and layout at its end.</summary>
internal sealed class UiSystem : FrameSystem
{
    /// <summary>Early, so that other systems can ask whether the pointer is over UI.</summary>
    public override int Order => -100;
    public ComponentList<Canvas> Canvases { get; } = new();
    public PointerRouter Router { get; } = new();

    public override void OnInput() => Router.Route(HitTest(Input.PointerPosition, out var camera), camera);

    public override void OnLayout()
    {
        foreach (var canvas in Canvases.Running())
            canvas.Refresh();
    }

    public Node? HitTest(Vector2 point, out Camera? through)
    {
        var best = new Hit();
        foreach (var canvas in Canvases.Running())
        {
            canvas.Refresh(onlyIfRebuilt: true);
            if (canvas.IsOverlay)
            {
                best.Try(canvas, null, point);
                continue;
            }
            foreach (var camera in Camera.All.Running())
            {
                var sees = camera.Viewport == Rect.Unit || camera.ScreenRect.Contains(point);
                if (sees && camera.Target is null && canvas.IsShownBy(camera))
                    best.Try(canvas, camera, point);
            }
        }
        through = best.Camera;
        return best.Node;
    }

    /// <summary>The hit that is drawn last of those tried so far.</summary>
    private struct Hit
    {
        public Node? Node;
        public Camera? Camera;
        private (int Depth, int Layer, int Order, float Nearness) _rank;

        public void Try(Canvas canvas, Camera? camera, Vector2 point)
        {
            var distance = camera?.WorldToViewport(canvas.Node.Position).Z ?? 0;
            var rank = (camera?.Depth ?? int.MaxValue, canvas.SortingLayer, canvas.SortingOrder, -distance);
            if (distance < 0 || (Node is not null && rank.CompareTo(_rank) < 0))
                return;
            if (canvas.HitTest(UiSpace.RayThrough(camera, point)) is { } node)
                (Node, Camera, _rank) = (node, camera, rank);
        }
    }
}
