namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>The board as it was before the last change.</summary>
public sealed record UndoSnapshot(
    IReadOnlyList<IReadOnlyList<DotConnectCellPos>> PlacedLineSegments,
    int NumMoves,
    int LastChangedLineIndex
);
