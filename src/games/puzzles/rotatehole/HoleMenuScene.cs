/*
 * Builds the main menu and the level choice, which take turns on screen. The start button hides
 * the menu and opens the levels, and a hook on the levels' node brings the menu back when that
 * node is disabled. Stored progress decides which levels are open and how many stars they show.
 * Choosing one resets the run state and loads the game scene.
 */
namespace Lumora.Games.Puzzles.RotateHole;

/// <summary>Builds the menu: a turning maze beside the title, and the choice of levels.</summary>
internal static class HoleMenuScene
{
    /// <summary>
    /// An index from 0, so each variant must supply at least ten levels.
    /// </summary>
    private const int ShownLevel = 9;
    private const float WheelSize = 560;
    private const float WheelDegreesPerSecond = 10;

    public static void Build(HoleVariant variant)
    {
        var levels = variant.ReadLevels();
        var progress = new HoleProgress(variant);
        var grid = LevelGrid.Create(
            levels.Length,
            progress.IsOpen,
            level => HoleGameMenus.LoadLevel(variant, level - 1),
            progress.StarsOf,
            columns: 8
        );
        grid.NumbersLocked = false;

        TrainingScene.Flat();
        var mainMenu = Ui.Row(TurningWheel(levels[ShownLevel], variant.Theme)).Named("MainMenu");
        var levelSelect = GamePanels.Levels(grid);
        // Tied to the node being disabled rather than to one button, so the menu returns whichever
        // way the panel closes.
        levelSelect.Node.Add(new Hooks { WhenDisabled = ShowMainMenu });
        mainMenu.With(
            Ui.Panel(
                Ui.Title(variant.Title, 84).Node.Add<HoleTitleAnimation>(),
                Ui.Picture(variant.Theme.Cover, 180),
                Ui.Label(variant.HowTo),
                GamePanels.MainButton("开始游戏", ShowLevelSelectMenu, Icons.Play),
                variant.HasSoundToggle ? GamePanels.SoundToggle() : null
            )
        );
        Ui.Canvas(Stage.OnCanvas(1242, 1000, variant.Theme.Backdrop).With(mainMenu));
        GamePanels.SoundButtons(HoleArt.Click);

        void ShowMainMenu() => mainMenu.Node.Active = true;

        void ShowLevelSelectMenu()
        {
            mainMenu.Node.Active = false;
            levelSelect.Open();
        }
    }

    private static Node TurningWheel(Maze maze, MazeTheme theme)
    {
        var sprite = HoleArt.Wheel(maze, theme);
        // Canvas size per maze unit, which fits the hole and the ball to the shrunken wheel.
        var scale = WheelSize / sprite.Size.X;
        // Hole and ball are children of the wheel picture and so turn with it. Their widths are
        // 1.5 and 1.2 times the ball's diameter.
        var wheel = Ui.Picture(sprite, WheelSize)
            .With(
                Ui.Picture(HoleArt.Hole, maze.BallRadius * 3 * scale).At(maze.Hole * scale),
                Ui.Picture(HoleArt.Ball(theme), maze.BallRadius * 2.4f * scale).At(maze.Ball * scale)
            );
        // Multiplying by the frame time keeps the turn at 10 degrees a second at any frame rate.
        return wheel
            .Node.Add(new Hooks { EachFrame = () => wheel.Node.Angle += WheelDegreesPerSecond * Time.DeltaTime })
            .Node;
    }
}
