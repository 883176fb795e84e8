/*
 * Turns the pointer into sideways moves of one bar at a time. Each frame Controller handles a
 * press, then a release, then the drag: Press stores the bar and its free range, Drag keeps it
 * inside, and Release snaps it to a column and either starts BlockSetup or refuses the move.
 * CurrentState lets a move begin and end only in Play. SelectBlock and FirstBlockPoint stay set
 * until the turn's routine has used them and calls ClearSelection.
 */
namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>
/// The rules and the turn flow of the block-slide puzzle: the drag of a bar, and after it the falls, clears and rises.
/// </summary>
public sealed partial class BlockSlideGameController(
    BlockSlideLeveling level,
    BlockSlideDisplay display,
    Curve dropCurve,
    BlockSlideSoundManager sound
) : Component
{
    public const int GridWidth = BlockSlideBoard.Width;
    public const int GridHeight = BlockSlideBoard.Height;

    /// <summary>A hit test of no length, as a point on the board's cells only.</summary>
    private static readonly int CellMask = Layers.Mask(BlockSlideBars.CellLayer);

    public BlockSlideBoard Grid { get; } = new();
    /// <summary>
    /// Made on first use, because a property initializer can't refer to Grid or to the controller
    /// itself.
    /// </summary>
    public BlockSlideBlast Blast => field ??= new(Grid);
    public BlockSlideMagnet Magnet => field ??= new(this);
    public BlockSlideScoreboard Scoreboard { get; } = new(display, sound);
    public BlockSlideSoundManager Sound => sound;
    public BlockSlideState CurrentState { get; internal set; }
    public BlockSlideLeveling Level => level;
    public BlockSlideDisplay Display => display;
    public BlockSlideScreenManager? ScreenManager { get; set; }

    public BlockSlideBar? SelectBlock { get; private set; }
    public bool CanDrag { get; private set; }
    public Vector2 FirstSelectPoint { get; private set; }
    public Vector2 FirstBlockPoint { get; private set; }
    /// <summary>
    /// The leftmost column the bar may take; SelectPointMax is one past the rightmost, so Drag
    /// subtracts 1.
    /// </summary>
    public int SelectPointMin { get; private set; }
    public int SelectPointMax { get; private set; } = GridWidth;
    public Node? FakeBlock { get; private set; }

    /// <summary>
    /// Rows waiting below the board, the next to rise at index 0. HurdleRowsUp takes one only while
    /// more than one is waiting.
    /// </summary>
    public List<List<BlockSlideBar>> HurdleList { get; } = [];
    /// <summary>
    /// Grows by one for each full row and returns to 0 after a turn that clears none.
    /// </summary>
    public int ComboCounter { get; private set; }
    public int DeleteLineCounter { get; private set; }
    public bool AllClearAgainFlag { get; private set; }
    public int CurrentScore { get; private set; }
    public int BestScore { get; private set; }
    public bool GameOverFlag { get; private set; }

    /// <summary>The drag handler, once a frame.</summary>
    public void Controller()
    {
        var point = Camera.Main.ScreenToWorld(Input.PointerPosition);
        var hit = Physics2D.OverlapPoint(point, CellMask, triggers: false);
        // Release comes before Drag, so a press and release within one frame leaves CanDrag false
        // and moves nothing.
        if (Input.PointerDown)
            Press(point, hit);
        if (Input.PointerUp)
            Release();
        if (CanDrag && SelectBlock is { IsAlive: true } bar)
            Drag(bar, point);
    }

    protected override void OnStart()
    {
        display.UIBestScore.Text = $"{BlockSlideEntity.Current.BestScore}";
        BestScore = BlockSlideEntity.Current.BestScore;
        // Press refuses any state but Play, so no bar can be taken until a game has been started.
        CurrentState = BlockSlideState.None;
    }

    protected override void OnUpdate() => Controller();

    private void Press(Vector2 point, Collider2D? hit)
    {
        if (SelectBlock is not null || CurrentState != BlockSlideState.Play)
            return;
        var bar = BlockSlideBoard.OwnerOf(hit?.Node);
        // The first guided move accepts only a bar starting in column 5, the column of the
        // script's first lit cell.
        if (TutorialFlag && TutorialTurnCounter == 0 && bar is not null && (int)MathF.Floor(bar.Position.X) != 5)
            return;
        // The height test keeps out rows still waiting below the board, which are made at a
        // negative y.
        if (bar is null || !hit!.Node.Name.Contains("Block", StringComparison.Ordinal) || hit.Node.Position.Y < 0)
            return;
        FirstSelectPoint = point;
        CanDrag = true;
        SelectBlock = bar;
        FirstBlockPoint = bar.Position;
        FakeBlock = Node.Build(() => BlockSlideBars.Ghost(bar));
        ShowGuide(bar);
        FindMoveRange(bar);
    }

    private void ShowGuide(BlockSlideBar bar)
    {
        var guide = display.MoveGuide;
        guide.Position = new(bar.Position.X, guide.Position.Y, 0);
        var strip = guide.Children[0];
        strip.LocalScale = new(bar.Width, strip.LocalScale.Y, 1);
        // Centres the strip on the bar, whose position is that of its leftmost cell: width 3 gives
        // an offset of 1, the middle of cells 0, 1 and 2.
        strip.LocalPosition = new((bar.Width - 1) * 0.5f, strip.LocalPosition.Y, 0);
        guide.Active = true;
    }

    /// <summary>The bar may slide over free cells of its row, never past another bar.</summary>
    private void FindMoveRange(BlockSlideBar bar)
    {
        var (barX, row) = BlockSlideBoard.IndexOf(bar.Position);
        var width = bar.Width;
        SelectPointMin = 0;
        SelectPointMax = GridWidth - width + 1;
        // Tries each start column. On a board 8 wide, take a bar of width 2 at column 3, with
        // single cells filled at 0 and 6: start 0 is blocked, so the minimum becomes 1; start 5 is
        // blocked, so the maximum becomes 5. The bar may then stand at 1 to 4.
        for (var start = 0; start <= GridWidth - width; start++)
        {
            var blocked = false;
            for (var x = start; x < start + width && !blocked; x++)
                blocked = Grid.BarAt(x, row) is { } other && other != bar;
            if (!blocked)
                continue;
            // On the left the last blocked start counts, being nearest to the bar. On the right
            // the first one does, so the maximum is set only while it still has its initial value.
            if (start < barX)
                SelectPointMin = start + 1;
            else if (start > barX && SelectPointMax == GridWidth - width + 1)
                SelectPointMax = start;
        }
    }

    private void Release()
    {
        // Done in every state, so the drag and its guide end even if the board stopped waiting for
        // a move meanwhile.
        CanDrag = false;
        display.MoveGuide.Active = false;
        if (SelectBlock is not { } bar || CurrentState != BlockSlideState.Play)
            return;
        FakeBlock?.Destroy();
        FakeBlock = null;
        // Snapped before the comparisons below, so a small drag that rounds back to the old column
        // is no move.
        bar.Position = new(BlockSlideBoard.Round(bar.Position).X, bar.Position.Y);
        // A wrong column puts the bar back without a turn, so the tutorial stays on the same step.
        if (TutorialFlag && (int)bar.Position.X != TutorialScript[TutorialTurnCounter].Column)
        {
            Sound.Play(BlockSlideSounds.Refused);
            bar.Position = FirstBlockPoint;
            ClearSelection();
            return;
        }
        if (bar.Position != FirstBlockPoint)
        {
            Sound.Play(
                bar.BombBlock ? BlockSlideSounds.BombPlaced
                : bar.HardBlock ? BlockSlideSounds.StonePlaced
                : BlockSlideSounds.PlainBarPlaced
            );
            bar.Image.Node.PunchScale(0.08f, 0.2f, 1);
            // The selection is not cleared here: BlockSetup needs the bar and its old place to
            // empty the old cells and write the new ones.
            Run(BlockSetup());
        }
        else
        {
            Sound.Play(BlockSlideSounds.Refused);
            ClearSelection();
        }
    }

    private void Drag(BlockSlideBar bar, Vector2 point)
    {
        // Moves the bar by as much as the pointer has moved since the press, so it doesn't jump to
        // the pointer: a bar from column 3 with the pointer 1.4 to the right stands at 4.4.
        var x = FirstBlockPoint.X - (FirstSelectPoint.X - point.X);
        x = Math.Clamp(x, SelectPointMin, SelectPointMax - 1);
        bar.Position = new(x, bar.Position.Y);
        var guide = display.MoveGuide;
        guide.Position = new(x, guide.Position.Y, 0);
    }

    private void ClearSelection()
    {
        SelectBlock = null;
        FirstSelectPoint = FirstBlockPoint = Vector2.Zero;
        SelectPointMax = GridWidth;
        SelectPointMin = 0;
        DeleteLineCounter = 0;
    }
}
