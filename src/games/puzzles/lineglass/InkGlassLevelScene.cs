namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>Builds the level in play on its kitchen stage, with its controls.</summary>
public static class InkGlassLevelScene
{
    internal static void Build(Scene scene)
    {
        TrainingScene.Flat();
        Stage.InWorld(11.5f, 9.3f, InkGlassArt.Kitchen);
        var levels = Package.ReadJson(InkGlass.LevelsFile, LineGlassJson.Default.InkLevelArray);
        var number = InkGlassRun.Current.TakeLevelToBuild();
        BuildLevel(scene, levels[number - 1], number);
        GamePanels.SoundButtons(InkGlassArt.Click);
    }

    /// <summary>The level with its controls but without a package: for the scene, the tests and the level tool.</summary>
    public static InkGlassGameManager BuildLevel(Scene scene, InkLevel level, int number)
    {
        var panels = new InkGlassPanels(number);
        var (game, view) = InkLevelView.Build(scene, level, panels);
        panels.Buttons.HintNode = view.Hint;
        return game;
    }
}
