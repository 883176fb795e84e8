/*
 * Turns stored moves into pointer input for the tile board. The three delegates hide what is being
 * driven, a test app or a bare runtime, so the same moves run on both. Each move ends by waiting
 * for the board to report that nothing is moving, since the next one needs a resting board.
 */
namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>Plays moves on the board through the pointer, as a child's finger would, waiting on the game's own state.</summary>
internal sealed class SlideHand(Action<Vector2> moveTo, Action<bool> hold, Action step)
{
    private const int MostFrames = 120;

    public static SlideHand Of(TestApp app) =>
        new(point => app.MoveTo(point), held => app.Set(Key.MouseLeft, held).Step(), () => app.Step());

    public static SlideHand Of(Runtime runtime) =>
        new(
            point =>
            {
                runtime.InputFeed.MovePointer(point);
                runtime.Step();
            },
            held =>
            {
                runtime.InputFeed.SetKey(Key.MouseLeft, held);
                runtime.Step();
            },
            () => runtime.Step()
        );

    /// <summary>
    /// Aims at the middle of a cell; rows count downwards, so y falls. With a board start of (0, 0)
    /// and tiles of 1 by 1, column 2, row 1 gives (2.5, -1.5).
    /// </summary>
    public static Vector2 ScreenOf(TileSlideGameManager game, SlideCell cell)
    {
        var size = game.TileSize;
        var world = new Vector3(
            game.BoardInitX + size.X * (cell.Column + 0.5f),
            game.BoardInitY - size.Y * (cell.Row + 0.5f),
            0
        );
        return Camera.Main.WorldToScreen(world).XY;
    }

    /// <summary>Waits for every tile to have grown in, then makes the moves.</summary>
    public void Play(TileSlideGameManager game, IEnumerable<SlideMove> moves)
    {
        // The count is checked too, because All is true for an empty board.
        Until(() => game.Tiles.Count > 0 && game.Tiles.All(tile => tile.HasAppeared));
        foreach (var move in moves)
            Play(game, move);
    }

    public void Play(TileSlideGameManager game, SlideMove move)
    {
        moveTo(ScreenOf(game, move.Cell));
        hold(true);
        // A move with a side is a drag to the neighbouring cell, held until the board rests; one
        // without is a tap.
        if (move.Toward is { } side)
        {
            moveTo(ScreenOf(game, move.Cell.Beside(side)));
            Until(() => game.BoardState == TileSlideGameManager.NoMove);
            hold(false);
            return;
        }
        hold(false);
        Until(() => game.BoardState == TileSlideGameManager.NoMove);
    }

    public void Until(Func<bool> condition)
    {
        // Tests before stepping, so a condition that already holds costs no frame. A stuck board
        // throws instead of hanging the run.
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > MostFrames)
                throw new TimeoutException("The board did not settle.");
            step();
        }
    }
}
