/*
 * Checks the move generator, the position scores, the search and the check announcements of
 * Chinese chess on boards written as short strings. In such a string "44=10" puts piece code 10 on
 * row 4, column 4; codes 1 to 7 are black's and 8 to 14 red's, and red pawns advance towards row
 * 0. Expected values are either literals, a plain recursion without pruning, or the results of
 * XiangqiReference, which is compared with the engine over whole games with seeded random red
 * moves. Two helpers at the end build the boards and list one side's moves.
 */
namespace Lumora.Games.Board.Xiangqi;

public sealed class XiangqiRulesTests
{
    /// <summary>
    /// The kings stand on different columns, so they don't face each other and don't restrict other
    /// pieces. The trailing space is needed because the cases append further entries directly.
    /// </summary>
    private const string Kings = "03=1 95=8 ";

    /// <summary>
    /// Targets are listed as row and column. The horse on 44 loses 56 and 36 because the pawn on 45
    /// blocks its leg; the elephant on 52 keeps only 70, since 63 blocks the way to 74 and the
    /// others lie across the river. The chariot on 24 must stay on column 4, being the only piece
    /// between the kings, while the king on 84 may step to 74 although a chariot attacks that
    /// square.
    /// </summary>
    [Theory]
    [InlineData("", "71", "72 73 74 75 76 70 81 61 51 41 31 01")]
    [InlineData("", "91", "72 70")]
    [InlineData(Kings + "44=10 45=7", "44", "65 25 63 23 52 32")]
    [InlineData(Kings + "52=13 63=7", "52", "70")]
    [InlineData(Kings + "50=14", "50", "40")]
    [InlineData(Kings + "14=14", "14", "04 15 13")]
    [InlineData(Kings + "98=7", "98", "97")]
    [InlineData("04=1 94=8 54=9 74=7", "54", "55 56 57 58 53 52 51 50 64 74 44 34 24 14 04")]
    [InlineData("04=1 94=8 24=2", "24", "34 44 54 64 74 84 94 14")]
    [InlineData("03=1 84=8 70=2", "84", "74 85 94")]
    public void A_piece_has_its_targets_in_generation_order(string pieces, string square, string targets)
    {
        var (position, from) = (Position(pieces), new Square(square[0] - '0', square[1] - '0'));
        List<PieceMove> moves = [];
        new MoveGenerator().AddMoves(position, from, moves);

        Assert.Equal(targets, string.Join(' ', moves.Select(move => $"{move.To.X}{move.To.Y}")));
        // The generator and the single-move rule must agree on all squares. This comparison is by
        // set, since only the generator has an order to keep.
        Assert.Equal(
            moves.Select(move => move.To).ToHashSet(),
            Pieces.Squares.Where(to => XiangqiRules.IsValidMove(position, new(from, to))).ToHashSet()
        );
    }

    /// <summary>
    /// A lone piece adds 1, its base, its mobility and its place: the pawn on 24 gives 1 + 100 + 3
    /// moves + 120. The black pawn on 60 gets its place from the mirrored row 3 and counts negative
    /// for red. A side that can take the king scores a flat 18888; if the king's own side is to
    /// move, it loses 20 instead. In the last case both chariots have 17 moves and cancel out,
    /// which leaves only the attack.
    /// </summary>
    [Theory]
    [InlineData("", true, 0)]
    [InlineData("", false, 0)]
    [InlineData(Kings + "24=14", true, 1 + 100 + 3 + 120)]
    [InlineData(Kings + "60=7", true, -(1 + 100 + 2 + 70))]
    // On the far edge a pawn is worth nothing more than its base.
    [InlineData(Kings + "00=14", true, 1 + 100 + 1 + 0)]
    [InlineData(Kings + "00=9", true, 18888)]
    [InlineData(Kings + "00=9", false, -20 - (1 + 900 + 6 * 12))]
    // A chariot's attack on a cannon adds up to none, but its attack on a chariot counts.
    [InlineData(Kings + "40=9 48=4", true, (1 + 900 + 6 * 17) - (1 + 450 + 6 * 16))]
    [InlineData(Kings + "40=9 48=2", true, (10 - 2) * 56)]
    public void Positions_are_scored_for_the_side_to_move(string pieces, bool redToMove, int score) =>
        Assert.Equal(score, new PositionEvaluation().Evaluate(Position(pieces), redToMove));

    /// <summary>A red pawn's worth by its row, from the far edge, and its column.</summary>
    private static readonly int[][] PawnWorth =
    [
        [0, 0, 0, 0, 0, 0, 0, 0, 0],
        [90, 90, 110, 120, 120, 120, 110, 90, 90],
        [90, 90, 110, 120, 120, 120, 110, 90, 90],
        [70, 90, 110, 110, 110, 110, 110, 90, 70],
        [70, 70, 70, 70, 70, 70, 70, 70, 70],
    ];

    [Theory]
    [InlineData("03=1 95=8", 0, 3)]
    [InlineData("14=1 93=8", 1, 4)]
    [InlineData("05=1 93=8", 0, 5)]
    [InlineData("13=1 95=8", 1, 3)]
    public void A_pawn_across_the_river_is_worth_its_square_s_entry(string kings, int kingRow, int kingColumn)
    {
        var king = new Square(kingRow, kingColumn);
        foreach (var (row, worths) in PawnWorth.Index())
        foreach (var (column, worth) in worths.Index())
        {
            var square = new Square(row, column);
            // Later entries overwrite earlier ones, so on the king's own square the pawn replaces
            // the king; the first condition below skips that board.
            var position = Position($"{kings} {row}{column}=14");
            // A pawn that gives check scores 18888 alone, and one the king can take loses some worth; the other kings'
            // places reach those squares.
            if (
                square == king
                || Moves(position, red: true).Contains(new(square, king))
                || Moves(position, red: false).Any(move => move.To == square)
            )
                continue;
            // Mobility is counted with the generator because it varies by square: a pawn has three
            // steps in the open but one in a far corner.
            var steps = Moves(position, red: true).Count(move => move.From == square);
            Assert.Equal(1 + 100 + steps + worth, new PositionEvaluation().Evaluate(position, redToMove: true));
        }
    }

    /// <summary>
    /// Code n is the entry at index n - 1, and a red piece's code is its black counterpart's plus
    /// 7. The board strings in these tests rely on this numbering.
    /// </summary>
    [Fact]
    public void Each_code_has_its_piece_s_name() =>
        Assert.Equal(
            [
                "b_jiang",
                "b_ju",
                "b_ma",
                "b_pao",
                "b_shi",
                "b_xiang",
                "b_bing",
                "r_shuai",
                "r_ju",
                "r_ma",
                "r_pao",
                "r_shi",
                "r_xiang",
                "r_bing",
            ],
            Enumerable.Range(1, 14).Select(Pieces.NameOf)
        );

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_search_plays_the_first_of_the_moves_that_a_full_search_rates_best(int depth)
    {
        var (position, random, engine) = (Pieces.StartPosition(), new RandomSource(depth), new SearchEngine());
        var evaluation = new PositionEvaluation();
        // Returns the worth of a move for the side that makes it. It works on the shared board, so
        // each call must undo its move before returning, or its siblings would be rated on a
        // changed position.
        int Rate(PieceMove move, bool red, int left)
        {
            var taken = position.MakeMove(move);
            // Taking the king ends the line at once. Otherwise the opponent's evaluation or best
            // reply is negated, because what is good for one side is bad for the other. Max throws
            // if the opponent has no reply.
            var score =
                Pieces.KindOf(taken) == PieceKind.King ? 19990
                : left == 1 ? -evaluation.Evaluate(position, !red)
                : -Moves(position, !red).Max(reply => Rate(reply, !red, left - 1));
            position.UnMakeMove(move, taken);
            return score;
        }

        // Deeper searches get fewer turns, 12, 6 and 4, as the full recursion grows steeply with
        // depth.
        for (var turn = 0; turn < 12 / depth && position.GetKingPosition(Pieces.RedKing) is not null; turn++)
        {
            position.MakeMove(random.Pick(Moves(position, red: true)));
            // MaxBy keeps the first of equal ratings, so the generator's order decides ties and
            // the engine must decide them the same way.
            var best = Moves(position, red: false).MaxBy(move => Rate(move, red: false, depth));
            Assert.Equal(best, engine.SearchAGoodMove(position, depth));
            position.MakeMove(best);
        }
    }

    [Fact]
    public void Moves_scores_and_choices_follow_the_rules_as_written()
    {
        var (random, engine, evaluation) = (new RandomSource(7), new SearchEngine(), new PositionEvaluation());
        var checkedPositions = 0;
        for (var game = 0; game < 6; game++)
        {
            var position = Pieces.StartPosition();
            for (var turn = 0; turn < 14 && position.GetKingPosition(Pieces.RedKing) is not null; turn++)
            {
                var red = Moves(position, red: true);
                var captures = red.Where(move => position.On(move.To) != Pieces.Empty).ToList();
                // Captures are preferred in about six of ten turns that offer any, which thins the
                // board faster than even picks would. Chance is drawn only when there is a
                // capture, so reordering this condition changes the games that the seed produces.
                position.MakeMove(random.Pick(captures.Count > 0 && random.Chance(0.6f) ? captures : red));
                if (position.GetKingPosition(Pieces.BlackKing) is null)
                    break;
                foreach (var side in new[] { 0, 1 })
                {
                    // Side 0 is black and 1 is red for the reference. The lists are compared in
                    // order, not as sets.
                    Assert.Equal(XiangqiReference.CreatePossibleMove(position, side), Moves(position, red: side == 1));
                    Assert.Equal(XiangqiReference.Evaluate(position, side), evaluation.Evaluate(position, side == 1));
                }
                // In the first two games the depths run 1, 2, 3, 2, 1, 3 and so on; later games
                // only alternate between 1 and 2.
                var depth = turn % 3 == 2 && game < 2 ? 3 : 1 + turn % 2;
                var expected = XiangqiReference.SearchAGoodMove(position, depth);
                Assert.Equal(expected, engine.SearchAGoodMove(position, depth));
                checkedPositions++;
                if (expected is not { } reply)
                    break;
                position.MakeMove(reply);
            }
        }
        // At most 84 positions can come up, and games may end early. This bound stops the test
        // from passing after hardly any comparisons.
        Assert.True(checkedPositions > 40);
    }

    /// <summary>
    /// The king can't go to 04, where its own elephant stands, nor to 02, outside the palace. The
    /// result must be null rather than an exception.
    /// </summary>
    [Fact]
    public void The_search_finds_nothing_for_a_side_that_is_hemmed_in() =>
        // The elephant beside the king has both eyes blocked, and taking the pawn would open the column.
        Assert.Null(new SearchEngine().SearchAGoodMove(Position("03=1 04=6 13=14 15=14 93=8"), 2));

    [Fact]
    public void A_side_with_more_than_eighty_moves_is_searched_whole()
    {
        // Chariots, cannons and horses in the open and pawns across the river: 86 moves for black.
        var position = Position("03=1 95=8 41=2 57=2 32=4 66=4 73=3 16=3 80=7 88=7");
        // Pins the count, so that a change in the rules can't silently bring the position below
        // the eighty moves this test is about.
        Assert.Equal(86, Moves(position, red: false).Count);
        Assert.NotNull(new SearchEngine().SearchAGoodMove(position, 2));
    }

    [Fact]
    public void Every_attacker_of_a_king_is_announced_row_by_row()
    {
        // The cannon on row 2 comes before the horse on row 7. The pawn on 55 is the screen the
        // cannon needs to reach 95.
        Assert.Equal(["帅被炮将军了", "帅被马将军了"], CheckAnnouncements.Checks(Position(Kings + "25=4 55=14 74=3")));
        // A pawn next to the king, of either side.
        Assert.Equal(["将被兵将军了", "帅被卒将军了"], CheckAnnouncements.Checks(Position(Kings + "13=14 85=7")));
    }

    /// <summary>
    /// 帅 is red's king and 将 black's. In the last case the pawn on 33 only serves as the cannon's
    /// screen, so a single line is expected.
    /// </summary>
    [Theory]
    [InlineData("55=2", "帅被車将军了")]
    [InlineData("53=9", "将被車将军了")]
    [InlineData("22=10", "将被马将军了")]
    [InlineData("33=14 63=11", "将被炮将军了")]
    public void Each_attacker_has_its_own_announcement(string attacker, string announcement)
    {
        Assert.Equal([announcement], CheckAnnouncements.Checks(Position(Kings + attacker)));
    }

    private static List<PieceMove> Moves(int[,] position, bool red)
    {
        List<PieceMove> moves = [];
        new MoveGenerator().CreatePossibleMove(position, red, moves);
        return moves;
    }

    /// <summary>From entries of row, column, "=" and piece code; with none, the start position.</summary>
    private static int[,] Position(string pieces)
    {
        // Squares not named stay 0, which is an empty square. One digit each is enough for row and
        // column, and the code starts after the "=", at index 3.
        var position = pieces == "" ? Pieces.StartPosition() : new int[Pieces.Rows, Pieces.Columns];
        foreach (var piece in pieces.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            position[piece[0] - '0', piece[1] - '0'] = int.Parse(piece[3..]);
        return position;
    }
}
