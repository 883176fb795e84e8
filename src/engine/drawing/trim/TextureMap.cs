using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>Where a picture is clear, opaque or of one colour. It lets <see cref="FrameTrimmer"/> draw less of it.</summary>
public sealed class TextureMap
{
    /// <summary>How many pixels around a patch are like it, so that filtering finds nothing else there.</summary>
    internal const int Rim = 2;

    private const int MostCellsEachWay = 24;
    private const int SmallestCell = 4;
    private const int PatchesAlwaysAllowed = 48;
    private const int PixelsPerFurtherPatch = 4000;
    private const uint AlphaBits = 0xFF000000;

    private readonly List<Patch> _patches = [];
    private CellGrid _finest = new();
    private CellGrid _coarser = new();

    internal Vector2 Size { get; private set; }
    internal Patch Whole { get; private set; } = Patch.Unknown;
    internal ReadOnlySpan<Patch> Patches => CollectionsMarshal.AsSpan(_patches);

    /// <summary>Scans the pixels again for every coarser grid, rather than joining the cells of the finest one.</summary>
    internal bool ScansEveryGrid { get; init; }

    /// <param name="pixels">Laid out like <see cref="Texture.Pixels"/>.</param>
    /// <param name="inDetail">Off, it is all one patch: for a picture that changes with every frame.</param>
    public void Survey(ReadOnlySpan<byte> pixels, int width, int height, bool inDetail = true)
    {
        var colors = MemoryMarshal.Cast<byte, uint>(pixels);
        var mostPatches = Math.Max(PatchesAlwaysAllowed, width * height / PixelsPerFurtherPatch);
        var cells = inDetail ? MostCellsEachWay : 1;
        _finest.Scan(colors, width, height, Cells(width, cells), Cells(height, cells));
        Divide(_finest, width, height);
        // A busy picture is looked at again more coarsely: cutting it into crumbs costs more than it saves.
        while (_patches.Count > mostPatches)
        {
            cells /= 2;
            var (columns, rows) = (Cells(width, cells), Cells(height, cells));
            // A cell of a grid whose every line is one of the finest grid's covers the same pixels as the cells it
            // joins, rims included, so their bits are its bits without looking at a pixel again.
            if (!ScansEveryGrid && _finest.Columns % columns == 0 && _finest.Rows % rows == 0)
                _coarser.Join(_finest, columns, rows);
            else
                _coarser.Scan(colors, width, height, columns, rows);
            Divide(_coarser, width, height);
        }
    }

    private void Divide(CellGrid grid, int width, int height)
    {
        var (common, any) = (uint.MaxValue, 0u);
        Size = new(width, height);
        _patches.Clear();
        for (var row = 0; row < grid.Rows; row++)
        {
            var (top, bottom) = (row * height / grid.Rows, (row + 1) * height / grid.Rows);
            var rowStart = _patches.Count;
            for (var column = 0; column < grid.Columns; column++)
            {
                var (left, right) = (column * width / grid.Columns, (column + 1) * width / grid.Columns);
                var (cellCommon, cellAny) = grid[column, row];
                (common, any) = (common & cellCommon, any | cellAny);
                var cell = Describe(new(left, height - bottom, right - left, bottom - top), cellCommon, cellAny);
                if (_patches.Count > rowStart && AreAlike(_patches[^1], cell))
                    _patches[^1] = cell with { Area = cell.Area.Union(_patches[^1].Area) };
                else
                    _patches.Add(cell);
            }
            JoinUpwards(rowStart);
        }
        Whole = Describe(Rect.Unit, common, any);
        foreach (ref var patch in CollectionsMarshal.AsSpan(_patches))
            patch = patch with { Area = new(patch.Area.Min / Size, patch.Area.Size / Size) };
    }

    private static int Cells(int pixels, int most) => Math.Clamp(pixels / SmallestCell, 1, most);

    private static bool AreAlike(Patch a, Patch b) => a.IsOpaque == b.IsOpaque && a.Color == b.Color;

    private static Patch Describe(Rect area, uint common, uint any) =>
        new(area, common >= AlphaBits, common == any ? common : null);

    /// <summary>Joins each patch of the newest row to a like one of the same width right above it.</summary>
    private void JoinUpwards(int rowStart)
    {
        for (var i = _patches.Count - 1; i >= rowStart; i--)
        for (var j = 0; j < rowStart; j++)
        {
            var (lower, upper) = (_patches[i].Area, _patches[j].Area);
            if ((lower.X, lower.Width, lower.Top) != (upper.X, upper.Width, upper.Bottom))
                continue;
            if (AreAlike(_patches[i], _patches[j]))
            {
                _patches[j] = _patches[j] with { Area = upper.Union(lower) };
                _patches.RemoveAt(i);
            }
            break;
        }
    }
}
