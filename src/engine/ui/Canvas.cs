namespace Lumora.Engine;

/// <summary>
/// Draws the graphics below its node, parents first and later siblings over earlier ones. Below another canvas it is
/// just a stretched part of that one, unless it <see cref="SortsApart"/>.
/// </summary>
public sealed class Canvas(int sortingOrder = 0) : Renderer
{
    private readonly CanvasContent _content = new();
    private bool _filledScreen;

    public CanvasMode Mode { get; set; }

    /// <summary>The camera that the canvas is on; the main one when there is none.</summary>
    public Camera? Camera { get; set; }

    /// <summary>How far in front of its camera the canvas lies.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>The size that the content was designed for, scaled to fit; the screen's when there is none.</summary>
    public Vector2? ReferenceSize { get; set; }

    /// <summary>Reaches over the whole window, and so over the margins beside a portrait screen.</summary>
    public bool CoversMargins { get; set; }

    /// <summary>The canvas pixels to one world unit of a sprite: the size of tiles, borders and native sizes.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>Below another canvas, is drawn at its own sorting order and outside that one's masks.</summary>
    public bool SortsApart { get; init; }

    /// <summary>The outermost canvas, which decides mode and camera.</summary>
    public Canvas Root => Outer?.Root ?? this;

    public override bool IsOverlay => DrawsItself && Root.ShownMode == CanvasMode.Overlay;
    public override bool IsInterface => true;
    public override Bounds LocalBounds => new(Node.Rect.Local.Center.WithZ(0), Node.Rect.Size.WithZ(0));

    internal bool DrawsItself => Outer is not { } outer || (SortsApart && outer.Root.Enabled);
    private Canvas? Outer => Node.Parent?.GetInParents<Canvas>();
    private Camera? OwnCamera => Camera is { IsAlive: true } ? Camera : Camera.MainOrNull;
    private CanvasMode ShownMode => Mode == CanvasMode.OnCamera && OwnCamera is null ? CanvasMode.Overlay : Mode;

    /// <summary>The canvas that draws a node.</summary>
    public static Canvas? Of(Node node)
    {
        var canvas = node.GetInParents<Canvas>();
        while (canvas is { SortsApart: false, Outer: { } outer })
            canvas = outer;
        return canvas;
    }

    public override bool IsShownBy(Camera camera) =>
        DrawsItself
        && Root.ShownMode switch
        {
            CanvasMode.OnCamera => camera == Root.OwnCamera,
            CanvasMode.World => Layers.Contains(camera.LayerMask, Root.Node.Layer),
            _ => false,
        };

    public override void Draw(IDrawSurface surface)
    {
        if (!DrawsItself)
            return;
        var root = Root;
        surface.Transform = root.Node.ToWorld;
        var steadyPixelsPerUnit = root.Mode == CanvasMode.World ? 0 : MathF.Round(surface.PixelsPerUnit, 4);
        new CanvasPainter(surface, steadyPixelsPerUnit).Paint(Node);
    }

    /// <summary>A camera through which the canvas is seen; null for an overlay.</summary>
    internal Camera? FindViewer()
    {
        if (IsOverlay)
            return null;
        if (Root.Camera is { IsRunning: true } own && IsShownBy(own))
            return own;
        foreach (var camera in Camera.All.Running())
        {
            if (camera.Target is null && IsShownBy(camera))
                return camera;
        }
        return null;
    }

    /// <summary>Brings pose and layout up to date, or with <paramref name="onlyIfRebuilt"/> only after nodes came or went.</summary>
    internal void Refresh(bool onlyIfRebuilt = false)
    {
        if (!DrawsItself)
            return;
        if (!_content.Follow(Node) && onlyIfRebuilt)
            return;
        Place();
        _content.LayOut();
    }

    internal Node? HitTest(in Ray ray) => _content.HitTest(ray, Node);

    /// <summary>Fits the node to the screen or the camera, or to the canvas that it has been put under.</summary>
    internal void Place()
    {
        if (Outer is not null)
        {
            if (_filledScreen)
                Node.Stretched().Scaled(1).Turned(0).At(0, 0);
            _filledScreen = false;
            return;
        }
        if (Mode == CanvasMode.World)
            return;
        var camera = ShownMode == CanvasMode.OnCamera ? OwnCamera : null;
        var view = camera?.ScreenRect.Size ?? Display.Size;
        var area = CoversMargins && view == Display.Size ? Display.Visible.Size : view;
        var fit = area / (ReferenceSize ?? Display.Size);
        var scale = MathF.Min(fit.X, fit.Y);
        Node.Rect.Size = area / scale;
        if (camera is not null)
            scale *= camera.HalfSizeAt(Distance).Y * 2 / view.Y;
        Node.Position = camera?.ViewportToWorld(Anchor.Center.WithZ(Distance)) ?? Display.Center.WithZ(0);
        var rotation = camera?.Node.Rotation ?? Quaternion.Identity;
        if (Node.Rotation != rotation)
            Node.Rotation = rotation;
        var localScale = new Vector3(scale) / (Node.Parent?.WorldScale ?? Vector3.One);
        if (Node.LocalScale != localScale)
            Node.LocalScale = localScale;
        _filledScreen = true;
    }

    protected override void OnAttached()
    {
        if (sortingOrder != 0)
            SortingOrder = sortingOrder;
        Place();
    }

    private protected override void Join()
    {
        base.Join();
        Runtime.Current.Get<UiSystem>().Canvases.Add(this);
    }
}
