/*
 * Assembles a playable level from the run state that LoadLevel prepared. The maze and the clock's
 * display come first because the menus need both, and the countdown comes after the menus because
 * its end calls their GameOver.
 */
namespace Lumora.Games.Puzzles.RotateHole;

/// <summary>Builds one level with its clock and panels.</summary>
internal static class HolePlayScene
{
    public static void Build(Scene scene, HoleVariant variant)
    {
        var levels = variant.ReadLevels();
        var run = HoleRunState.Of(variant);
        // Opened past the menu, the scene may find the last game's leavings.
        run.Level = Math.Min(run.Level, levels.Length - 1);
        // A clock that had run out would lose the level on its first frame.
        if (run.LevelTimer <= 0)
            run.LevelTimer = HoleRunState.FullSeconds;

        TrainingScene.Flat();
        Stage.InWorld(11.5f, 9.4f, variant.Theme.Backdrop);
        var level = MazeLevel.Build(scene, levels[run.Level], variant.Theme);
        var time = Ui.Stat("时间");
        var game = scene.Add("GameManager").Add(new HoleGameMenus(variant, level, levels.Length, time.Node));
        var bar = variant.HasTimerBar ? Ui.ProgressBar(1, width: 200).Under(time) : null;
        time.Node.Add(new HoleCountdown(variant, time, bar)).RanOut += game.GameOver;
        GamePanels.Side([Ui.Stat("关卡", $"{run.Level + 1}"), time], game.PauseButton);

        GamePanels.SoundButtons(HoleArt.Click);
        // Set after SoundButtons, so that the general click does not replace this sound.
        game.PauseButton.Sound = HoleArt.Pause;
        // On the last level the next button leads to the main menu instead of another level.
        if (run.Level == levels.Length - 1)
            game.Result.NextButton.Sound = null;
    }
}
