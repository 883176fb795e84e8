namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>One cell of a line: one of its two dots, or a piece of its path.</summary>
public sealed class LineCell(DotConnectCellPos cellPos, int lineIndex, bool isEnd = false)
{
    public DotConnectCellPos CellPos => cellPos;
    public int LineIndex => lineIndex;
    public bool IsEnd => isEnd;

    /// <summary>For a dot: the path reaches it.</summary>
    public bool IsEndConnected { get; set; }

    /// <summary>For a piece of path: the line being drawn has cut it off, which holds only if the finger lifts now.</summary>
    public bool IsCut { get; set; }
}
