namespace Lumora.Games.Board.Xiangqi;

/// <summary>The announcements of check.</summary>
public static class CheckAnnouncements
{
    private static readonly Dictionary<int, string> TipByAttacker = new()
    {
        [2] = "帅被車将军了",
        [3] = "帅被马将军了",
        [4] = "帅被炮将军了",
        [7] = "帅被卒将军了",
        [9] = "将被車将军了",
        [10] = "将被马将军了",
        [11] = "将被炮将军了",
        [14] = "将被兵将军了",
    };

    /// <summary>One text for each piece of either side that attacks a king, row by row.</summary>
    public static IEnumerable<string> Checks(int[,] position)
    {
        foreach (var square in Pieces.Squares)
        {
            var code = position.On(square);
            if (
                TipByAttacker.TryGetValue(code, out var tip)
                && position.GetKingPosition(XiangqiRules.IsRed(code) ? Pieces.BlackKing : Pieces.RedKing) is { } king
                && XiangqiRules.IsValidMove(position, new(square, king))
            )
                yield return tip;
        }
    }
}
