/*
 * Handles at most one step per update: ReadStep turns a button flag or key into a step, TryStep
 * checks the cells ahead and moves the box and the figure, and CheckIfWin counts the boxes on
 * targets. Positions live in the map's collections and in the pieces, so this class keeps just the
 * pending presses and the count last shown. A blocked step bumps the figure and skips the count.
 */
namespace Lumora.Games.Board.BoxPushing;

/// <summary>Walks one cell for each press, pushes boxes, and sees when the level is solved.</summary>
public sealed class BoxPushingPlayer(BoxPushingMap map, BoxPushingCanvas canvas, BoardPiece figure) : Component
{
    private bool _isLeftArrow;
    private bool _isRightArrow;
    private bool _isUpArrow;
    private bool _isDownArrow;
    /// <summary>
    /// Starts at a count that cannot occur, so that even 0 is written at the first check.
    /// </summary>
    private int _shownCount = -1;

    public Cell Cell => figure.Cell;

    public void LeftArrow() => _isLeftArrow = true;

    public void RightArrow() => _isRightArrow = true;

    public void UpArrow() => _isUpArrow = true;

    public void DownArrow() => _isDownArrow = true;

    public bool IsWall(Cell cell) => map.Walls.Contains(cell);

    public bool IsBox(Cell cell) => map.Boxes.ContainsKey(cell);

    public BoardPiece GetBox(Cell cell) => map.Boxes[cell];

    protected override void OnCreate() => canvas.SetPlayer(this);

    protected override void OnUpdate()
    {
        var step = ReadStep();
        // Cleared after the read, all at once: of two presses in the same update, the first in the
        // order left, right, up, down wins and the other is dropped.
        _isLeftArrow = _isRightArrow = _isUpArrow = _isDownArrow = false;
        if (step == default || TryStep(step))
            CheckIfWin();
        else
        {
            figure.Bump(step);
            Audio.Play(BoxPushingArt.Blocked);
        }
    }

    private Cell ReadStep()
    {
        if (_isLeftArrow || GameControls.LeftArrowDown())
            return new(-1, 0);
        if (_isRightArrow || GameControls.RightArrowDown())
            return new(1, 0);
        if (_isUpArrow || GameControls.UpArrowDown())
            return new(0, 1);
        return _isDownArrow || GameControls.DownArrowDown() ? new(0, -1) : default;
    }

    private bool TryStep(Cell step)
    {
        var to = Cell + step;
        if (IsWall(to))
            return false;
        if (IsBox(to))
        {
            // From (2,1) with step (1,0) the box is at (3,1) and (4,1) must be free, so two boxes
            // in line never move.
            if (IsBox(to + step) || IsWall(to + step))
                return false;
            Push(GetBox(to), to + step);
        }
        figure.MoveTo(to);
        figure.Picture.PunchAngle(step.X > 0 ? -10 : 10, 0.2f, swings: 1);
        Audio.Play(BoxPushingArt.Step);
        return true;
    }

    private void Push(BoardPiece box, Cell to)
    {
        // Has to come before MoveTo, which changes box.Cell and would leave the old key behind.
        map.Boxes.Remove(box.Cell);
        map.Boxes[to] = box;
        box.MoveTo(to);
        var isHome = map.Targets.Contains(to);
        Audio.Play(isHome ? BoxPushingArt.Home : BoxPushingArt.Push);
        if (!isHome)
            return;
        box.Picture.PunchScale();
        Bursts.Sparkle(
            map.Node.PointToWorld(to.ToVector().WithZ(0)),
            1.5f,
            canvas.Glasses == Glasses.None ? null : box.Picture.Color
        );
    }

    private void CheckIfWin()
    {
        var count = 0;
        foreach (var target in map.Targets)
            count += IsBox(target) ? 1 : 0;

        if (count == map.Targets.Count)
        {
            // Should the reload take more than a frame, the level must still count once.
            Enabled = false;
            canvas.LevelSolved();
        }
        else if (count != _shownCount)
            canvas.SetBox($"{_shownCount = count}/{map.Targets.Count}");
    }
}
