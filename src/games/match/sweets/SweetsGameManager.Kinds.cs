namespace Lumora.Games.Match.Sweets;

public sealed partial class SweetsGameManager
{
    /// <summary>What a cell holds. What a kind can do is decided only by the parts its template carries.</summary>
    public enum SweetsType
    {
        Empty,
        Normal,
        Obstacle,
        RowClear,
        ColumnClear,
        RainbowCandy,
        Count,
    }

    /// <summary>The direction of a drag. Rows grow downwards, so <see cref="Up"/> swaps with the sweet below.</summary>
    public enum SlideDirection
    {
        None,
        Up,
        Down,
        Left,
        Right,
    }

    /// <summary>One level of the level dropdown.</summary>
    /// <param name="Timer">Seconds of play at the hardest difficulty.</param>
    /// <param name="Size">The camera's half height, so that the board fits the screen.</param>
    public sealed record Config(string Name, int Height, int Width, float Timer, float Size);

    /// <summary>One picture set of the tinted copies, indexed by colour value.</summary>
    public sealed record SkinConfig(string SkinName, IReadOnlyList<Sprite> SkinSprite);
}
