namespace Lumora.Games.Runners.ZigZagBall;

/// <summary>A wall-piece template, or a placed piece: its template's index and its length along its long axis.</summary>
public readonly record struct WallPieceInfo(int Index, Node? WallPrefab, float Length);

/// <summary>A placed wall piece: its pair's direction, the pair's width across, and its centre when it was laid.</summary>
public readonly record struct WallInfo(
    bool IsLeft,
    float ParallelOffset,
    Vector2 Position,
    WallPieceInfo WallPieceInfo
);

/// <summary>The two walls of one straight stretch: the first right of the ball's line, the second left of it.</summary>
public readonly record struct RoadPair(WallInfo First, WallInfo Second);
