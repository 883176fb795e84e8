namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>What the rules show besides the bars: scores, trophy, warning, the magnet's pictures and the drag guide.</summary>
public sealed record BlockSlideDisplay
{
    public required WorldText UI_CurrentScore { get; init; }
    public required WorldText UI_BestScore { get; init; }

    /// <summary>Switched on once the stored best has been passed; its child "Light" shines behind it.</summary>
    public required Node UI_BestTrophy { get; init; }
    public required Node UI_WarningArea { get; init; }
    public required BlockSlideMagnetButton UI_Magnetic_Item_Btn { get; init; }
    public required Node UI_Magnetic { get; init; }
    public required Node UI_Magnetic_Get { get; init; }
    public required SpriteRenderer UI_Magnetic_Explain { get; init; }

    /// <summary>Its first child is stretched over the dragged bar.</summary>
    public required Node MoveGuide { get; init; }

    /// <summary>"连击" and the points of a clear, popped over the board.</summary>
    public required WorldText ComboText { get; init; }
    public required WorldText ScorePop { get; init; }
}
