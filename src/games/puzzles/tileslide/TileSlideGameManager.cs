namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>Runs one level: picking, sliding and turning tiles, the path check, the ball's finish and the way on.</summary>
public sealed class TileSlideGameManager : Component
{
    public const int NO_MOVE = 0;
    public const int MOV_RIGHT = 1;
    public const int MOV_LEFT = 2;
    public const int MOV_UP = 3;
    public const int MOV_DOWN = 4;
    public const int ROTATE = 5;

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
    public int stars { get; set; }
    public bool goalAchieved { get; set; }
    public int boardState { get; private set; } = NO_MOVE;
    public bool startSwipe { get; private set; }
    public TileSlideTile? targetTile { get; private set; }
    public int tileX { get; private set; }
    public int tileY { get; private set; }
    public int moveToX { get; private set; }
    public int moveToY { get; private set; }
    public Vector3 targetPosition { get; private set; }
    public TileSlideBall? ballScript { get; private set; }
    public TileSlideTile? startTile { get; private set; }
    public TileSlideTile? goalTile { get; private set; }
    public IReadOnlyList<TileSlideTile> tiles { get; private set; } = [];
    public Vector2 tileSize { get; private set; }
    public float boardInitX { get; private set; }
    public float boardInitY { get; private set; }

    public SlideLevelView View => _view ?? throw new InvalidOperationException("No level is attached.");

    /// <summary>Hands the manager the level it runs, before the level loads.</summary>
    public void Attach(SlideLevelView view) => _view = view;

    /// <summary>Hands the manager the panels of the play scene; without them a level plays on the board alone.</summary>
    public void Attach(TileSlideLevelCompletedDialog dialog, PushButton hintButton) =>
        (_dialog, _hintButton) = (dialog, hintButton);

    public void LoadLevel()
    {
        var view = View;
        (goalAchieved, stars) = (false, 0);
        tiles = [.. Scenes.FindTagged(TileSlideTile.Tag).Select(node => node.Require<TileSlideTile>())];
        startTile = tiles.LastOrDefault(tile => tile.isStartTile);
        goalTile = tiles.LastOrDefault(tile => tile.isGoalTile);
        ballScript = view.Ball.Require<TileSlideBall>();
        if (startTile is not null)
            view.Ball.Position2D = startTile.Node.Position2D;
        boardState = NO_MOVE;
        tileSize = view.Board.CellSize;
        (boardInitX, boardInitY) = (view.Board.Node.Position.X, view.Board.Node.Position.Y);
        var mapSize = view.Board.mapSize;
        for (var i = 0; i < (int)mapSize.X; i++)
        for (var j = 0; j < (int)mapSize.Y; j++)
        {
            var rect = view.Respawn.AddChild("boardRect").Tagged(SlideLevelView.CellTag);
            rect.Add(new BoxCollider2D(tileSize.X - CellInset, tileSize.Y - CellInset) { IsTrigger = true });
            rect.Position = new(boardInitX + tileSize.X * (i + 0.5f), boardInitY - tileSize.Y * (j + 0.5f), CellDepth);
        }
        _points =
        [
            .. tiles
                .SelectMany(tile => new[] { tile.connectionPoint1, tile.connectionPoint2 })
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
        if (Input.PointerDown && !Pointer.IsOverUi && boardState == NO_MOVE && !ballScript!.move && !goalAchieved)
            targetTile = GetTileClicked();
        if (Input.PointerUp)
        {
            if (targetTile is not null && boardState == NO_MOVE)
            {
                if (GetTileClicked() == targetTile && targetTile.isRotatable && !ballScript!.move && !startSwipe)
                {
                    if (!targetTile.rotating)
                        targetTile.BeginRotation();
                    boardState = ROTATE;
                }
                else
                    targetTile = null;
            }
            startSwipe = false;
        }
        if (targetTile is not null)
            CheckClickPosition();
        if (boardState is >= MOV_RIGHT and <= MOV_DOWN)
        {
            if (targetTile!.isFixed)
            {
                (boardState, targetTile) = (NO_MOVE, null);
                FinishMove();
            }
            else
                MoveTile();
        }
        if (boardState == ROTATE && !tiles.Any(tile => tile.rotating))
            FinishMove();
    }

    public void FinishLevel() => TileSlideIdentifiers.StoreWin(_state.Mode, _state.Pack, _state.Level, stars);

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

    private TileSlideTile? GetTileClicked()
    {
        if (HitTest()?.Node is not { } hit)
            return null;
        var tile = hit.Tag == TileSlideTile.Tag ? hit.Get<TileSlideTile>() : null;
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
            (tileX, tileY) = CellOf(tile.Node.Position2D);
        return tile;
    }

    private (int Column, int Row) CellOf(Vector2 point) =>
        ((int)MathF.Floor((point.X - boardInitX) / tileSize.X), (int)MathF.Floor((point.Y + boardInitY) / tileSize.Y));

    private void CheckClickPosition()
    {
        if (HitTest()?.Node is not { Tag: SlideLevelView.CellTag } cell)
            return;
        (moveToX, moveToY) = CellOf(cell.Position2D);
        if (boardState != NO_MOVE)
            return;
        startSwipe = true;
        if (moveToY == tileY && Math.Abs(moveToX - tileX) == 1)
            boardState = tileX == moveToX + 1 ? MOV_LEFT : MOV_RIGHT;
        else if (moveToX == tileX && Math.Abs(moveToY - tileY) == 1)
            boardState = tileY == moveToY + 1 ? MOV_DOWN : MOV_UP;
        else
            return;
        targetPosition = new(cell.Position.X, cell.Position.Y, targetTile!.Node.Position.Z);
    }

    private void MoveTile()
    {
        var tile = targetTile!.Node;
        if (Vector3.DistanceSquared(tile.Position, targetPosition) < ArrivedSquared)
        {
            (tileX, tileY) = CellOf(tile.Position2D);
            FinishMove();
            return;
        }
        tile.Position = Maths.MoveTowards(tile.Position, targetPosition, TileSlideTile.movSpeed * Time.DeltaTime);
    }

    private void FinishMove()
    {
        boardState = NO_MOVE;
        if (!startSwipe)
            targetTile = null;
        Sounds.PlaySound(Sounds.moveTileSound);
        CheckPathCompleted();
    }

    /// <summary>Follows the links from the start; a chain that ends on the goal sends the ball.</summary>
    private void CheckPathCompleted()
    {
        if (goalAchieved || startTile?.connectionPoint1 is not { } first || ballScript is not { } ball)
            return;
        TileSlideConnectionPoint.LinkAll(_points, tileSize.X);
        if (!ball.move)
            ball.ClearWaypoints();
        var current = first.connectedTile;
        var previous = startTile;
        for (var steps = 0; current is not null && steps <= tiles.Count && current.IsConnected(); steps++)
        {
            var c1 = current.connectionPoint1?.connectedTile;
            var c2 = current.isStartTile || current.isGoalTile ? null : current.connectionPoint2?.connectedTile;
            var next = c1 != previous ? c1 : null;
            if (c2 != previous && c2 is not null)
                next = c2;
            ball.AddWaypoint(current.Node);
            if (next is null)
            {
                if (!ball.move)
                {
                    ball.move = true;
                    targetTile = null;
                    Sounds.PlaySound(Sounds.pathCompletedSound);
                }
                return;
            }
            (previous, current) = (current, next);
        }
        ball.ClearWaypoints();
    }
}
