/*
 * Builds the play screen around one DotConnectGrid and wires the controls to it. The counters and
 * the undo button come first because the grid is given them when it is made; undo and reset then
 * call back into the grid. The hint, previous and next buttons get no click handler here and are
 * exposed as properties instead.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>The counters over the board, and its buttons under it.</summary>
public sealed class DotConnectGameScreen : PackScreen
{
    private static readonly Vector2 StatSize = new(208, 138);
    private static readonly Vector2 ToolSize = new(212, 100);

    public DotConnectGameScreen(PackManagers managers, IGameEvents events)
        : base(PackIds.GameScreen)
    {
        var (moves, lines, fill) = (Ui.Stat("步数"), Ui.Stat("连线"), Ui.Stat("铺满"));
        // Made without a handler, since the grid needs this button and the handler needs the grid.
        // The click is attached once both exist.
        var undo = Ui.Button("撤销", icon: Icons.Undo);
        // Add hands back the grid, not the node around it.
        GameGrid = new Node("Board")
            .Sized(630, 684)
            .Add(
                new DotConnectGrid(managers, events)
                {
                    MoveAmountText = moves,
                    LineAmountText = lines,
                    FillAmountText = fill,
                    UndoButton = undo,
                }
            );
        undo.Clicked += GameGrid.UndoLastMove;
        var reset = Ui.Button("重来", GameGrid.ResetBoard, Icons.Restart);
        var badge = Ui.Box(Color.White, RoundedBox.FullyRound).Sized(56).With(HintAmountText);
        HintButton.With(badge.Anchored(Anchor.TopRight, 10, 22));
        // The counters are 138 high and the board starts 170 below the top, which leaves a gap of
        // 32. A taller StatSize needs a lower board.
        Content.With(
            Ui.Grid(3, StatSize, moves, lines, fill).Spaced(16).Anchored(Anchor.Top),
            Ui.Grid(3, ToolSize, undo, reset, HintButton).Spaced(12).Anchored(Anchor.Bottom, 0, 136),
            LastLevelButton.Sized(244, Theme.SmallestControl).Anchored(Anchor.BottomLeft, 20, Theme.Gap),
            NextLevelButton.Sized(244, Theme.SmallestControl).Anchored(Anchor.BottomRight, -20, Theme.Gap),
            GameGrid.Anchored(Anchor.Top, 0, -170)
        );
    }

    public DotConnectGrid GameGrid { get; }
    public Label HintAmountText { get; } = Ui.Label("", 36);
    public PushButton HintButton { get; } = Ui.Button("提示", null, Icons.Hint, Theme.Orange);
    public PushButton LastLevelButton { get; } = Ui.Button("上一关", null, Icons.Previous, Theme.Violet);
    public PushButton NextLevelButton { get; } = Ui.Button("下一关", null, Icons.Next, Theme.Violet).Named("NextLevel");
}
