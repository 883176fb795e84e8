/*
 * Carries input to the LineBoard and its state back to the screen. A press or drag becomes a cell,
 * Touch applies it and ShowStroke redraws; the release commits the stroke, refreshes the counters
 * and reports a solved level. IsPointerActive guards this path: while it is true, further presses,
 * hints, undo and reset are ignored. Initialize must run before SetupLevel, which needs the view.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>The playing board: hands the pointer to the rules, and shows the lines and the counters.</summary>
public sealed class DotConnectGrid(PackManagers managers, IGameEvents events) : Component, IPressHandler, IDragHandler
{
    private const float CursorAlpha = 0.5f;
    private const float CursorCells = 1.3f;

    private readonly Node _gridContainer = new Node("Cells").Stretched();
    private readonly Image _cursorImage = Ui.Icon(Shapes.Circle).Hidden();
    private BoardView? _view;

    public required StatBox MoveAmountText { get; init; }
    public required StatBox LineAmountText { get; init; }
    public required StatBox FillAmountText { get; init; }
    public required Button UndoButton { get; init; }

    /// <summary>Null until a level has been started.</summary>
    public LineBoard? Board { get; private set; }
    public BoardView View => _view ?? throw new InvalidOperationException("The grid has not been initialised.");
    /// <summary>
    /// True from press to release, even when the press took hold of no line. The game manager also
    /// reads it before charging a hint.
    /// </summary>
    public bool IsPointerActive { get; private set; }

    public void Initialize() => _view = new(_gridContainer);

    public void SetupLevel(DotConnectLevelData levelData, LevelSaveData levelSaveData)
    {
        (Board, IsPointerActive, _cursorImage.Node.Active) = (new(levelData, levelSaveData), false, false);
        View.SetupGrid(levelData);
        // Follows SetupGrid, which works out CellSize for this level; a cell of 100 gives a cursor
        // of 130.
        _cursorImage.Sized(View.CellSize * CursorCells);
        Show(Board);
    }

    public void ShowHint() =>
        BetweenPresses(board =>
        {
            // The board returns the line that the hint filled in, and that line is celebrated.
            Celebrate(board.ShowHint(Rng.Source));
            // A hint can join the last line, so the check is made here as well as on release.
            ReportIfSolved(board);
        });

    public void UndoLastMove() => BetweenPresses(board => board.UndoLastMove());

    public void ResetBoard() => BetweenPresses(board => board.ResetBoard());

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (IsPointerActive || Board is null)
            return;
        IsPointerActive = true;
        HandleNewMousePosition(Board, pointer);
        // A press that takes hold of no line shows no cursor, but the press stays active and drags
        // still reach the board.
        if (Board.ActivePlacedLine is not { } line)
            return;
        (_cursorImage.Node.Active, _cursorImage.Color) = (
            true,
            LineLook.Of(line.LineIndex).Color.WithAlpha(CursorAlpha)
        );
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsPointerActive && Board is not null)
            HandleNewMousePosition(Board, pointer);
    }

    void IPressHandler.OnRelease(PointerEvent pointer) => OnPointerUp();

    protected override void OnAttached() => Node.With(_gridContainer, _cursorImage);

    protected override void OnUpdate()
    {
        // A release that never arrived must not leave a line uncommitted or the board deaf.
        if (IsPointerActive && !Input.PointerHeld)
            OnPointerUp();
    }

    private void Play(string soundId) => managers.Sounds.Play(soundId);

    private void HandleNewMousePosition(LineBoard board, PointerEvent pointer)
    {
        var point = pointer.In(_gridContainer);
        // Moved before the early return, so the cursor follows the pointer even when the board
        // doesn't change.
        _cursorImage.Node.Rect.Position = point;
        // Read before Touch, which may join the line; comparing the two celebrates a join once and
        // not on each later drag.
        var wasJoined = board.ActivePlacedLine is { IsJoined: true };
        if (!board.Touch(View.GetCellPos(point)) || board.ActivePlacedLine is not { } line)
            return;
        ShowStroke(board);
        if (line.HasChanged())
            Play(DotConnectSounds.TilePlaced);
        if (line.IsJoined && !wasJoined)
            Celebrate(line);
    }

    private void OnPointerUp()
    {
        (IsPointerActive, _cursorImage.Node.Active) = (false, false);
        // Kept before Release, because the line is still needed afterwards.
        var line = Board?.ActivePlacedLine;
        var wasJoined = line is { IsJoined: true };
        Board?.Release();
        if (Board is null || line is null)
            return;
        Show(Board);
        // A line joined during the drag has had its celebration; this covers one that only Release
        // joins.
        if (line.IsJoined && !wasJoined)
            Celebrate(line);
        ReportIfSolved(Board);
    }

    /// <summary>
    /// Runs a change outside a stroke and then redraws the board and counters. It does nothing
    /// during a press or before the first level.
    /// </summary>
    private void BetweenPresses(Action<LineBoard> change)
    {
        if (IsPointerActive || Board is null)
            return;
        change(Board);
        Show(Board);
    }

    private void ReportIfSolved(LineBoard board)
    {
        // NumMoves travels as the first event argument, which the game manager casts to int.
        if (board.CheckLevelComplete())
            events.SendEvent(PackIds.ActiveLevelCompleted, board.NumMoves);
    }

    private void Celebrate(PlacedLine line)
    {
        Play(DotConnectSounds.LineJoined);
        foreach (var dot in new[] { View[line.EndCell1.CellPos], View[line.EndCell2.CellPos] })
        {
            dot.Cheer();
            Bursts.Sparkle(dot);
        }
    }

    /// <summary>
    /// The part refreshed during a drag. Moves, joined lines and undo wait for Show, which runs
    /// once the stroke has ended.
    /// </summary>
    private void ShowStroke(LineBoard board)
    {
        View.DrawLines(board);
        FillAmountText.Text = $"{board.FillPercent}%";
    }

    private void Show(LineBoard board)
    {
        ShowStroke(board);
        MoveAmountText.Text = $"{board.NumMoves}";
        LineAmountText.Text = $"{board.JoinedLines}/{board.PlacedLines.Count}";
        UndoButton.Interactable = board.CanUndo;
    }
}
