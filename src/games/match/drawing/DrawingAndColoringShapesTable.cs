/*
 * Fills the album from the manager's shapes and hands the result to the slider. Enabling it
 * rebuilds the cells, groups and dots, gives the slider its lists, start index and callback, and
 * only then calls Init, which needs them all. Taps on a cell come back through AlbumShapeEvent,
 * and moves of the slider through OnChangeGroup.
 */
namespace Lumora.Games.Match.Drawing;

/// <summary>The album: every page's outline in groups of twelve, three to a row, with a dot for each group.</summary>
public sealed class DrawingAndColoringShapesTable(
    DrawingAndColoringShapesManager shapesManager,
    Node groupsParent,
    Node pointersParent,
    DrawingAndColoringScrollSlider slider
) : Component
{
    public const float CellSize = 150;

    public bool CreateGroupsPointers { get; init; } = true;
    public bool SaveLastSelectedGroup { get; init; } = true;
    public int ShapesPerGroup { get; init; } = 12;
    public int ColumnsPerGroup { get; init; } = 3;
    public bool EnableGroupGridLayout { get; init; } = true;

    public List<DrawingAndColoringTableShape> Shapes { get; } = [];

    /// <summary>The cell chosen last.</summary>
    public DrawingAndColoringTableShape? SelectedShape { get; private set; }

    /// <summary>
    /// Discards the old cells and nodes first, so reopening the album does not double them. With no
    /// shapes the slider receives empty lists, which it accepts.
    /// </summary>
    public void CreateShapes()
    {
        Shapes.Clear();
        groupsParent.DestroyChildren();
        pointersParent.DestroyChildren();
        var (groups, pointers) = (new List<DrawingAndColoringGroup>(), new List<DrawingAndColoringPointer>());
        DrawingAndColoringGroup? group = null;
        for (var i = 0; i < shapesManager.Shapes.Count; i++)
        {
            // A new group starts at each multiple of ShapesPerGroup, which must not be zero. With
            // 12 to a group, shape index 12 opens group 1, and 25 shapes make three groups, the
            // last holding one cell.
            if (i % ShapesPerGroup == 0)
            {
                group = DrawingAndColoringGroup.CreateGroup(
                    groupsParent,
                    i / ShapesPerGroup,
                    ColumnsPerGroup,
                    new(CellSize)
                );
                group.Node.Get<GridLayout>()!.Enabled = EnableGroupGridLayout;
                groups.Add(group);
                if (
                    CreateGroupsPointers
                    && DrawingAndColoringPointer.CreatePointer(
                        i / ShapesPerGroup,
                        group,
                        pointersParent,
                        slider.PointerButtonEvent
                    )
                        is { } pointer
                )
                    pointers.Add(pointer);
            }
            var cell = Ui.Box(Color.White, 24).Sized(CellSize - 12).Named($"Shape-{i + 1}").Under(group!.Node);
            cell.Border = new(Theme.Sky, 4);
            // The number is given here, so the cell's OnStart has no need to read it from the
            // name.
            var shape = cell.Node.Add(new DrawingAndColoringTableShape { ID = i + 1 });
            // Only the outline: the parts, and what is painted, stay on the page.
            var outline = shapesManager.Shapes[i].Page?.Find("Outline")?.Get<SpriteRenderer>()?.Sprite;
            Ui.Picture(outline, CellSize - 30).Named("Content").Under(cell.Node);
            // The variable belongs to this turn of the loop, so each cell reports itself and not
            // the last one made.
            Ui.Tappable(cell, () => AlbumShapeEvent(shape));
            Shapes.Add(shape);
        }
        Log.Info(shapesManager.Shapes.Count > 0 ? "New shapes have been created" : "There are no Shapes found");
        slider.Groups = groups;
        slider.Pointers = pointers;
    }

    public void AlbumShapeEvent(DrawingAndColoringTableShape? tableShape)
    {
        if (tableShape is not null)
            SelectedShape = tableShape;
    }

    /// <summary>Called by the slider when it moves to another group.</summary>
    public void OnChangeGroup(int currentGroup)
    {
        if (SaveLastSelectedGroup)
            shapesManager.LastSelectedShape = currentGroup;
    }

    /// <summary>Built afresh each time the album opens.</summary>
    protected override void OnEnable()
    {
        CreateShapes();
        // The saved number is held to the last group: 5 with two groups gives 1. With no groups
        // the inner Max turns −1 into 0.
        if (SaveLastSelectedGroup)
            slider.CurrentGroupIndex = Math.Min(shapesManager.LastSelectedShape, Math.Max(slider.Groups.Count - 1, 0));
        // Set before Init, because Init moves to the current group and that already invokes the
        // callback.
        slider.ChangeGroup = OnChangeGroup;
        slider.Init();
    }
}
