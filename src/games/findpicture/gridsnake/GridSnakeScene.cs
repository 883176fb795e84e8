namespace Lumora.Games.Findpicture.GridSnake;

/// <summary>Builds the scene: the field right of the side panel, the direction buttons beside it, and the rules.</summary>
internal static class GridSnakeScene
{
    /// <summary>The field in a window, and its place clear of the side panel and the buttons.</summary>
    private const float WindowScale = 1.5f;

    private static readonly Vector2 WindowPlace = new(-180, -30);

    /// <summary>An eye is narrower, its side panel smaller, and there are no buttons to make room for.</summary>
    private const float HeadsetScale = 1.6f;

    private static readonly Vector2 HeadsetPlace = new(60, -40);

    public static void Build(Scene scene)
    {
        TrainingScene.Flat();
        var isVr = GridSnakeGame.IsVr;
        var fruit = new Node("Fruit").Add(new Image { Mode = ImageMode.Fit }).Sized(GridSnakeGame.Cell);
        var field = new Node("Field")
            .Add(new Image(GridSnakeArt.Field))
            .Sized(GridSnakeGame.FieldSide)
            .Node.With(fruit)
            .Scaled(isVr ? HeadsetScale : WindowScale)
            .At(isVr ? HeadsetPlace : WindowPlace);
        var canvas = Ui.Canvas(field);
        if (isVr)
            canvas.ReferenceSize = VRCameraControl.EyeSize;

        var score = Ui.Stat("得分");
        var level = DifficultyBadge.Group();
        var settings = GamePanels.Pause(title: "设置", stopsTime: false);
        GridSnakeGame game = null!;
        var side = isVr
            ? GamePanels.Side([score, level])
            : GamePanels
                .Side(
                    [score, level],
                    GamePanels.RestartButton(),
                    GamePanels.MenuButton(),
                    GamePanels.SettingsButton(settings.Open)
                )
                .With(DirectionPad.Create(direction => game.Turn(direction)));
        var result = GamePanels.Result();
        result.Buttons.Active = !isVr;
        var round = new GameRound(GamePanels.Start(() => game.OnPlay()), result, new(GridSnakeGame.BestKey), side);
        game = scene.Add("Game").Add(new GridSnakeGame(field, fruit, round, score, level, settings));
        round.MenuOrStart(game.StartStored);
        GamePanels.SoundButtons(Sfx.Click.Varied(nameof(GridSnake)));
    }
}
