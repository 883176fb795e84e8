namespace Lumora.Games.Match.ColourByNumber;

/// <summary>One coloured pixel of the picture: a square of the board, with its number and its paint.</summary>
public sealed class PaintSquare
{
    /// <summary>The side of a square in world units.</summary>
    public const float Size = 0.1f;

    public int X { get; set; }
    public int Y { get; set; }
    public Color Color { get; set; }
    public Color Gray { get; set; }
    public int Number { get; set; }
    public int Index { get; set; }
    public bool IsPainted { get; set; }
    public bool IsErrored { get; set; }
    public Color ErrorColor { get; set; }
    public int ErrorNumber { get; set; }
    public float MouseDownTime { get; set; }
    public bool IsHolding { get; set; }

    /// <summary>Whether its number is drawn; off once it is painted.</summary>
    public bool ShowsNumber { get; set; } = true;

    public Vector2 Center => new((X + 0.5f) * Size, (Y + 0.5f) * Size);

    /// <summary>Unpainted, unmarked and with its number, as a tile fresh from the pool.</summary>
    public void ResetVariables()
    {
        (IsPainted, IsErrored, ErrorNumber, IsHolding, ShowsNumber) = (false, false, 0, false, true);
        ErrorColor = default;
    }
}
