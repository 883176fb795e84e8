namespace Lumora.Games.Board.TextGames;

/// <summary>A row of cells. Each holds a character tile, whose label is red or green.</summary>
public sealed class CharacterRow : Component
{
    /// <summary>Enough for the longest line.</summary>
    public const int CellCount = 10;

    /// <summary>Screen pixels to a unit of <see cref="CellSize"/>.</summary>
    private const float Zoom = 1.5f;
    private const float Gap = 10;
    private const float FontShare = 0.78f;
    private const float Corner = 20;
    private const float WaveStep = 0.06f;

    private readonly GridLayout _grid = Ui.Grid(CellCount).Spaced(Gap).Named("Row");
    private float _cellSize;

    private CharacterRow() { }

    public float CellSize
    {
        get => _cellSize;
        set
        {
            _cellSize = value;
            _grid.CellSize = new(value * Zoom);
            foreach (var cell in Node.Children)
            {
                TileOf(cell).Sized(value * Zoom);
                LabelOf(cell).FontSize = value * Zoom * FontShare;
            }
        }
    }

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

    /// <summary>One character to a cell; the cells left over are hidden.</summary>
    public void Show(IReadOnlyList<char> characters)
    {
        _grid.Columns = characters.Count;
        foreach (var (index, cell) in Node.Children.Index())
        {
            cell.Active = index < characters.Count;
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
