namespace Lumora.Games.Arcade.Towers;

internal static class TowersScene
{
    private const float BarWidth = 200;

    public static void Build(Scene scene)
    {
        var camera = Camera.Perspective(
            Vector3.Zero,
            TowersGameManager.FirstObstaclePosition,
            TowersCamera.FieldOfView
        );
        camera.Near = 4;
        Grating.Around(camera, Grating.WideBorder);

        var (scoreBox, bestBox) = (Ui.Stat("得分"), Ui.Stat("最佳分数"));
        var audio = scene.Add(new TowersAudioManager(scene.Add(new SoundSource())));
        var score = scene.Add(new TowersScoreManager(scoreBox, bestBox));
        var colors = scene.Add(new TowersColorManager(TowersArt.ColorSets));
        // After the game's update, so that the tap that starts play drops no block.
        var ui = scene.Add(new TowersUIManager(audio) { Order = 1 });
        Material[] walls = [.. TowersArt.WallColors.Select(color => new Material { Color = color })];
        var game = scene.Add(
            new TowersGameManager(
                ui,
                score,
                colors,
                audio,
                isTop => TowersStorey.Create(Rng.Pick(walls), colors.ObstacleMat, isTop)
            )
            {
                CurrentBlockText = Ui.Label("1", Theme.LargeText),
                TowerSizeText = Ui.Label("", Theme.LargeText),
                BarFill = Ui.ProgressBar(width: BarWidth, colour: Theme.Orange),
            }
        );
        camera.Node.Add(new TowersCamera(game));
        TowersTown.Build(scene, colors);

        ui.MainMenuGui = Ui.Group(MainMenu(), GamePanels.Side([bestBox], TowersAudioButton.Create(audio)));
        ui.GameplayGui = GamePanels.Side([scoreBox, Progress(game)], GamePanels.PauseButton(ui.ShowPauseMenu));
        ui.PauseGui = GamePanels.Pause(
            [TowersAudioButton.Create(audio)],
            ui.HidePauseMenu,
            game.RestartGame,
            ui.ShowMainMenu
        );
        ui.GameOverGui = GamePanels.Result(game.RestartGame, ui.ShowMainMenu);
        GamePanels.Canvas(ui.MainMenuGui);

        // The game clicks for its buttons, so that its sound switch holds for them too.
        foreach (var button in scene.Roots.SelectMany(root => root.AllInChildren<PushButton>()))
            button.Sound = null;
    }

    private static Node MainMenu()
    {
        var prompt = Ui.Pill("点击屏幕开始", Icons.Play, Theme.Orange, Theme.LargeText);
        prompt.TweenScale(1.06f, 0.6f).Eased(Ease.InOutSine).PingPong();
        var title = Ui.Title(SceneTable.ActiveEntry?.Title ?? "", 130, Color.White);
        title.Outline = new(Theme.Ink, 10);
        var howTo = Ui.Pill(SceneTable.ActiveEntry?.Course?.HowTo ?? "", Pictures.Get("backhand-index-pointing-up"));
        return Ui.Column(title, howTo, prompt).Anchored(Anchor.Bottom, 0, 84);
    }

    private static Node Progress(TowersGameManager game)
    {
        var card = Ui.Card(
            Ui.Label("楼层", Theme.SmallText, Theme.SoftInk),
            Ui.Row(8, game.CurrentBlockText, Ui.Label("/", Theme.LargeText), game.TowerSizeText),
            game.BarFill
        );
        card.Border = new(Theme.Sky, 5);
        return card.Spaced(6);
    }
}
