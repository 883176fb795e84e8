namespace Lumora.Games.Board.Xiangqi;

/// <summary>A square of the board, or a piece standing on one: the things that can be clicked.</summary>
public sealed class ClickableSquare(int code, Square square, Action<ClickableSquare> clickCheck)
    : Component,
        IClickHandler
{
    public Square Square { get; set; } = square;
    public bool IsGrid => code == Pieces.Empty;
    public bool IsRed => XiangqiRules.IsRed(code);

    /// <summary>A piece's picture, which glides after the piece itself has moved.</summary>
    public Image? Face { get; init; }

    public void OnClick(PointerEvent pointer) => clickCheck(this);
}
