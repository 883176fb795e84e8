namespace Lumora.Games.Match.Drawing;

// Pages: one drawing contents a page, moving between pages and clearing them.
public sealed partial class DrawingAndColoringGameManager
{
    public Label? ShapeOrder { get; init; }

    /// <summary>Makes the undo and redo buttons known to each page's history.</summary>
    public required Func<Button?> FindUndo { get; init; }
    public required Func<Button?> FindRedo { get; init; }

    /// <summary>One drawing contents for each page, hidden, with the colours and orders of its parts.</summary>
    public void InstantiateDrawingContents()
    {
        if (_contents.Count > 0)
            return;
        foreach (var shape in _shapes.Shapes)
        {
            if (shape.Page is not { } page)
                continue;
            var node = DrawingArea.AddChild($"{page.Name} Contents").At(0, 0).Scaled(1);
            var contents = node.Add(new DrawingAndColoringDrawingContents());
            node.Add(new DrawingAndColoringHistory(FindUndo, FindRedo));
            node.Active = false;
            foreach (var part in PartsOf(page))
            {
                contents.ShapePartsColors[part.Node.Name] = part.SpriteRenderer.Color;
                contents.ShapePartsSortingOrder[part.Node.Name] = part.SpriteRenderer.SortingOrder;
            }
            _contents.Add(contents);
        }
    }

    public void LoadCurrentShape()
    {
        if (_shapes.Current is not { Page: { } page })
            return;
        SetShapeOrder();
        SetShapeOrderColor();
        page.Active = true;
        if (CurrentContents is { } contents)
        {
            contents.Node.Active = true;
            contents.History.CheckUnDoRedoButtonsStatus();
        }
    }

    public void NextShape() => MoveShape(+1);

    public void PreviousShape() => MoveShape(-1);

    public void SetShapeOrder()
    {
        if (ShapeOrder is not null && _shapes.Shapes.Count > 0)
            ShapeOrder.Text = $"{_shapes.LastSelectedShape + 1}/{_shapes.Shapes.Count}";
    }

    public void CleanCurrentShapeScreen()
    {
        if (CurrentContents is { } contents && _shapes.Current?.Page is { } page)
            Clean(contents, page);
    }

    public void CleanShapes()
    {
        for (var i = 0; i < _contents.Count && i < _shapes.Shapes.Count; i++)
        {
            if (_shapes.Shapes[i].Page is { } page)
                Clean(_contents[i], page);
        }
    }

    private void MoveShape(int step)
    {
        var count = _shapes.Shapes.Count;
        if (count == 0)
            return;
        if (_shapes.Current?.Page is { } page)
            page.Active = false;
        if (CurrentContents is { } contents)
            contents.Node.Active = false;
        _shapes.LastSelectedShape = (_shapes.LastSelectedShape + step + count) % count;
        LoadCurrentShape();
    }

    private void Clean(DrawingAndColoringDrawingContents contents, Node page)
    {
        contents.History.CleanPool();
        contents.Node.DestroyChildren();
        foreach (var part in PartsOf(page))
        {
            part.Whiten();
            contents.ShapePartsColors[part.Node.Name] = Color.White;
            part.ApplyInitialSortingOrder();
            contents.ShapePartsSortingOrder[part.Node.Name] = part.InitialSortingOrder;
        }
        LinesCount = 0;
        (contents.CurrentSortingOrder, contents.LastPartSortingOrder) = (0, 0);
    }

    private static IEnumerable<DrawingAndColoringShapePart> PartsOf(Node page) =>
        page.Find("Parts")
            ?.Children.Select(child => child.Get<DrawingAndColoringShapePart>())
            .OfType<DrawingAndColoringShapePart>()
        ?? [];
}
