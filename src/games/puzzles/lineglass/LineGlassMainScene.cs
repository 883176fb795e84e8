/*
 * Lays out the page where a level is chosen: locks are stored for levels without a key, the grid
 * then takes each level's state and stars from LineGlassRun, and LoadScene opens the level picked.
 */
namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>The list of levels, open ones with the stars of their latest win.</summary>
internal static class LineGlassMainScene
{
    private const int Columns = 8;

    public static void Build()
    {
        TrainingScene.Flat();
        LineGlassRun.LockUnseen();
        // A locked level is stored as -1, which Math.Max turns into 0 stars.
        var grid = LevelGrid.Create(
            LineGlassRun.MaxLevel,
            level => LineGlassRun.Stored(level) != LineGlassRun.Locked,
            LoadScene,
            level => Math.Max(0, LineGlassRun.Stored(level)),
            Columns
        );
        var page = Ui.Column(
                Theme.Gap,
                Ui.Title(LineGlass.Title, 72),
                Ui.Label(LineGlass.HowTo.Replace('\n', ' ')),
                grid
            )
            .Anchored(Anchor.Top, 0, -40);
        Ui.Canvas(Stage.OnCanvas(1250, 1000, LineGlassArt.Kitchen).With(page));
        GamePanels.SoundButtons(LineGlassArt.Click);
    }

    private static void LoadScene(int level)
    {
        // The level scene reads this as it builds, so it must be set before the load.
        LineGlassRun.Current.CurrentLevel = level;
        Scenes.Load(LineGlass.LevelScene);
    }
}
