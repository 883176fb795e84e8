namespace Lumora.Games.Puzzles.BallToss;

/// <summary>
/// The room every level stands in, in world units on the plane z = 0: a floor, a ceiling and side walls, and the
/// throwing area on the left.
/// </summary>
public static class TossField
{
    public const float FloorY = -4.5f;
    public const float CeilingY = 6.2f;
    public const float Left = -10.6f;
    public const float Right = 10.6f;
    public const float BallRadius = 0.35f;
    public const float BoxWidth = 2.6f;
    public const float BoxHeight = 1.6f;
    public const float WallThickness = 0.25f;

    /// <summary>The layer of the throwing area, which only the press's ray looks at.</summary>
    public const int AreaLayer = 10;

    public static readonly Rect ThrowArea = new(-10.2f, -4.3f, 4.6f, 7.6f);

    /// <summary>The room's walls, which keep a ball in view.</summary>
    public static IEnumerable<TossBlock> Room =>
        [
            new(0, FloorY - 0.5f, Right - Left + 2, 1),
            new(0, CeilingY + 0.5f, Right - Left + 2, 1),
            new(Left - 0.5f, 0.8f, 1, CeilingY - FloorY + 2),
            new(Right + 0.5f, 0.8f, 1, CeilingY - FloorY + 2),
        ];
}
