namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>Builds the level in play on its kitchen stage, with its controls.</summary>
public static class LineGlassLevelScene
{
    internal static void Build(Scene scene)
    {
        TrainingScene.Flat();
        Stage.InWorld(11.5f, 9.3f, LineGlassArt.Kitchen);
        var levels = Package.ReadJson(LineGlass.LevelsFile, LineGlassJson.Default.InkLevelArray);
        var number = LineGlassRun.Current.TakeLevelToBuild();
        BuildLevel(scene, levels[number - 1], number);
        GamePanels.SoundButtons(LineGlassArt.Click);
    }

    /// <summary>The level with its controls but without a package: for the scene, the tests and the level tool.</summary>
    public static LineGlassGameManager BuildLevel(Scene scene, InkLevel level, int number)
    {
        var panels = new LineGlassPanels(number);
        var (game, view) = InkLevelView.Build(scene, level, panels);
        panels.Buttons.HintNode = view.Hint;
        return game;
    }
}
