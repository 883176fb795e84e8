namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// The segment's layouts. Each wall is three cells wide; a layout blocks some cells with a block, and some layouts
/// add a moving part, a pad that throws the box onto the ceiling, or a fan. No layout blocks every cell.
/// </summary>
internal static class BoxTunnelLayouts
{
    public const float Half = 5;
    public const float Cell = 10f / 3;
    public const float BlockLength = 3.1f;
    public const float BlockHeight = 1.5f;
    public const float BlockDepth = 1.2f;

    /// <summary>The walls in the order that a layout's cells are written: floor, right, ceiling, left.</summary>
    public static readonly BoxTunnelLevelSides[] WallOrder =
    [
        BoxTunnelLevelSides.Down,
        BoxTunnelLevelSides.Right,
        BoxTunnelLevelSides.Up,
        BoxTunnelLevelSides.Left,
    ];

    /// <summary>What moves in a layout besides its blocks.</summary>
    public enum Extra
    {
        None,
        Slider,
        Growers,
        Gate,
        Pad,
        Fan,
    }

    public sealed record Layout(
        int ID,
        string Cells,
        Extra Extra = Extra.None,
        float ExtraSpaceTime = 0,
        int[]? Sequence = null,
        int[]? Rejects = null
    )
    {
        /// <summary>Whether a cell is free: the wall's index in <see cref="WallOrder"/> and the cell along it.</summary>
        public bool IsFree(int wall, int cell) =>
            Cells.Replace(" ", "", StringComparison.Ordinal)[wall * 3 + cell] == '.';
    }

    public static readonly IReadOnlyList<Layout> All =
    [
        new(0, "#.. ... ... ..."),
        new(1, ".#. ... ... ..."),
        new(2, "..# ... ... ..."),
        new(3, "#.# ... ... ...", Sequence: [1, 2, 1, 0]),
        new(4, "### ... ... ...", ExtraSpaceTime: 3, Rejects: [6, 7]),
        new(5, "##. .#. ... ..."),
        new(6, ".#. ... ### ...", ExtraSpaceTime: 3, Rejects: [4, 7]),
        new(7, "... ### ... ###", ExtraSpaceTime: 3, Sequence: [1, 3, 2, 0], Rejects: [4, 6]),
        new(8, ".## ... ... .#."),
        new(9, "#.. .#. ..# .#."),
        new(10, "... ... ... ...", Extra.Slider, ExtraSpaceTime: 2),
        new(11, "... ... ... ...", Extra.Growers),
        new(12, "... ... ... ...", Extra.Gate),
        new(13, "#.# ... ... ...", Extra.Pad),
        new(14, "... ### .#. ...", Extra.Fan),
    ];

    /// <summary>The middle of a cell's block, and its size, in the layout's own space.</summary>
    public static (Vector3 At, Vector3 Size) BlockOf(int wall, int cell)
    {
        var along = (cell - 1) * Cell;
        var inset = Half - BlockHeight / 2;
        return WallOrder[wall] switch
        {
            BoxTunnelLevelSides.Down => (new(along, -inset, 0), new(BlockLength, BlockHeight, BlockDepth)),
            BoxTunnelLevelSides.Up => (new(along, inset, 0), new(BlockLength, BlockHeight, BlockDepth)),
            BoxTunnelLevelSides.Right => (new(inset, along, 0), new(BlockHeight, BlockLength, BlockDepth)),
            _ => (new(-inset, along, 0), new(BlockHeight, BlockLength, BlockDepth)),
        };
    }
}
