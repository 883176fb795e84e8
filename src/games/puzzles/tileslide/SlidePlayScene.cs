namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>Builds the chosen level on its stage, with the side panel and the panel for a won level.</summary>
public static class SlidePlayScene
{
    // The stage's share of the view, as 1250 x 1000 of the 1920 x 1080 screen.
    private const float StageWidth = 1250f / 1080 * 2;
    private const float StageHeight = 1000f / 1080 * 2;

    internal static void Build(Scene scene)
    {
        var (state, camera) = SlideScreens.Start();
        var (mode, pack, number) = (state.Mode, state.Pack, state.Level);
        var level = mode.LevelOf(mode.ReadLevels(), pack, number);

        var game = BuildBoard(scene, level, camera);
        var (view, sounds) = (game.View, game.Sounds);
        Stage.InWorld(StageWidth * camera.HalfHeight, StageHeight * camera.HalfHeight, SlideScreens.Backdrop);

        var place = Ui.Stat($"关卡{pack}", $"第{number}关");
        place.Caption.Named("LevelPackText");
        place.Value.Named("LevelText");
        var hintButton = Ui.Button("提示", view.Hint.ShowHint, Icons.Hint, Theme.Orange).Named("Hint-Button");
        GamePanels.Side(
            [place, hintButton],
            GamePanels.RestartButton(game.RestartLevel),
            GamePanels.MenuButton(SlideScreens.LoadSelectLevelScene)
        );
        var result = GamePanels.Result(game.RestartLevel, SlideScreens.LoadSelectLevelScene, game.PlayNextLevel);
        var dialog = result.Node.Add(new TileSlideLevelCompletedDialog(result, sounds));
        game.Attach(dialog, hintButton);
        GamePanels.SoundButtons(TileSlideArt.Click);
    }

    /// <summary>The level and what runs it, without panels or a package: for the scene, the tests and the level tool.</summary>
    public static TileSlideGameManager BuildBoard(Scene scene, SlideLevel level, Camera camera)
    {
        var sounds = scene.Add(new TileSlideSoundManager());
        var game = scene.Add("GameManager").Add(new TileSlideGameManager(sounds));
        var view = SlideLevelView.Build(scene, level, game);
        camera.HalfHeight = SlideLevelView.ViewHalfHeight(view.Board, Display.Width / Display.Height);
        game.Attach(view);
        game.Node.Add(new TileSlideLevelLoader(game));
        return game;
    }
}
