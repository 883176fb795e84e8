/*
 * Builds the menu scene: the menu component comes first, because its constructor stores the first
 * unlock value if there is none and creates the level grid that the canvas then places under the
 * title row.
 */
namespace Lumora.Games.Puzzles.Balloon;

/// <summary>The level menu: a sky with a scrolling grid of level buttons.</summary>
internal static class BalloonMenuScene
{
    public static void Build(Scene scene)
    {
        TrainingScene.Flat();
        var menu = scene.Add(new BalloonLiftMainMenuUI());
        Ui.Canvas(
            Stage
                .OnCanvas(1250, 1000, Backdrops.Sky(1250, 1000))
                .With(
                    Ui.Column(
                            Ui.Row(Ui.Picture("balloon", 110), Ui.Title("气球吊箱子", 72), Ui.Picture("package", 110)),
                            menu.Levels
                        )
                        .Spaced(20)
                        .Anchored(Anchor.Center)
                )
        );
    }
}
