namespace Lumora.Games.Board.BoxPushing;

/// <summary>A box or the player: its cell changes at once, and its picture glides after it.</summary>
public sealed class BoardPiece(SpriteRenderer picture, Cell cell)
{
    private const float GlideSeconds = 0.12f;

    public SpriteRenderer Picture => picture;
    public Cell Cell { get; private set; } = cell;

    public void MoveTo(Cell to)
    {
        Cell = to;
        picture.KillTweens(complete: true);
        picture.TweenLocalPosition(to.ToVector(), GlideSeconds);
    }

    /// <summary>Leans against what is in the way.</summary>
    public void Bump(Cell direction)
    {
        picture.KillTweens(complete: true);
        picture.PunchPosition((direction.ToVector() * 0.12f).WithZ(0), 0.2f, swings: 1);
    }
}
