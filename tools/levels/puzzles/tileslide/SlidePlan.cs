/*
 * Builds a board that is already solved, spoils it with moves the board allows, and derives the
 * solution from those moves. Lay runs the stages in order: Walk picks the cells, Furnish places
 * the tiles, Scramble moves them and records how, Undo turns the record round, and Wins replays
 * the result. A stage that fails makes Lay return null, and SlideGenerator goes on to its next
 * seed. The stages draw from one RandomSource, so an added or reordered draw changes the level
 * that a seed gives.
 */
using Lumora.Games.Puzzles.TileSlide;

namespace Lumora.Levels.Puzzles.TileSlide;

/// <summary>Lays out one level from a recipe: the solved board first, then the scramble and its undoing.</summary>
internal static class SlidePlan
{
    /// <summary>
    /// PathTiles spaces this many along the path and Wins demands exactly this many. The spacing
    /// needs a path of at least five cells: with four, the first star would fall on index 0, the
    /// start.
    /// </summary>
    private const int Stars = 3;
    /// <summary>
    /// Bounds the extra tries, because a call of Scramble can find nothing to move and leave the
    /// track whole.
    /// </summary>
    private const int ExtraScrambles = 20;

    private static readonly Side[] Sides = [Side.Up, Side.Right, Side.Down, Side.Left];

    /// <summary>Null when this seed gives no good level.</summary>
    public static SlideLevel? Lay(SlideRecipe recipe, RandomSource random)
    {
        if (Walk(recipe, random) is not { } path)
            return null;
        var solved = Furnish(recipe, path, random);
        var board = new SlideBoard(solved);
        List<SlideMove> scramble = [];
        // Each entry is one call of Scramble, not one move: a slide call may find no legal slide,
        // and a turn call can add up to three quarter turns.
        var actions = random.Shuffled(
            Enumerable.Repeat(true, recipe.Slides).Concat(Enumerable.Repeat(false, recipe.Turns))
        );
        foreach (var isSlide in actions)
            Scramble(board, scramble, isSlide, random);
        // The scramble must not leave the track whole.
        for (var extra = 0; board.Path() is not null && extra < ExtraScrambles; extra++)
            Scramble(board, scramble, recipe.Slides > 0, random);
        if (board.Path() is not null || scramble.Count == 0)
            return null;

        // Hints keep the cells of the solved path while the tiles take their scrambled places.
        // Sorting by cell makes the saved order independent of the way the tiles were moved.
        var level = solved with
        {
            Tiles = [.. board.Tiles.OrderBy(tile => tile.Cell.Row).ThenBy(tile => tile.Cell.Column)],
            Solution = Undo(board, scramble),
        };
        // The replay can still fail: other tiles may link the start and the goal too early, or the
        // final route may miss a star laid on the planned one.
        return Wins(level) ? level : null;
    }

    /// <summary>Whether the solution links the track with its last move, not before, and takes every star on the way.</summary>
    public static bool Wins(SlideLevel level)
    {
        var board = new SlideBoard(level);
        // Path is asked before each Apply, so a board that is linked with moves still to go fails,
        // and so does a move that Apply turns down.
        return level.Solution.All(move => board.Path() is null && board.Apply(move))
            && board.Path() is { } path
            && path.Count(tile => tile.HasStar) == Stars;
    }

    /// <summary>
    /// A random walk that never enters a cell twice. PathLength counts both ends, so 5 means the
    /// start, three tracks and the goal. A walk that boxes itself in gives null instead of backing
    /// up.
    /// </summary>
    private static SlideCell[]? Walk(SlideRecipe recipe, RandomSource random)
    {
        var start = new SlideCell(random.Range(0, recipe.Columns), random.Range(0, recipe.Rows));
        List<SlideCell> path = [start];
        while (path.Count < recipe.PathLength)
        {
            var free = Sides
                .Select(path[^1].Beside)
                .Where(cell => cell.Column >= 0 && cell.Column < recipe.Columns)
                .Where(cell => cell.Row >= 0 && cell.Row < recipe.Rows && !path.Contains(cell))
                .ToList();
            if (free.Count == 0)
                return null;
            path.Add(random.Pick(free));
        }
        return [.. path];
    }

    private static SlideLevel Furnish(SlideRecipe recipe, SlideCell[] path, RandomSource random)
    {
        List<SlideTile> tiles = [.. PathTiles(recipe, path, random)];
        tiles.AddRange(OtherTiles(recipe, path, random));
        return new SlideLevel
        {
            Columns = recipe.Columns,
            Rows = recipe.Rows,
            Tiles = [.. tiles],
            Hints = path,
            Solution = [],
        };
    }

    /// <summary>The start, the goal and the track between them, laid so that it joins up.</summary>
    private static List<SlideTile> PathTiles(SlideRecipe recipe, SlideCell[] path, RandomSource random)
    {
        List<SlideTile> tiles = [];
        // Integer division puts the stars near the quarter points: a path of 7 gives 6 / 4, 12 / 4
        // and 18 / 4, so indices 1, 3 and 4.
        var starAt = Enumerable.Range(1, Stars).Select(star => star * (path.Length - 1) / (Stars + 1)).ToHashSet();
        for (var i = 0; i < path.Length; i++)
        {
            var (cell, isEnd) = (path[i], i == 0 || i == path.Length - 1);
            // An end has one neighbour only; OfType drops the null that stands for the other, and
            // PieceFor tells an end by the single side left.
            var sides = new[]
            {
                i > 0 ? SideTo(cell, path[i - 1]) : null,
                i < path.Length - 1 ? SideTo(cell, path[i + 1]) : null,
            }
                .OfType<Side>()
                .ToArray();
            var (piece, turns) = PieceFor(sides);
            tiles.Add(
                new SlideTile
                {
                    Cell = cell,
                    Kind =
                        i == 0 ? TileKind.Start
                        : isEnd ? TileKind.Goal
                        : TileKind.Track,
                    Piece = piece,
                    Turns = turns,
                    IsFixed = isEnd,
                    IsRotatable = !isEnd && random.Chance(recipe.Rotatable),
                    HasStar = starAt.Contains(i),
                }
            );
        }
        return tiles;
    }

    /// <summary>The cells off the path: some left empty, then solids, fixed tracks and loose ones, shuffled.</summary>
    private static List<SlideTile> OtherTiles(SlideRecipe recipe, SlideCell[] path, RandomSource random)
    {
        List<SlideTile> tiles = [];
        var rest = random.Shuffled(
            from column in Enumerable.Range(0, recipe.Columns)
            from row in Enumerable.Range(0, recipe.Rows)
            let cell = new SlideCell(column, row)
            where !path.Contains(cell)
            select cell
        );
        // The order is already random, so counting off by index scatters the kinds. In the hardest
        // standard recipe 30 cells less 10 on the path leave 20: one stays empty, two become
        // solids, one a fixed track and 16 loose tracks.
        var filled = rest.Skip(recipe.Empty).ToList();
        for (var i = 0; i < filled.Count; i++)
        {
            var isSolid = i < recipe.Solids;
            var piece =
                isSolid ? TrackPiece.None
                : random.Chance(0.5f) ? TrackPiece.Straight
                : TrackPiece.Curve;
            tiles.Add(
                new SlideTile
                {
                    Cell = filled[i],
                    Kind = isSolid ? TileKind.Solid : TileKind.Track,
                    Piece = piece,
                    Turns = random.Range(0, 4),
                    IsFixed = i >= recipe.Solids && i < recipe.Solids + recipe.FixedTracks,
                    IsRotatable = !isSolid && random.Chance(recipe.Rotatable),
                }
            );
        }
        return tiles;
    }

    /// <summary>
    /// First throws if the cells are not neighbours, which cells next to each other in Walk's path
    /// always are.
    /// </summary>
    private static Side? SideTo(SlideCell from, SlideCell to) => Sides.First(side => from.Beside(side) == to);

    /// <summary>
    /// Sides count clockwise from up as 0, so a side's number is also the quarter turns that bring
    /// a piece round to it. A straight looks the same after half a turn, hence a % 2. For a curve
    /// joining down (2) and right (1), (2 + 1) % 4 is not 1, so it gets 1 turn, which covers right
    /// and down.
    /// </summary>
    private static (TrackPiece Piece, int Turns) PieceFor(Side[] sides)
    {
        if (sides.Length == 1)
            return (TrackPiece.End, (int)sides[0]);
        var (a, b) = ((int)sides[0], (int)sides[1]);
        if ((a + 2) % 4 == b)
            return (TrackPiece.Straight, a % 2);
        // The curve's own sides are up and right: its turns are the side of the pair that the other follows clockwise.
        return (TrackPiece.Curve, (a + 1) % 4 == b ? a : b);
    }

    private static void Scramble(SlideBoard board, List<SlideMove> moves, bool isSlide, RandomSource random)
    {
        if (isSlide)
        {
            // Before the first slide this is the default move, whose Toward is null, so the filter
            // below rules nothing out.
            var last = moves.LastOrDefault(move => !move.IsTurn);
            var slides = (
                from tile in board.Tiles
                from side in Sides
                let move = new SlideMove(tile.Cell, side)
                where board.IsLegal(move)
                // Not straight back where the last slide came from.
                where
                    !(
                        last.Toward is { } came
                        && tile.Cell == last.Cell.Beside(came)
                        && side == SlideBoard.Opposite(came)
                    )
                select move
            ).ToList();
            if (slides.Count > 0)
                Apply(random.Pick(slides));
            return;
        }
        var turnable = board.Tiles.Where(tile => tile.IsRotatable).ToList();
        if (turnable.Count == 0)
            return;
        var chosen = random.Pick(turnable);
        // A straight turned twice would look untouched, so it gets one quarter. Other pieces get 1
        // to 3, since four would be a full turn.
        var quarters = chosen.Piece == TrackPiece.Straight ? 1 : random.Range(1, 4);
        for (var turn = 0; turn < quarters; turn++)
            Apply(new SlideMove(chosen.Cell, null));

        void Apply(SlideMove move)
        {
            board.Apply(move);
            moves.Add(move);
        }
    }

    /// <summary>The scramble backwards, with each tile's run of turns cut to the fewest that give its track back.</summary>
    private static SlideMove[] Undo(SlideBoard scrambled, List<SlideMove> scramble)
    {
        // Turns go one way only, so a quarter turn is undone by three more. A curve turned twice
        // collects 6, and 6 % 4 leaves 2; a straight turned once collects 3, and 3 % 2 leaves 1.
        List<(SlideMove Move, int Count)> undo = [];
        foreach (var move in Enumerable.Reverse(scramble))
        {
            if (move.Toward is { } side)
            {
                // The slid tile now stands one cell further on, so the way back starts from there.
                undo.Add((new SlideMove(move.Cell.Beside(side), SlideBoard.Opposite(side)), 1));
                continue;
            }
            if (undo.Count > 0 && undo[^1].Move == move)
                undo[^1] = (move, undo[^1].Count + 3);
            else
                undo.Add((move, 3));
        }
        List<SlideMove> moves = [];
        var board = new SlideBoard(
            new SlideLevel
            {
                Columns = scrambled.Columns,
                Rows = scrambled.Rows,
                Tiles = [.. scrambled.Tiles],
                Hints = [],
                Solution = [],
            }
        );
        foreach (var (move, count) in undo)
        {
            // Which piece lies in a cell depends on the moves made before, so the undoing is
            // replayed from the scrambled tiles to look it up. A slide's count of 1 passes
            // unchanged, and a run of turns that cancels out is dropped.
            var period = move.IsTurn && board[move.Cell]!.Piece == TrackPiece.Straight ? 2 : 4;
            for (var turn = 0; turn < count % period; turn++)
            {
                board.Apply(move);
                moves.Add(move);
            }
        }
        return [.. moves];
    }
}
