using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>
/// The bits that all pixels of each cell of a picture have, and those that any has, the cell's rim of
/// <see cref="TextureMap.Rim"/> pixels included. Its store is kept for the next picture.
/// </summary>
internal sealed class CellGrid
{
    private (uint Common, uint Any)[] _cells = [];

    public int Columns { get; private set; }
    public int Rows { get; private set; }

    public (uint Common, uint Any) this[int column, int row] => _cells[row * Columns + column];

    /// <summary>Cuts the picture into so many cells each way, as even as whole pixels allow, and looks at them all.</summary>
    public void Scan(ReadOnlySpan<uint> colors, int width, int height, int columns, int rows)
    {
        Resize(columns, rows);
        for (var row = 0; row < rows; row++)
        {
            var (top, bottom) = (Math.Max(row * height / rows - TextureMap.Rim, 0), (row + 1) * height / rows);
            bottom = Math.Min(bottom + TextureMap.Rim, height);
            for (var column = 0; column < columns; column++)
            {
                var from = Math.Max(column * width / columns - TextureMap.Rim, 0);
                var to = Math.Min((column + 1) * width / columns + TextureMap.Rim, width);
                _cells[row * columns + column] = Gather(colors, width, from, to, top, bottom);
            }
        }
    }

    /// <summary>Takes a grid whose columns and rows divide those of a finer one, from that one's cells.</summary>
    public void Join(CellGrid finer, int columns, int rows)
    {
        Resize(columns, rows);
        _cells.AsSpan().Fill((uint.MaxValue, 0));
        var (across, down) = (finer.Columns / columns, finer.Rows / rows);
        for (var row = 0; row < finer.Rows; row++)
        for (var column = 0; column < finer.Columns; column++)
        {
            var (common, any) = finer[column, row];
            ref var cell = ref _cells[row / down * columns + column / across];
            cell = (cell.Common & common, cell.Any | any);
        }
    }

    private void Resize(int columns, int rows)
    {
        (Columns, Rows) = (columns, rows);
        if (_cells.Length < columns * rows)
            _cells = new (uint, uint)[columns * rows];
    }

    /// <summary>The bits of the pixels in columns from..to of rows top..bottom.</summary>
    private static (uint Common, uint Any) Gather(
        ReadOnlySpan<uint> colors,
        int width,
        int from,
        int to,
        int top,
        int bottom
    )
    {
        var (inAll, inAny) = (new Vector<uint>(uint.MaxValue), Vector<uint>.Zero);
        var (common, any) = (uint.MaxValue, 0u);
        for (var y = top; y < bottom; y++)
        {
            var line = colors.Slice(y * width + from, to - from);
            var groups = MemoryMarshal.Cast<uint, Vector<uint>>(line);
            foreach (var group in groups)
                (inAll, inAny) = (inAll & group, inAny | group);
            foreach (var color in line[(groups.Length * Vector<uint>.Count)..])
                (common, any) = (common & color, any | color);
        }
        for (var lane = 0; lane < Vector<uint>.Count; lane++)
            (common, any) = (common & inAll[lane], any | inAny[lane]);
        return (common, any);
    }
}
