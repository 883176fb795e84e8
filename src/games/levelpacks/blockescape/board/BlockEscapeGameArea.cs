namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>The board: shows a level, records its moves, and leads through the solution once a hint is bought.</summary>
public sealed partial class BlockEscapeGameArea(Label movesMadeAmountText, PackManagers managers) : PackUIBehaviour
{
    private const int Target = BlockEscapeLevelData.TargetIndex;
    private const float SnapSeconds = 0.15f;
    private const float ExitSeconds = 0.35f;
    private const float GhostAlpha = 0.62f;
    private const float GhostCorner = 18;

    /// <summary>The outlet's picture is its row and the two banks.</summary>
    private const float OutletRows = 1.3f;

    private readonly List<BlockObject> _blockObjects = [];
    private readonly Image _outlet = new Node("Outlet").Add(new Image(BlockEscapeArt.Outlet));
    private Pool<BlockEscapeBlock>? _blockPool;
    private BlockEscapeGridImage? _gridImage;
    private RoundedPolyline? _borderUILine;
    private ActiveLevel? _active;

    public float Spacing { get; init; } = 10;
    public Color BlockColor { get; init; } = Color.White;
    public Color TargetBlockColor { get; init; } = Color.White;
    public bool ShowGridLines { get; init; } = true;
    public Color GridLineColor { get; init; } = Color.White;
    public float GridLineThickness { get; init; } = 4;
    public bool ShowBorder { get; init; } = true;
    public Color BorderColor { get; init; } = Color.White;
    public float BorderThickness { get; init; } = 5;
    public int BorderCornerRoundness { get; init; } = 5;

    public Action? OnLevelCompleted { get; set; }
    public Node BoardContainer { get; } = new Node("Board").Stretched(BlockEscapeArt.Bank);
    public BoardGeometry Geometry { get; private set; }
    public IReadOnlyList<BlockObject> BlockObjects => _blockObjects;

    /// <summary>The ghost that shows where the hinted block has to go.</summary>
    public BlockEscapeBlock HintBlock { get; } = BlockEscapeBlock.Create();

    /// <summary>False before the first level and once the boat has left.</summary>
    public bool HasLevel => _active is not null;

    public void Initialize()
    {
        _blockPool = new(BlockEscapeBlock.Create, Node.AddChild("block_pool").Hidden());
        _blockPool.Fill(2);
        BoardContainer.With(_outlet, HintBlock.Hidden());
        HintBlock.FadeGroup.Alpha = GhostAlpha;
        // Without a pale ground the see-through block would sink into the water.
        HintBlock.Node.Add(new RoundedBox(Color.White, GhostCorner));
        if (ShowGridLines)
            _gridImage = BoardContainer
                .AddChild("grid_lines")
                .Stretched()
                .Add(
                    new BlockEscapeGridImage
                    {
                        Color = GridLineColor,
                        Thickness = GridLineThickness,
                        Padding = Spacing,
                    }
                );
        if (!ShowBorder)
            return;
        var border = BoardContainer.AddChild("border").Stretched();
        border.Rect.Pivot = Vector2.Zero;
        _borderUILine = border.Add(
            new RoundedPolyline
            {
                Color = BorderColor,
                Thickness = BorderThickness,
                LineRoundness = BorderCornerRoundness,
            }
        );
    }

    public void SetupLevel(BlockEscapeLevelData levelData, BlockEscapeLevelSaveData levelSaveData)
    {
        _active = new(levelData, levelSaveData);
        Geometry = new(BoardContainer.Rect.Size, levelData.GridSize, Spacing);
        Clear();
        UpdateMovesText(_active);

        var exitRow = levelData.Blocks[Target].Pos.Y;
        _gridImage?.GridSize = levelData.GridSize;
        _borderUILine?.SetPoints(Geometry.Border(exitRow));
        var outletSize = new Vector2(BlockEscapeArt.OutletWidth, Geometry.Pitch.Y * OutletRows);
        _outlet
            .Sized(outletSize.X, outletSize.Y)
            .At(
                (Geometry.Size.X + outletSize.X) / 2 - 1,
                (exitRow + 0.5f - levelData.GridSize / 2f) * Geometry.Pitch.Y
            );

        foreach (var (index, data) in levelData.Blocks.Index())
        {
            var block = new BlockObject(index, data, _blockPool!.Take(BoardContainer));
            ShowBlock(block, levelSaveData.BlockPositions[index]);
            _blockObjects.Add(block);
        }
        ShowHint(_active);
    }

    public void Clear()
    {
        // A slide that is still running would carry its block off the cell that it gets next.
        PackUIAnimation.DestroyAllAnimations(_blockObjects.Select(block => block.Block));
        _blockPool?.ReturnAll();
        _blockObjects.Clear();
        _activeBlockObject = null;
    }

    public void ResetActiveGame()
    {
        if (_active is not var (level, record))
            return;
        record.Reset(level);
        SetupLevel(level, record);
    }

    /// <summary>The solution is known only from the start layout.</summary>
    public void DisplayHint() => ResetActiveGame();

    public void UndoLastMove()
    {
        if (_active is not { Record.HintUsed: false } || !_active.Record.UndoMove(out var index, out var cell))
            return;
        Slide(_blockObjects[index], cell, SnapSeconds);
        UpdateMovesText(_active);
    }

    protected override void OnAttached() =>
        Node.Sized(BlockEscapeArt.PondSize).With(BoardContainer).Add(new Image(BlockEscapeArt.Pond));

    private void ShowBlock(BlockObject block, Cell cell)
    {
        var isTarget = block.Index == Target;
        block.Block.Shape(Geometry.SizeOf(block.BlockData), block.BlockData.Size, isTarget);
        block.Position = Geometry.CornerOf(cell);
        block.Block.Setup(isTarget ? TargetBlockColor : BlockColor, !block.BlockData.IsVertical);
    }

    private void Slide(BlockObject block, Cell cell, float seconds)
    {
        var corner = Geometry.CornerOf(cell);
        PackUIAnimation.PositionX(block.Block, corner.X, seconds).EasedOut().Play();
        PackUIAnimation.PositionY(block.Block, corner.Y, seconds).EasedOut().Play();
    }

    private void UpdateMovesText(ActiveLevel active) =>
        movesMadeAmountText.Text = $"{active.Record.MovesMade} / {active.Level.MovesToComplete.Count}";

    private void Drop(ActiveLevel active, BlockObject block)
    {
        managers.Sounds.Play(BlockEscapeSounds.BlockMoved);
        var cell = Geometry.NearestCell(block.BlockData, block.Position);
        Slide(block, cell, SnapSeconds);
        if (!active.Record.MoveBlock(block.Index, cell))
            return;
        UpdateMovesText(active);
        if (active.HintMove?.Pos == cell)
        {
            active.Record.NextHintMoveIndex++;
            block.Block.HideHintArrow();
            ShowHint(active);
        }
        if (!active.Level.IsExit(block.Index, cell))
            return;
        Slide(block, cell with { X = active.Level.GridSize + 1 }, ExitSeconds);
        _active = null;
        OnLevelCompleted?.Invoke();
    }

    private void ShowHint(ActiveLevel active)
    {
        HintBlock.Node.Active = active.HintMove is not null;
        if (active.HintMove is not { } move)
            return;
        ShowBlock(_blockObjects[move.BlockIndex] with { Block = HintBlock }, move.Pos);
        UpdateHintArrow(_blockObjects[move.BlockIndex]);
    }

    private void UpdateHintArrow(BlockObject block)
    {
        var isForward = block.BlockData.Along(block.Position) <= block.BlockData.Along(HintBlock.RectT.Position);
        block.Block.ShowHintArrow((block.BlockData.IsVertical ? 1 : 0) + (isForward ? 0 : 2));
    }

    public sealed record BlockObject(int Index, BlockEscapeLevelData.Block BlockData, BlockEscapeBlock Block)
    {
        public Vector2 Position
        {
            get => Block.RectT.Position;
            set => Block.RectT.Position = value;
        }
    }

    private sealed record ActiveLevel(BlockEscapeLevelData Level, BlockEscapeLevelSaveData Record)
    {
        public BlockEscapeLevelData.Move? HintMove =>
            Record.HintUsed ? Level.MovesToComplete.ElementAtOrDefault(Record.NextHintMoveIndex) : null;
    }
}
