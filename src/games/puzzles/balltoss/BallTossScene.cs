/*
 * Wires the play scene together in the order its parts depend on each other. One TossProgress is
 * shared by the room and the game controller. The room hands back the thrower and the backdrop,
 * which the theme, the level list and the sounds then need. The button bar comes last, since its
 * handlers are methods of the game and the list.
 */
namespace Lumora.Games.Puzzles.BallToss;

/// <summary>Builds the scene: a room seen from the front, inside a border of grating, with its level list.</summary>
internal static class BallTossScene
{
    public static void Build(Scene scene)
    {
        var progress = new TossProgress();
        var camera = TossRoom.Build(progress, out var thrower, out var backdrop);
        Grating.Around(camera, new Insets(Theme.Margin, Theme.Margin));

        // Created ahead of the bar that shows it, because the game controller takes it in its
        // constructor.
        var caption = Ui.Title("第1关", 60);
        var theme = scene.Add(new TossThemeController(backdrop, camera));
        var game = scene.Add(new TossGameController(TossLevels.Read(), theme, caption, progress));
        var list = scene.Add(new TossScrollViewController(game, thrower, game.Levels.Length));
        scene.Add(new TossSounds(game, thrower));

        var bar = Ui.Row(
                Ui.IconButton(Icons.ArrowLeft, game.OnPreviousLevel, Theme.Violet).Named("Previous"),
                Ui.Box(Color.White.WithAlpha(0.9f)).Sized(300, 100).With(caption.Anchored(Anchor.Center)),
                Ui.IconButton(Icons.ArrowRight, game.OnNextClick, Theme.Violet).Named("Next"),
                Ui.Button("选关", list.OnLevelOpen, Icons.Menu, Theme.Blue).Named("Levels"),
                Ui.IconButton(Icons.Restart, game.SetUpLevel, Theme.Orange).Named("Restart")
            )
            .Anchored(Anchor.Top, 0, -40);
        GamePanels.Canvas(bar);
        GamePanels.SoundButtons(Sfx.Click.Varied("balltoss"));
    }
}
