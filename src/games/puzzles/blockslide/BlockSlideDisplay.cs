namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>What the rules show besides the bars: scores, trophy, warning, the magnet's pictures and the drag guide.</summary>
public sealed record BlockSlideDisplay
{
    public required WorldText UICurrentScore { get; init; }
    public required WorldText UIBestScore { get; init; }

    /// <summary>Switched on once the stored best has been passed; its child "Light" shines behind it.</summary>
    public required Node UIBestTrophy { get; init; }
    public required Node UIWarningArea { get; init; }
    public required BlockSlideMagnetButton UIMagneticItemButton { get; init; }
    public required Node UIMagnetic { get; init; }
    public required Node UIMagneticGet { get; init; }
    public required SpriteRenderer UIMagneticExplain { get; init; }

    /// <summary>Its first child is stretched over the dragged bar.</summary>
    public required Node MoveGuide { get; init; }

    /// <summary>"连击" and the points of a clear, popped over the board.</summary>
    public required WorldText ComboText { get; init; }
    public required WorldText ScorePop { get; init; }
}
