namespace Lumora.Games.Board.TextGames;

/// <summary>A row of cells. Each holds a character tile, whose label is red or green.</summary>
public sealed class CharacterRow : Component
{
    /// <summary>Enough for the longest line.</summary>
    public const int CellCount = 10;

    /// <summary>Screen pixels to a unit of <see cref="CellSize"/>, where the line leaves room for that.</summary>
    private const float Zoom = 2.2f;
    private const float Gap = 10;
    private const float FontShare = 0.78f;
    private const float Corner = 20;
    private const float WaveStep = 0.06f;

    private readonly GridLayout _grid = Ui.Grid(CellCount).Spaced(Gap).Named("Row");

    private CharacterRow() { }

    /// <summary>Takes effect with the next line shown.</summary>
    public float CellSize { get; set; }

    /// <summary>The tiles of the shown cells, from the left.</summary>
    public IEnumerable<Node> Tiles => ShownCells.Select(TileOf);
    public IEnumerable<Label> Labels => ShownCells.Select(LabelOf);
    public string Text => string.Concat(Labels.Select(label => label.Text));

    private IEnumerable<Node> ShownCells => Node.Children.Where(cell => cell.Active);

    public static CharacterRow Create(float cellSize)
    {
        var row = new CharacterRow();
        row._grid.With(Enumerable.Range(0, CellCount).Select(Cell)).Node.Add(row);
        row.CellSize = cellSize;
        return row;
    }

    /// <summary>One character to a cell; the cells left over are hidden. A long line shrinks to fit the scroll.</summary>
    public void Show(IReadOnlyList<char> characters)
    {
        var side = MathF.Min(CellSize * Zoom, (TextArt.PaperWidth + Gap) / characters.Count - Gap);
        (_grid.Columns, _grid.CellSize) = (characters.Count, new(side));
        foreach (var (index, cell) in Node.Children.Index())
        {
            cell.Active = index < characters.Count;
            TileOf(cell).Sized(side);
            LabelOf(cell).FontSize = side * FontShare;
            if (cell.Active)
                LabelOf(cell).Text = characters[index].ToString();
        }
        this.KillTweens();
        this.Scaled(0.85f).TweenScale(1, 0.25f).Eased(Ease.OutBack);
    }

    /// <summary>A wave runs along the row.</summary>
    public void Celebrate()
    {
        foreach (var (index, label) in Labels.Index())
            label.PunchScale(0.25f, 0.4f).Delayed(index * WaveStep);
    }

    private static Node TileOf(Node cell) => cell.Children[0];

    private static Label LabelOf(Node cell) => TileOf(cell).Children[0].Require<Label>();

    private static Node Cell(int index)
    {
        var tile = TextArt.Tile(Corner).With(Ui.Label("", colour: TextArt.Glasses.Tint(index)));
        return Ui.Box(Ui.Look.Card, Corner).Named("Cell").With(tile).Node;
    }
}
