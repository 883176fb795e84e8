/*
 * Builds the start menu and the game of a minesweeper theme. Each scene makes its own
 * MinesweeperUIManager for its buttons; the difficulty passes between them through Prefs, which
 * the menu's choice writes and BuildGame reads. In the game, the input handler asks the toggle
 * what a tap means and passes it to the game manager, whose Ended event brings up the result
 * panel.
 */
using Lumora.Games.Board.Kits;

namespace Lumora.Games.Board.Minesweeper;

internal static class MinesweeperScenes
{
    /// <summary>The stage's and the view's size, in sides of the board.</summary>
    private const float StageShare = 1.06f;
    /// <summary>
    /// A little more than StageShare, so that a strip shows around the stage: a board 14.4 wide has
    /// a stage of 15.264 in a view of 15.696.
    /// </summary>
    private const float ViewShare = 1.09f;

    public static void BuildStart(Scene scene, MinesweeperVariant variant)
    {
        TrainingScene.Flat();
        var ui = new MinesweeperUIManager(variant);
        var selectPanel = GamePanels.Difficulty(ui.OnClickToLevel).WithCloseButton();
        var start = TableUi.MenuButton("开始游戏", () => ui.OnStartGame(selectPanel), Icons.Play, Theme.Orange);
        Ui.Canvas(TableUi.Menu(variant.Look.Poster, variant.Title, variant.HowTo, start));
    }

    public static void BuildGame(Scene scene, MinesweeperVariant variant)
    {
        var (level, look) = (MinesweeperLevel.Stored, variant.Look);
        var boardSide = level.Side * level.CellScale;
        // Half the view's size is passed, so 8 tiles of 1.8 give 14.4 * 1.09 / 2 = 7.848.
        TrainingScene.Flat(boardSide * ViewShare / 2);
        scene.Add(new SpriteRenderer(look.Stage.WithWidth(boardSide * StageShare)));

        Audio.Volume = 1;
        // The game manager and the pause controls must share this instance, since IsPaused lives
        // in it.
        var ui = new MinesweeperUIManager(variant);
        var (bombs, clock) = (TableUi.Stat($"剩余{variant.Danger}"), TableUi.Stat("用时", "00:00"));
        var game = scene
            .Add("GreateThiefTile Container")
            .Add(new MinesweeperGameManager(level, look, ui) { BombText = bombs, ClockText = clock });
        var openToggle = OpenToggle();
        scene.Add(new MinesweeperTileInputHandler(game, openToggle));

        // Time keeps running while this panel is open, so the pause rests on IsPaused. Opening and
        // resuming both flip that flag, so they have to come in pairs.
        var pausePanel = GamePanels.Pause(
            resume: ui.OnClickSetOrContinue,
            restart: ui.PlayAgain,
            menu: ui.ReturnToStart,
            stopsTime: false
        );
        var pause = TableUi.SideButton("暂停", (Action)ui.OnClickSetOrContinue + pausePanel.Open, Icons.Pause);
        var coach = TableUi.Card(Ui.Picture(look.Hero, 200), TableUi.Note($"数字告诉你\n周围有几个{variant.Danger}"));
        var (side, controls) = (TableUi.Right(coach), TableUi.BottomLeft(openToggle, pause));
        // A null time stands for a loss. The result takes the coach's place in the side column.
        game.Ended += won =>
        {
            coach.Hidden();
            controls.Hidden();
            ResultPanel(variant, ui, won ? game.WholeSeconds : null).Under(side).Active = true;
        };
        Ui.Canvas(TableUi.Left(bombs, clock), controls, side);
    }

    /// <summary>A large switch whose lit half tells what a tap does.</summary>
    private static Toggle OpenToggle()
    {
        const float inset = 12;
        const float height = 200;
        // The offset is positive on the left and negative on the right, which moves both halves
        // inwards. The height is 200 - 2 * 12 = 176.
        RoundedBox Half(string text, Sprite icon, Vector2 side, bool isLit)
        {
            var (ground, ink) = isLit ? Ui.Look.Control(Theme.Orange) : (Ui.Look.Card, Ui.Look.SoftText);
            return Ui.Box(ground, Theme.Corner - 8)
                .Sized(TableUi.SideWidth / 2 - inset, height - 2 * inset)
                .Anchored(side, side == Anchor.Left ? inset : -inset)
                .With(Ui.Column(8, Ui.Icon(icon, 76, ink), Ui.Label(text, 44, ink)));
        }
        Node Face(bool uncovers) =>
            Ui.Group(
                Half("翻开", Icons.Search, Anchor.Left, uncovers),
                Half("插旗", Icons.Flag, Anchor.Right, !uncovers)
            );

        // The on face must be the uncovering one, because the input handler reads IsOn as
        // uncovering.
        var (on, off) = (Face(uncovers: true), Face(uncovers: false));
        var box = TableUi
            .Rimmed(Ui.Box(Ui.Look.Card))
            .Named("OpenToggle")
            .Sized(TableUi.SideWidth, height)
            .With(on, off);
        var toggle = box.Node.Add(new Toggle(isOn: true) { OnMark = on, OffMark = off });
        toggle.Changed += _ => Audio.Play(Sfx.Toggle);
        return toggle;
    }

    /// <summary>
    /// Only null means a loss, so a win within the first second, with a time of 0, still shows the
    /// trophy.
    /// </summary>
    private static Node ResultPanel(MinesweeperVariant variant, MinesweeperUIManager ui, int? winTime) =>
        TableUi.Result(
            Ui.Picture(winTime is null ? variant.Look.Villain : "trophy", 200),
            Ui.Title(winTime is null ? $"碰到{variant.Danger}啦" : "过关啦！", 56),
            winTime is null
                ? null
                : Ui.Row(12, Ui.Label("用时"), Ui.Label($"{winTime}", 64).Named("WinTimeTxt"), Ui.Label("秒")),
            TableUi.CardButton("再玩一次", ui.PlayAgain, Icons.Restart, Theme.Orange),
            TableUi.CardButton("返回", ui.ReturnToStart, Icons.Back)
        );
}
