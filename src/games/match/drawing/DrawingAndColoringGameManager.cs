namespace Lumora.Games.Match.Drawing;

/// <summary>
/// The drawing tool: each frame it moves the cursor and, while drawing is on, hands the pointer to the current tool,
/// which draws a stroke, places a stamp or fills the part under it. Every action goes into the page's history.
/// </summary>
public sealed partial class DrawingAndColoringGameManager : Component
{
    /// <summary>Everything is drawn under the page's outline.</summary>
    public const int OutlineOrder = 1_000_000;

    public const float StampSize = 1.1f;

    private readonly DrawingAndColoringShapesManager _shapes;
    private readonly Camera _drawCamera;
    private readonly List<DrawingAndColoringDrawingContents> _contents = [];

    public DrawingAndColoringGameManager(DrawingAndColoringShapesManager shapes, Camera drawCamera, Node drawingArea)
    {
        (_shapes, _drawCamera, DrawingArea) = (shapes, drawCamera, drawingArea);
    }

    public int LinesCount { get; private set; }
    public DrawingAndColoringLine? CurrentLine { get; private set; }
    public Node DrawingArea { get; }

    /// <summary>Drawing input is on: from a press on the drawing area to the next release.</summary>
    public bool Interactable { get; set; }
    public bool PointerInDrawArea { get; set; }
    public bool ClickDownOnDrawArea { get; set; }

    /// <summary>The drawing contents of every page, in page order.</summary>
    public IReadOnlyList<DrawingAndColoringDrawingContents> ShapesDrawingContents => _contents;

    public DrawingAndColoringDrawingContents? CurrentContents =>
        _shapes.LastSelectedShape >= 0 && _shapes.LastSelectedShape < _contents.Count
            ? _contents[_shapes.LastSelectedShape]
            : null;

    public DrawingAndColoringShapesManager Shapes => _shapes;

    /// <summary>Back to the menu, which shows itself.</summary>
    public void LoadScene()
    {
        GameSidePanel.IsMain = true;
        GameScenes.Load(DrawingAndColoring.MenuScene);
    }

    /// <summary>The pointer on the page, through the view camera.</summary>
    public Vector2 GetCurrentPlatformClickPosition(Camera camera) => camera.ScreenToWorld(Input.PointerPosition);

    public void HandleInput()
    {
        if (Input.KeyDown(Key.Right))
            NextShape();
        else if (Input.KeyDown(Key.Left))
            PreviousShape();
        // The action below still sees this frame's release.
        if (Input.PointerUp)
            Interactable = false;
    }

    public void UseLineFeature()
    {
        if (Input.PointerDown)
            LineFeatureOnClickBegan();
        else if (Input.PointerUp)
            LineFeatureOnClickReleased();
        CurrentLine?.AddPoint(GetCurrentPlatformClickPosition(_drawCamera) - CurrentContentsOrigin);
    }

    public void UseStampFeature()
    {
        if (Input.PointerDown)
            StampFeatureOnClickBegan();
        else if (Input.PointerUp)
            SetCursorDefaultSize();
    }

    public void UseFillFeature()
    {
        if (Input.PointerDown)
            FillFeatureOnClickBegan();
        else if (Input.PointerUp)
            SetCursorDefaultSize();
    }

    public void LineFeatureOnClickBegan()
    {
        if (CurrentContents is not { } contents || CurrentTool is not { } tool)
            return;
        SetCursorClickSize();
        var node = contents.Node.AddChild("Line");
        var renderer = node.Add(new LineRenderer(DrawingAndColoringThickness.Default));
        var line = node.Add(new DrawingAndColoringLine());
        line.Init();
        CurrentLine = line;
        LinesCount++;

        var order = contents.NextSortingOrder();
        contents.History.AddToPool(new(DrawingAndColoringHistory.Element.Kind.Object, node, default, order));
        line.SetSortingOrder(order);

        var width = (CurrentThickness?.Value ?? DrawingAndColoringThickness.Default) * tool.LineThicknessFactor;
        line.SetWidth(width, width);
        if (tool.RepeatedTexture && CurrentToolContent?.Sprite is { } pattern)
        {
            renderer.Texture = pattern.Texture;
            renderer.RoundEnds = false;
        }
        else
            renderer.Texture = tool.DrawMaterial;
        line.CreatePaintLines = tool.CreatePaintLines;
        line.RoundedDrips = tool.RoundedEdges;
        if (CurrentToolContent is { ApplyColor: true } content)
            line.SetColor(content.GradientColor);
        renderer.TileLength = tool.LineTextureMode * width;
    }

    public void LineFeatureOnClickReleased()
    {
        if (CurrentLine is { } line && CurrentContents is { } contents)
        {
            var count = line.GetPointsCount();
            if (count is 1 or 2 && CurrentTool?.RoundedEdges == true)
                line.MakeDot();
            else if (count is 1 or 2)
            {
                contents.CurrentSortingOrder--;
                Discard(line, contents);
            }
            else if (count == 0)
                Discard(line, contents);
            line.Remove();
        }
        SetCursorDefaultSize();
        CurrentLine = null;
    }

    public void StampFeatureOnClickBegan()
    {
        if (CurrentContents is not { } contents || CurrentToolContent is not { } content)
            return;
        SetCursorClickSize();
        var stamp = contents.Node.AddChild("Stamp");
        stamp.Turned(Rng.Range(-15, 15)).At(GetCurrentPlatformClickPosition(_drawCamera) - CurrentContentsOrigin);
        var order = contents.NextSortingOrder();
        contents.History.AddToPool(new(DrawingAndColoringHistory.Element.Kind.Object, stamp, default, order));
        if (content.Picture is not { } picture)
            return;
        var sprite = stamp.Add(new SpriteRenderer(picture.WithWidth(StampSize), order));
        if (content.ApplyColor)
            sprite.Color = content.FirstColor;
    }

    public void FillFeatureOnClickBegan()
    {
        SetCursorClickSize();
        if (CurrentContents is not { } contents || PartAt(GetCurrentPlatformClickPosition(_drawCamera)) is not { } part)
            return;
        var colour = CurrentToolContent?.FirstColor ?? Color.White;
        var history = contents.History;
        // The same fill twice in a row makes one record.
        if (DrawingAndColoringShapePart.Same(part.TargetColor, colour) && history.GetLastElement()?.Target == part.Node)
            return;
        part.SetColor(colour);
        contents.ShapePartsColors[part.Node.Name] = colour;
        var order = contents.CurrentSortingOrder + 1;
        part.SpriteRenderer.SortingOrder = order;
        contents.ShapePartsSortingOrder[part.Node.Name] = order;
        contents.LastPartSortingOrder = order;
        history.AddToPool(new(DrawingAndColoringHistory.Element.Kind.Color, part.Node, colour, order));
    }

    /// <summary>The part of the page on screen under a point of the world, or null.</summary>
    public DrawingAndColoringShapePart? PartAt(Vector2 world)
    {
        if (_shapes.Current?.Page is not { } page || page.Find("Parts") is not { } parts)
            return null;
        var local = world - page.Position.XY;
        foreach (var child in parts.Children)
        {
            if (child.Get<DrawingAndColoringShapePart>() is { } part && part.Mask.Contains(local))
                return part;
        }
        return null;
    }

    /// <summary>After the page objects are built, which the shapes canvas does as it wakes.</summary>
    protected override void OnCreate() => InstantiateDrawingContents();

    protected override void OnStart()
    {
        Log.Info("播放BGM");
        Tools = [.. Scenes.FindAll<DrawingAndColoringToolButton>()];
        CursorDefaultSize = Cursor?.Node.LocalScale.X ?? 1;
        CursorClickSize = CursorDefaultSize / 1.2f;
        (Interactable, ClickDownOnDrawArea, LinesCount) = (false, false, 0);
        ChangeCursorToArrow();
        if (CurrentTool is { } current)
        {
            current.EnableSelection();
            foreach (var tool in Tools)
            {
                if (!tool.UseAsCursor && SelectedContentIndex < tool.Contents.Count)
                    tool.Image.Sprite = tool.Contents[SelectedContentIndex].Picture;
            }
        }
        InstantiateToolsContents();
        LoadCurrentToolContents();
        LoadCurrentShape();
    }

    protected override void OnUpdate()
    {
        DrawCursor(Input.PointerPosition);
        if (!Interactable || CurrentTool is null)
            return;
        HandleInput();
        switch (CurrentTool.Feature)
        {
            case DrawingAndColoringToolButton.ToolFeature.Line:
                UseLineFeature();
                break;
            case DrawingAndColoringToolButton.ToolFeature.Fill:
                UseFillFeature();
                break;
            case DrawingAndColoringToolButton.ToolFeature.Stamp:
                UseStampFeature();
                break;
        }
    }

    protected override void OnDestroy()
    {
        _contents.Clear();
        if (ShapeOrder is not null)
            ShapeOrder.Node.Active = false;
        foreach (var shape in _shapes.Shapes)
        {
            if (shape.Page is { IsAlive: true } page)
                page.Active = false;
        }
    }

    private Vector2 CurrentContentsOrigin => CurrentContents?.Node.Position.XY ?? Vector2.Zero;

    private static void Discard(DrawingAndColoringLine line, DrawingAndColoringDrawingContents contents)
    {
        contents.History.RemoveLastElement();
        line.Node.Destroy();
    }
}

/// <summary>The stroke width that a pen has before a thickness is chosen.</summary>
internal static class DrawingAndColoringThickness
{
    public const float Default = 0.12f;
}
