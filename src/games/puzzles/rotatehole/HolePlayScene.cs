namespace Lumora.Games.Puzzles.RotateHole;

internal static class HolePlayScene
{
    // Room for the glow round each star.
    private const float StarGap = 64;

    public static void Build(Scene scene, HoleVariant variant)
    {
        var levels = variant.ReadLevels();
        var vars = CrossingHoleVars.Of(variant);
        // Opened past the menu, the scene may find the last game's leavings.
        vars.Level = Math.Min(vars.Level, levels.Length - 1);
        if (vars.LevelTimer <= 0)
            vars.LevelTimer = CrossingHoleVars.FullSeconds;

        TrainingScene.Flat();
        Stage.InWorld(11.5f, 9.4f, variant.Theme.Backdrop);
        var level = MazeLevel.Build(scene, levels[vars.Level], variant.Theme);
        var game = scene.Add("GameManager").Add(new CrossingHoleGameMenus(variant, level, levels.Length));

        var time = Ui.Stat("时间");
        var bar = variant.HasTimerBar ? Ui.ProgressBar(1, width: 200).Under(time) : null;
        time.Node.Add(new CrossingHoleTimerCountDown(variant, time, bar)).RanOut += game.GameOver;
        var pause = GamePanels.PauseButton(game.ShowPauseMenu);
        GamePanels.Side([Ui.Stat("关卡", $"{vars.Level + 1}"), time], pause);

        (game.Timer, game.PauseButton) = (time.Node, pause.Node);
        game.PauseMenu = GamePanels.Pause([], game.HidePauseMenu, game.Reply, game.ExitToMainMenu);
        game.Result = GamePanels.Result(game.Reply, game.ExitToMainMenu, game.NextLevel);
        game.Result.Stars.Spaced(StarGap).Padded(0, Theme.Gap);

        GamePanels.SoundButtons(HoleArt.Click);
        pause.Sound = HoleArt.Pause;
        if (vars.Level == levels.Length - 1)
            game.Result.NextButton.Sound = null;
    }
}
