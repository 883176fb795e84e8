/*
 * Turns pointer input into tile moves and decides when the track is complete. LoadLevel must run
 * before UpdateLevel, since it finds the tiles and the ball and lays out the cells that swipes aim
 * at. UpdateLevel picks a tile, turns a tap or swipe into a BoardState and advances that one
 * action each frame; FinishMove then frees the board and checks the path. A complete path sends
 * off the ball, which calls back to store the win and open the dialog.
 */
namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>Runs one level: picking, sliding and turning tiles, the path check, the ball's finish and the way on.</summary>
public sealed class TileSlideGameManager : Component
{
    /// <summary>
    /// The four slides must stay a run from MoveRight to MoveDown with Rotate outside it, because
    /// UpdateLevel tests them as a range.
    /// </summary>
    public const int NoMove = 0;
    public const int MoveRight = 1;
    public const int MoveLeft = 2;
    public const int MoveUp = 3;
    public const int MoveDown = 4;
    public const int Rotate = 5;

    private const float CellInset = 0.1f;
    private const float ArrivedSquared = 1e-10f;
    private const float CellDepth = 1;

    private readonly TileSlideRunState _state = TileSlideRunState.Current;
    private SlideLevelView? _view;
    private TileSlideLevelCompletedDialog? _dialog;
    private PushButton? _hintButton;
    private List<TileSlideConnectionPoint> _points = [];

    public TileSlideGameManager(TileSlideSoundManager sounds) => Sounds = sounds;

    public TileSlideSoundManager Sounds { get; }
    public int Stars { get; set; }
    public bool GoalAchieved { get; set; }
    public int BoardState { get; private set; } = NoMove;
    public bool StartSwipe { get; private set; }
    public TileSlideTile? TargetTile { get; private set; }
    public int TileX { get; private set; }
    public int TileY { get; private set; }
    public int MoveToX { get; private set; }
    public int MoveToY { get; private set; }
    public Vector3 TargetPosition { get; private set; }
    public TileSlideBall? BallScript { get; private set; }
    public TileSlideTile? StartTile { get; private set; }
    public TileSlideTile? GoalTile { get; private set; }
    public IReadOnlyList<TileSlideTile> Tiles { get; private set; } = [];
    public Vector2 TileSize { get; private set; }
    public float BoardInitX { get; private set; }
    public float BoardInitY { get; private set; }

    public SlideLevelView View => _view ?? throw new InvalidOperationException("No level is attached.");

    /// <summary>Hands the manager the level it runs, before the level loads.</summary>
    public void Attach(SlideLevelView view) => _view = view;

    /// <summary>Hands the manager the panels of the play scene; without them a level plays on the board alone.</summary>
    public void Attach(TileSlideLevelCompletedDialog dialog, PushButton hintButton) =>
        (_dialog, _hintButton) = (dialog, hintButton);

    public void LoadLevel()
    {
        var view = View;
        (GoalAchieved, Stars) = (false, 0);
        Tiles = [.. Scenes.FindAll<TileSlideTile>()];
        StartTile = Tiles.LastOrDefault(tile => tile.IsStartTile);
        GoalTile = Tiles.LastOrDefault(tile => tile.IsGoalTile);
        BallScript = view.Ball.Require<TileSlideBall>();
        if (StartTile is not null)
            view.Ball.Position2D = StartTile.Node.Position2D;
        BoardState = NoMove;
        TileSize = view.Board.CellSize;
        (BoardInitX, BoardInitY) = (view.Board.Node.Position.X, view.Board.Node.Position.Y);
        var mapSize = view.Board.MapSize;
        for (var i = 0; i < (int)mapSize.X; i++)
        for (var j = 0; j < (int)mapSize.Y; j++)
        {
            var rect = view.CellTargets.AddChild("boardRect").Tagged(SlideLevelView.CellTag);
            rect.Add(new BoxCollider2D(TileSize.X - CellInset, TileSize.Y - CellInset) { IsTrigger = true });
            // Half a cell is added to reach the centre: with BoardInitX -2 and cells 1 wide,
            // column 2 lies at x = 0.5.
            rect.Position = new(BoardInitX + TileSize.X * (i + 0.5f), BoardInitY - TileSize.Y * (j + 0.5f), CellDepth);
        }
        _points =
        [
            .. Tiles
                .SelectMany(tile => new[] { tile.ConnectionPoint1, tile.ConnectionPoint2 })
                .OfType<TileSlideConnectionPoint>(),
        ];
        SetHintCountText();
        AdjustBoardSize();
    }

    /// <summary>Sizes the board picture and puts the camera on the board, whichever way up the screen is.</summary>
    public void AdjustBoardSize()
    {
        var view = View;
        SlideLevelView.Fit(view.BoardImage, view.Board);
        var camera = Camera.Main;
        // The cast keeps the division fractional: a 1080 by 1920 screen gives 0.5625, where whole
        // numbers would give 0.
        camera.HalfHeight = SlideLevelView.ViewHalfHeight(view.Board, (float)Display.Width / Display.Height);
        camera.Node.Position = new(0, 0, camera.Node.Position.Z);
    }

    public void SetHintCountText()
    {
        if (_hintButton is not null)
            _hintButton.Text = $"提示({_state.HintCount})";
    }

    public void UpdateLevel()
    {
        // A tile can be picked only while the board is idle, the ball rests and the goal isn't
        // reached, so no new drag can disturb a rolling ball.
        if (Input.PointerDown && !Pointer.IsOverUi && BoardState == NoMove && !BallScript!.Move && !GoalAchieved)
            TargetTile = GetTileClicked();
        if (Input.PointerUp)
        {
            if (TargetTile is not null && BoardState == NoMove)
            {
                // A tap turns the tile only if it ends on the same tile and didn't pass over an
                // open cell, which would have set StartSwipe.
                if (GetTileClicked() == TargetTile && TargetTile.IsRotatable && !BallScript!.Move && !StartSwipe)
                {
                    if (!TargetTile.Rotating)
                        TargetTile.BeginRotation();
                    BoardState = Rotate;
                }
                else
                    TargetTile = null;
            }
            StartSwipe = false;
        }
        if (TargetTile is not null)
            CheckClickPosition();
        if (BoardState is >= MoveRight and <= MoveDown)
        {
            // A fixed tile is let go before MoveTile can shift it. FinishMove keeps TargetTile
            // while StartSwipe is on, so it is cleared here, or the same swipe would start again.
            if (TargetTile!.IsFixed)
            {
                (BoardState, TargetTile) = (NoMove, null);
                FinishMove();
            }
            else
                MoveTile();
        }
        // The turn itself runs in the tile's own update. The board stays locked until no tile is
        // turning, so the links are read from settled positions.
        if (BoardState == Rotate && !Tiles.Any(tile => tile.Rotating))
            FinishMove();
    }

    public void FinishLevel() => TileSlideIdentifiers.StoreWin(_state.Mode, _state.Pack, _state.Level, Stars);

    public void ShowLevelCompletedDialog(int stars)
    {
        if (_dialog is null || _dialog.IsShown)
            return;
        _dialog.Show(stars);
    }

    public void RestartLevel() => Scenes.Reload();

    public void PlayNextLevel()
    {
        var mode = _state.Mode;
        if (_state.Level + 1 > mode.MaxLevels)
        {
            Scenes.Load(TileSlide.SelectPackScene);
            return;
        }
        _state.CurrentLevel = _state.Level + 1;
        _state.LevelName = TileSlideRunState.NameOf(mode, _state.Pack, _state.CurrentLevel);
        Scenes.Load(TileSlide.PlayScene);
    }

    /// <summary>The nearest collider under the pointer: a tile, or one of its parts, before the cell rectangle it covers.</summary>
    private static Collider2D? HitTest()
    {
        var point = Camera.Main.ScreenToWorld(Input.PointerPosition);
        return Physics2D.OverlapPointAll(point).OrderBy(hit => hit.Node.Position.Z).FirstOrDefault();
    }

    /// <summary>
    /// Stars and track ends can be hit in place of their tile, so such a hit is traced to its
    /// parent. A found tile also sets TileX and TileY, from which a swipe is measured.
    /// </summary>
    private TileSlideTile? GetTileClicked()
    {
        if (HitTest()?.Node is not { } hit)
            return null;
        var tile = hit.Get<TileSlideTile>();
        if (
            tile is null
            && hit.Name is var name
            && (
                name.Contains("star")
                || name.Contains(TileSlideConnectionPoint.FirstName)
                || name.Contains(TileSlideConnectionPoint.SecondName)
            )
        )
            tile = hit.Parent?.Get<TileSlideTile>();
        if (tile is not null)
            (TileX, TileY) = CellOf(tile.Node.Position2D);
        return tile;
    }

    /// <summary>
    /// Rows count upward from the bottom, unlike the loop in LoadLevel, and adding BoardInitY suits
    /// a board centred on y = 0. With BoardInitY 2 and cells 1 high, y = 1.5 gives row 3 and y =
    /// -1.5 gives row 0.
    /// </summary>
    private (int Column, int Row) CellOf(Vector2 point) =>
        ((int)MathF.Floor((point.X - BoardInitX) / TileSize.X), (int)MathF.Floor((point.Y + BoardInitY) / TileSize.Y));

    private void CheckClickPosition()
    {
        // The nearest hit is a cell only where no tile covers it, so an occupied cell can't become
        // the target of a slide.
        if (HitTest()?.Node is not { Tag: SlideLevelView.CellTag } cell)
            return;
        (MoveToX, MoveToY) = CellOf(cell.Position2D);
        if (BoardState != NoMove)
            return;
        StartSwipe = true;
        // Only a side neighbour counts: from column 2, column 1 gives MoveLeft, while a diagonal
        // or a jump of two starts nothing.
        if (MoveToY == TileY && Math.Abs(MoveToX - TileX) == 1)
            BoardState = TileX == MoveToX + 1 ? MoveLeft : MoveRight;
        else if (MoveToX == TileX && Math.Abs(MoveToY - TileY) == 1)
            BoardState = TileY == MoveToY + 1 ? MoveDown : MoveUp;
        else
            return;
        TargetPosition = new(cell.Position.X, cell.Position.Y, TargetTile!.Node.Position.Z);
    }

    private void MoveTile()
    {
        var tile = TargetTile!.Node;
        // Arrival is noticed on the update after the tile lands. Its new cell is stored so that a
        // held swipe can go on from there.
        if (Vector3.DistanceSquared(tile.Position, TargetPosition) < ArrivedSquared)
        {
            (TileX, TileY) = CellOf(tile.Position2D);
            FinishMove();
            return;
        }
        tile.Position = Maths.MoveTowards(tile.Position, TargetPosition, TileSlideTile.MoveSpeed * Time.DeltaTime);
    }

    private void FinishMove()
    {
        BoardState = NoMove;
        // While the pointer is still down the tile stays held, so one drag can take it through
        // several cells.
        if (!StartSwipe)
            TargetTile = null;
        Sounds.PlaySound(Sounds.MoveTileSound);
        CheckPathCompleted();
    }

    /// <summary>Follows the links from the start; a chain that ends on the goal sends the ball.</summary>
    private void CheckPathCompleted()
    {
        if (GoalAchieved || StartTile?.ConnectionPoint1 is not { } first || BallScript is not { } ball)
            return;
        TileSlideConnectionPoint.LinkAll(_points, TileSize.X);
        if (!ball.Move)
            ball.ClearWaypoints();
        var current = first.ConnectedTile;
        var previous = StartTile;
        // IsConnected stops the walk at a loose end, and the step limit stops it on a track that
        // runs in a ring. For start S, tiles A and B and goal G, the waypoints become A, B, G; S
        // is left out because the ball already stands there.
        for (var steps = 0; current is not null && steps <= Tiles.Count && current.IsConnected(); steps++)
        {
            var c1 = current.ConnectionPoint1?.ConnectedTile;
            var c2 = current.IsStartTile || current.IsGoalTile ? null : current.ConnectionPoint2?.ConnectedTile;
            // One end leads back to the previous tile, so next is the tile at the other end. For
            // the goal only the first end counts, and it leads back, so next stays null.
            var next = c1 != previous ? c1 : null;
            if (c2 != previous && c2 is not null)
                next = c2;
            ball.AddWaypoint(current.Node);
            if (next is null)
            {
                if (!ball.Move)
                {
                    ball.Move = true;
                    // Without this, a drag still held could pull a tile out of the track while the
                    // ball rolls.
                    TargetTile = null;
                    Sounds.PlaySound(Sounds.PathCompletedSound);
                }
                return;
            }
            (previous, current) = (current, next);
        }
        // A broken chain may have added some waypoints already, and the ball must not keep them.
        ball.ClearWaypoints();
    }
}
