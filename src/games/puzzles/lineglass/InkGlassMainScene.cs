/*
 * Builds the level list as a canvas page: unseen levels are locked first, then the grid reads each
 * level's stored value, and a chosen level is handed to the level scene through
 * InkGlassRun.Current.
 */
namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>The list of levels, open ones with the stars of their latest win.</summary>
internal static class InkGlassMainScene
{
    private const int Columns = 8;

    public static void Build()
    {
        TrainingScene.Flat();
        InkGlassRun.LockUnseen();
        var grid = LevelGrid.Create(
            InkGlassRun.MaxLevel,
            level => InkGlassRun.Stored(level) != InkGlassRun.Locked,
            LoadScene,
            level => Math.Max(0, InkGlassRun.Stored(level)),
            Columns
        );
        var page = Ui.Column(Theme.Gap, Ui.Title(InkGlass.Title, 72), Ui.Label(InkGlass.HowTo.Replace('\n', ' ')), grid)
            .Anchored(Anchor.Top, 0, -40);
        Ui.Canvas(Stage.OnCanvas(1250, 1000, InkGlassArt.Kitchen).With(page));
        GamePanels.SoundButtons(InkGlassArt.Click);
    }

    private static void LoadScene(int level)
    {
        // Set before the load, because the level scene asks this run which level to build.
        InkGlassRun.Current.CurrentLevel = level;
        Scenes.Load(InkGlass.LevelScene);
    }
}
