namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>One bar of a row to be made: its leftmost column, its width in cells and its kind.</summary>
public readonly record struct BlockSlideBarPlan(int X, int Width, BlockSlideKind Kind);
