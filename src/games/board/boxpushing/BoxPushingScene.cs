/*
 * Builds the panels first and the game component last, since BoxPushingCanvas takes the finished
 * labels, pad and dropdown as its properties. The buttons meanwhile hold callbacks that look the
 * component up when pressed. BoxPushingCanvas then creates the level itself when a game starts,
 * and shows the arrow pad that is hidden here.
 */
namespace Lumora.Games.Board.BoxPushing;

internal static class BoxPushingScene
{
    private const float HalfHeight = 5.4f;
    private const float ArrowSize = 124;

    public static void Build(Scene scene, Glasses glasses)
    {
        TrainingScene.Flat(HalfHeight);
        var game = scene.Add("Game");
        var skins = BoxPushingArt.Skins(glasses);
        var (skinRow, skinChoice) = GamePanels.Choice(
            "皮肤",
            skins.Select(skin => skin.Name),
            BoxPushingCanvas.SkinKey
        );
        var level = Ui.Pill("", size: 36);
        var boxes = Ui.Stat("到位的箱子");
        var cheer = Ui.Pill("过关啦！", Icons.Trophy, Theme.Orange, Theme.TitleText).Named("Cheer").Hidden();
        var side = GamePanels.Side([level, boxes], GamePanels.RestartButton(), GamePanels.MenuButton());
        // Three columns with blanks between the buttons form a cross: Up on top, Left and Right in
        // the middle row, Down below.
        var arrows = Ui.Grid(
                3,
                new Vector2(ArrowSize),
                Ui.Space(0),
                Arrow("Up", Icons.ArrowUp, () => Game().UpArrow()),
                Ui.Space(0),
                Arrow("Left", Icons.ArrowLeft, () => Game().LeftArrow()),
                Ui.Space(0),
                Arrow("Right", Icons.ArrowRight, () => Game().RightArrow()),
                Ui.Space(0),
                Arrow("Down", Icons.ArrowDown, () => Game().DownArrow())
            )
            .Spaced(0);
        var pad = Ui.Card(arrows).Padded(14, 14).Named("Kong").Anchored(Anchor.BottomRight, -28, 40).Hidden();
        pad.Border = glasses == Glasses.None ? new(Theme.Sky, 5) : null;
        // StageCenter is in world units and the anchor in canvas ones: -0.6 * 100 moves the label
        // 60 to the left, in line with the middle of the map.
        GamePanels.Canvas(pad, cheer.Anchored(Anchor.Top, BoxPushingArt.StageCenter.X * 100, -Theme.Gap));

        game.Add(
            new BoxPushingCanvas
            {
                Glasses = glasses,
                Skins = skins,
                Maps = Package.ReadJson(BoxLevel.FileName, BoxPushingJson.Default.BoxLevelArray),
                Round = new(
                    GamePanels.Start(() => Game().StartGame(), skinRow, GamePanels.SoundToggle()),
                    GamePanels.Result(),
                    new(BoxPushingCanvas.HistoryKey),
                    side
                ),
                ArrowPad = pad,
                Cheer = cheer,
                TextGameScore = boxes.Value,
                TextGameLevel = level.Label,
                DropdownSkin = skinChoice,
            }
        );

        // Looked up at each call, because the callbacks are made before the component is added.
        BoxPushingCanvas Game() => game.Require<BoxPushingCanvas>();
    }

    private static PushButton Arrow(string name, Sprite icon, Action step)
    {
        var button = Ui.IconButton(icon, step, Theme.Orange, ArrowSize).Named(name);
        // The player's own step, push and knock sounds answer the press instead.
        button.Sound = null;
        return button;
    }
}
