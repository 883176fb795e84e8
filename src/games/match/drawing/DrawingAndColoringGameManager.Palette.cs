namespace Lumora.Games.Match.Drawing;

// The palette: tools, their contents, the thickness and the cursor.
public sealed partial class DrawingAndColoringGameManager
{
    private const float ArrowRotation = 300;

    public List<DrawingAndColoringToolButton> Tools { get; private set; } = [];
    public DrawingAndColoringToolButton? CurrentTool { get; set; }
    public DrawingAndColoringToolContent? CurrentToolContent { get; private set; }
    public DrawingAndColoringThicknessSize? CurrentThickness { get; set; }
    public IReadOnlyList<DrawingAndColoringThicknessSize> ThicknessSizes { get; init; } = [];

    /// <summary>The row under the page that shows the current tool's contents.</summary>
    public GridLayout? ToolContentsParent { get; init; }

    /// <summary>Switches dragging the view on for the hand.</summary>
    public DrawingAndColoringCameraDrag? CameraDrag { get; set; }

    public Image? Cursor { get; init; }
    public Image? CursorShadow { get; init; }
    public required Sprite ArrowSprite { get; init; }
    public Sprite? CurrentCursorSprite { get; private set; }
    public float CursorDefaultSize { get; private set; } = 1;
    public float CursorClickSize { get; private set; } = 1;

    /// <summary>The content position chosen last, shared by all tools and kept for the whole run.</summary>
    public static int SelectedContentIndex
    {
        get => Runtime.Current.Get<DrawingAndColoringChoice>().SelectedContentIndex;
        set => Runtime.Current.Get<DrawingAndColoringChoice>().SelectedContentIndex = value;
    }

    public void InstantiateToolsContents()
    {
        if (ToolContentsParent is null)
        {
            Log.Error("toolContentsParent is undefined");
            return;
        }
        foreach (var tool in Tools)
        {
            foreach (var content in tool.Contents)
            {
                content.Node.Under(ToolContentsParent.Node).Turned(tool.ContentRotation);
                content.Node.Active = false;
                if (CurrentTool is not null)
                {
                    content.SetShadow(CurrentTool.EnableContentsShadow);
                    content.Node.Active = tool == CurrentTool;
                }
            }
        }
    }

    public void LoadCurrentToolContents()
    {
        if (CurrentTool is not { } tool)
        {
            Log.Error("Current tool is undefined");
            return;
        }
        if (ToolContentsParent is null)
            return;
        // The hand has nothing to choose, and leaves no empty bar.
        if (ToolContentsParent.Node.Parent is { } bar)
            bar.Active = tool.Contents.Count > 0;
        ToolContentsParent.CellSize = tool.SliderContentsCellSize;
        (ToolContentsParent.Gap, ToolContentsParent.RowGap) = (
            tool.SliderContentsSpacing.X,
            tool.SliderContentsSpacing.Y
        );
        for (var i = 0; i < tool.Contents.Count; i++)
        {
            var content = tool.Contents[i];
            content.Node.Active = true;
            content.SetShadow(tool.EnableContentsShadow);
            if (i != SelectedContentIndex)
                continue;
            content.EnableSelection();
            CurrentToolContent = content;
            if (!tool.UseAsCursor)
                CurrentCursorSprite = content.Picture;
        }
        ChangeThicknessSizeColor();
    }

    public void HideToolContents(DrawingAndColoringToolButton tool)
    {
        foreach (var content in tool.Contents)
            content.Node.Active = false;
    }

    public void ShowToolContents(DrawingAndColoringToolButton tool)
    {
        foreach (var content in tool.Contents)
            content.Node.Active = true;
    }

    public void ToolClickEvent(DrawingAndColoringToolButton? tool)
    {
        if (tool is null)
            return;
        if (tool.OwnContent is { } own)
            CurrentToolContent = own;
        if (tool.UseAsCursor)
            CurrentCursorSprite = tool.Image.Sprite;
        CurrentTool?.DisableSelection();
        tool.EnableSelection();
        if (CurrentTool is not null)
            HideToolContents(CurrentTool);
        CurrentTool = tool;
        LoadCurrentToolContents();
        if (tool.Contents.Count > 0)
        {
            var index = SelectedContentIndex < tool.Contents.Count ? SelectedContentIndex : tool.Contents.Count - 1;
            SelectToolContent(tool.Contents[index]);
        }
        if (CameraDrag is not null)
            CameraDrag.DragAllowed = tool.Feature == DrawingAndColoringToolButton.ToolFeature.Hand;
    }

    public void SelectToolContent(DrawingAndColoringToolContent? content)
    {
        if (content is null)
            return;
        CurrentToolContent?.DisableSelection();
        CurrentToolContent = content;
        if (CurrentTool is { UseAsCursor: false })
            CurrentCursorSprite = content.Picture;
        var index = CurrentTool?.Contents.FindIndex(other => other.Node.Name == content.Node.Name) ?? -1;
        if (index >= 0)
        {
            SelectedContentIndex = index;
            foreach (var tool in Tools)
            {
                if (!tool.UseAsCursor && index < tool.Contents.Count)
                    tool.Image.Sprite = tool.Contents[index].Picture;
            }
        }
        SetShapeOrderColor();
        ChangeThicknessSizeColor();
        content.EnableSelection();
    }

    public void ThicknessSizeEvent(DrawingAndColoringThicknessSize? thickness)
    {
        if (thickness is null || CurrentTool?.Feature != DrawingAndColoringToolButton.ToolFeature.Line)
            return;
        CurrentThickness = thickness;
        ChangeThicknessSizeColor();
    }

    public void SetShapeOrderColor()
    {
        if (ShapeOrder is not null && CurrentToolContent is { } content)
            ShapeOrder.Color = Readable(content.FirstColor);
    }

    public void ChangeThicknessSizeColor()
    {
        if (CurrentToolContent is not { } content)
        {
            Log.Error("currentToolContent is undefined");
            return;
        }
        if (ThicknessSizes.Count == 0)
            return;
        var colour = content.FirstColor.WithAlpha(1);
        foreach (var thickness in ThicknessSizes)
            thickness.Image.Color = colour;
        CurrentThickness?.EnableSelection();
    }

    public void ChangeCursorToArrow()
    {
        if (Cursor is null)
            return;
        SetCursorSprite(ArrowSprite);
        if (CursorShadow is not null)
            CursorShadow.Sprite = ArrowSprite;
        Cursor.Node.Turned(ArrowRotation);
    }

    public void ChangeCursorToCurrentSprite()
    {
        if (Cursor is null || CurrentTool is null)
            return;
        SetCursorSprite(CurrentCursorSprite);
        if (CursorShadow is not null)
            CursorShadow.Sprite = CurrentCursorSprite;
        Cursor.Node.Turned(0, 0, CurrentTool.CursorRotation);
    }

    public void SetCursorSprite(Sprite? sprite)
    {
        if (Cursor is not null)
            Cursor.Sprite = sprite;
    }

    /// <summary>The cursor's point lies on the pointer.</summary>
    public void DrawCursor(Vector2 position) => Cursor?.Node.Anchored(Anchor.BottomLeft, position.X, position.Y);

    public void SetCursorClickSize() => Cursor?.Node.Scaled(CursorClickSize);

    public void SetCursorDefaultSize() => Cursor?.Node.Scaled(CursorDefaultSize);

    /// <summary>The counter takes the chosen colour, darkened where white text would not show on the light bar.</summary>
    private static Color Readable(Color colour) =>
        0.299f * colour.R + 0.587f * colour.G + 0.114f * colour.B > 0.7f ? Theme.Ink : colour;
}

/// <summary>The content position chosen last, kept for the whole run of the app.</summary>
internal sealed class DrawingAndColoringChoice
{
    public int SelectedContentIndex { get; set; }
}
