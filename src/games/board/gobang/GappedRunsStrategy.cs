namespace Lumora.Games.Board.Gobang;

/// <summary>Also sees lines with gaps: it reads a window of seven cells and takes the best pattern inside.</summary>
public class GappedRunsStrategy : RunsStrategy
{
    private static readonly (float Value, string[] Patterns)[] BestFirst =
    [
        (Five, ["aaaaa"]),
        (1000000, ["_aaaa_"]),
        (15000, ["a_aaa", "aaa_a", "_aaaa", "aaaa_", "aa_aa"]),
        (10000, ["_aaa_"]),
        (9000, ["_aa_a_", "_a_aa_"]),
        (1000, ["a_a_a", "aa__a", "_aa_a", "a_aa_", "_a_aa", "aa_a_", "aaa__"]),
        (500, ["__aa__", "_a_a_", "_a__a_", "_aa__", "__aa_"]),
        (100, ["aa___", "a_a__", "___aa", "__a_a", "a__a_", "_a__a", "a___a"]),
    ];

    private static readonly float[] ToScore = LinePattern.Tabulate(window =>
        BestFirst.FirstOrDefault(row => row.Patterns.Any(window.Contains)).Value
    );

    /// <summary>Starts on the left, follows own stones, and changes sides at each empty cell while both are open.</summary>
    public override float CheckOneLine(GobangGrid grid, Cell pos, Cell offset, StoneColour chess)
    {
        var window = LinePattern.Candidate;
        var (left, right, leftFirst) = (pos - offset, pos + offset, true);
        while (window.Length < LinePattern.Longest)
        {
            var (leftOpen, rightOpen) = (IsOpen(grid, left, chess), IsOpen(grid, right, chess));
            if (leftOpen && (leftFirst || !rightOpen))
            {
                leftFirst = grid[left] == chess;
                window = window.Prepend(isStone: leftFirst);
                left -= offset;
            }
            else if (rightOpen)
            {
                leftFirst = grid.IsEmpty(right);
                window = window.Append(isStone: !leftFirst);
                right += offset;
            }
            else
                break;
        }
        return window.ValueIn(ToScore);
    }
}
