/*
 * Assembles a game: the board, its marker, the players, the manager and the panels around them.
 * Each player polls the board and places a stone when its colour is on turn, the colours coming
 * from the seats that the manager reads from the settings. Moves are refused until the banner on
 * the cover has shrunk away and set GameStart. A win raises Ended, which puts the result in place
 * of the coach's card. Restarting, swapping and leaving load a scene, so nothing is reset by hand.
 */
using Lumora.Games.Board.Kits;

namespace Lumora.Games.Board.Gobang;

internal static class GobangGameScene
{
    /// <summary>
    /// Cell centres run from -7 to 7, one unit apart, so the outer cells end at 7.5 and 0.75 is
    /// left beyond them.
    /// </summary>
    private const float HalfHeight = 8.25f;

    public static void Build(Scene scene, GobangVariant variant)
    {
        TrainingScene.Flat(HalfHeight);
        scene.Add(new SpriteRenderer(variant.Look.Board));
        var board = scene.Add(new GobangBoard(variant, scene.Add("Parent")));
        var marker = scene.Add(new SpriteRenderer(GobangArt.Marker, order: 2) { Color = variant.Look.Marker });
        var follow = marker.Node.Add(new GobangUIFollow(board, marker, variant));
        // The settings store these indices: 0 and 1 are persons and a computer is 2 plus the
        // difficulty, so difficulty 1 seats GappedRunsStrategy at 3. Reordering them changes who
        // plays.
        GobangPlayer[] players =
        [
            scene.Add(new GobangPlayer(board)),
            scene.Add(new GobangPlayer(board)),
            scene.Add(new GobangComputer(board, new RunsStrategy(), "AILevelOne")),
            scene.Add(new GobangComputer(board, new GappedRunsStrategy(), "AILevelTwo")),
            scene.Add(new GobangComputer(board, new LookAheadStrategy(), "AILevelThree")),
        ];
        var manager = scene.Add(new GobangGameManager(variant, players));

        var cover = Ui.Panel(Ui.Row(Stone(variant, StoneColour.Black, 120), Ui.Title("先走"))).Named("Cover");
        cover.Node.Add(new GobangBanner(board));
        var coach = TableUi.Card(GamePanels.Piko(Mascot.Thinking), TableUi.Note("横、竖、斜\n连成五颗就赢啦"));
        var side = TableUi.Right(coach);
        board.Ended += winner =>
        {
            coach.Hidden();
            // The card is built hidden; activating it also starts its animation.
            WinnerPanel(variant, follow, winner).Under(side).Active = true;
            // Between two persons either win sounds as a victory.
            Audio.Play(manager.PlayerOf(winner) is GobangComputer ? GobangArt.Defeat : GobangArt.Victory);
        };
        Ui.Canvas(
            TableUi.Left(
                Seat(variant, manager, board, StoneColour.Black),
                Seat(variant, manager, board, StoneColour.White)
            ),
            TableUi.BottomLeft(
                TableUi.SideButton("悔棋", board.TakeBack, Icons.Undo),
                TableUi.SideButton("交换先手", manager.SwapColours, Icons.Swap),
                TableUi.SideButton("重玩", manager.PlayGame, Icons.Restart),
                TableUi.SideButton("菜单", manager.OnReturnClicked, Icons.Menu)
            ),
            side,
            cover
        );
    }

    private static Image Stone(GobangVariant variant, StoneColour color, float size) =>
        Ui.Picture(variant.Look.StoneOf(color), size);

    /// <summary>Who plays a colour; it lights up on that colour's turn.</summary>
    private static RoundedBox Seat(
        GobangVariant variant,
        GobangGameManager manager,
        GobangBoard board,
        StoneColour color
    )
    {
        var (name, state) = (Ui.Label("", 48), Ui.Label("", Theme.SmallText, Ui.Look.SoftText));
        var card = TableUi.Card(Ui.Row(Stone(variant, color, 104), Ui.Column(0, name, state).Wide(170)));
        if (variant.IsForGlasses)
            card.Color = Color.Black;
        // The name waits for the start because the manager hands out colours in OnCreate, and
        // until then a player's colour is Black by default.
        card.Node.Add(
            new Hooks
            {
                WhenStarted = () => name.Text = manager.PlayerOf(color) is GobangComputer ? "电脑" : "玩家",
                EachFrame = () =>
                {
                    // GameStart is false under the banner and after a win, so neither seat is lit
                    // then.
                    var isOnTurn = board.GameStart && board.Turn == color;
                    state.Text =
                        isOnTurn ? "请落子"
                        : color == StoneColour.Black ? "先手"
                        : "后手";
                    card.Border = isOnTurn ? new(Ui.Look.Accent(Theme.Orange), 10) : TableUi.Rim;
                },
            }
        );
        return card;
    }

    /// <summary>
    /// A replay reads the same stored seats, so the colours stay as they were.
    /// </summary>
    private static Node WinnerPanel(GobangVariant variant, GobangUIFollow follow, StoneColour winner) =>
        TableUi.Result(
            Ui.Picture("trophy", 200),
            variant.IsForGlasses
                ? Ui.Row(Stone(variant, winner, 130), Ui.Title("胜！")).Named($"{winner}Win")
                : Ui.Title(winner == StoneColour.Black ? "黑棋胜！" : "白棋胜！", 64),
            TableUi.CardButton("再来一局", follow.OnReplayClicked, Icons.Play, Theme.Orange),
            TableUi.CardButton("返回", follow.ReturnToStart, Icons.Back)
        );
}
