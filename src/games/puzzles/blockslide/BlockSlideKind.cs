namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>What a bar does besides filling cells.</summary>
public enum BlockSlideKind
{
    Plain,
    Bomb,
    Stone,
}
