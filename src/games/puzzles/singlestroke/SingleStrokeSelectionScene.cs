/*
 * Lays out both selection pages at once and hands their changing parts to a
 * SingleStrokeUIController, which fills them and shows one page at a time. The texts given here
 * are placeholders until the controller's Show and setup methods replace them. Button presses
 * reach the controller through closures over a variable that is assigned last, since the
 * controller itself needs the finished buttons. The package and level lists must stay in number
 * order, because the controller finds item n at index n - 1.
 */
namespace Lumora.Games.Puzzles.SingleStroke;

/// <summary>Builds the selection scene: a page of packages and, behind it, a page of one package's levels.</summary>
internal static class SingleStrokeSelectionScene
{
    private const float PageWidth = 1250;
    private const float PageHeight = 1000;
    private const float CardWidth = 215;
    private const float CardHeight = 196;
    private const float LevelSide = 104;

    /// <summary>
    /// Indexed by package number minus one, so it needs at least as many names as
    /// SingleStrokeLevelData.Worlds; with fewer, building the cards throws.
    /// </summary>
    private static readonly string[] PackagePictures =
    [
        "seedling",
        "herb",
        "four-leaf-clover",
        "tulip",
        "sunflower",
        "blossom",
        "maple-leaf",
        "deciduous-tree",
        "evergreen-tree",
        "mushroom",
        "cactus",
        "palm-tree",
    ];

    public static void Build()
    {
        TrainingScene.Flat();
        var player = SingleStrokePlayerData.Load();
        // Null while the buttons are built. The closures read the variable when pressed, by which
        // time the controller has been assigned.
        SingleStrokeUIController? ui = null;
        var packages = Enumerable
            .Range(1, SingleStrokeLevelData.Worlds)
            .Select(world => Package(world, () => ui!.EnableStageScreen(world)))
            .ToList();
        // A plain card that closes the grid after the last package. It is not tappable and is left
        // out of the packages list, so the controller never treats it as a package.
        var trailing = Ui.Card(Ui.Picture(Mascot.Cheering, 96), Ui.Label("加油！"))
            .Sized(CardWidth, CardHeight)
            .Named("More");
        var worldTitle = Ui.Label("0 / 600", Theme.LargeText).Named("Title");
        var worldScene = Ui.Column(
                Theme.Gap,
                Ui.Title(SingleStroke.Title, 72),
                Ui.Row(Ui.Icon(Icons.Star, 48, Theme.Gold), worldTitle).Spaced(12),
                Ui.Grid(5, new Vector2(CardWidth, CardHeight), [.. packages.Select(item => item.Button), trailing])
                    .Named("packagesContent")
            )
            .Anchored(Anchor.Top, 0, -32);

        var levels = Enumerable
            .Range(1, SingleStrokeLevelData.TotalLevelsPerWorld)
            .Select(level => Level(level, () => ui!.LoadLevel(level)))
            .ToList();
        var levelTitle = Ui.Title("", 64).Named("title");
        var score = Ui.Label("0/50", Theme.LargeText).Named("Score");
        var levelScreen = Ui.Group(
                Ui.BackButton(() => ui!.EnableWorldScreen()).Anchored(Anchor.TopLeft, 40, -40),
                Ui.Column(
                        Theme.Gap,
                        Ui.Column(8, levelTitle, score),
                        Ui.Grid(10, new Vector2(LevelSide), levels.Select(level => level.Button)).Named("levelsContent")
                    )
                    .Anchored(Anchor.Top, 0, -40)
            )
            .Stretched();
        // Both pages share this one parent; the controller's OnStart then hides the levels and
        // shows the packages.
        var page = Stage.OnCanvas(PageWidth, PageHeight, Backdrops.Meadow(1250, 1000)).With(worldScene, levelScreen);
        Ui.Canvas(page);
        ui = page.Node.Add(
            new SingleStrokeUIController(
                player,
                worldScene.Node,
                levelScreen,
                worldTitle,
                levelTitle,
                score,
                packages,
                levels
            )
        );
        GamePanels.SoundButtons(SingleStrokeArt.Click);
    }

    /// <summary>
    /// Makes one package card with its name still empty. The star and progress share a row with the
    /// lock, and PackageItem.Show turns on either the first two or the lock.
    /// </summary>
    private static SingleStrokeUIController.PackageItem Package(int world, Action pressed)
    {
        var name = Ui.Label("", Theme.BodyText).Named("PackageName");
        var star = Ui.Icon(Icons.Star, 40, Theme.Gold).Named("Star");
        var progress = Ui.Label("0 / 50").Named("ProgressText");
        var locked = Ui.Icon(Icons.Lock, 48, Ui.Look.SoftText).Named("Locked");
        var card = Ui.Card(Ui.Picture(PackagePictures[world - 1], 56), name, Ui.Row(star, progress, locked).Spaced(8))
            .Sized(CardWidth, CardHeight);
        var button = Ui.Tappable(card, pressed).Named($"package-{world}");
        return new(button, name, star.Node, progress, locked.Node);
    }

    private static SingleStrokeUIController.LevelButton Level(int level, Action pressed)
    {
        var number = Ui.Label($"{level}", Theme.BodyText).Named("Text");
        var locked = Ui.Icon(Icons.Lock, 28, Ui.Look.SoftText).Named("Locked");
        // The gold and the pale star lie in the same small group; LevelButton.Show activates just
        // one of them, gold for a crossed level.
        var star1 = Ui.Icon(Icons.Star, 28, Theme.Gold).Named("Star1");
        var star2 = Ui.Icon(Icons.Star, 28, Color.White.WithAlpha(0.45f)).Named("Star2");
        var unlocked = Ui.Group(star1, star2).Named("Unlocked").Sized(28, 28);
        var hint = Ui.Icon(Icons.Hint, 26, Theme.Orange).Named("Hint");
        // Eight units smaller than its grid cell, 96 in 104, which leaves a gap between
        // neighbouring buttons.
        var box = Ui.Box(Theme.Blue).Named($"{level}").Sized(LevelSide - 8, LevelSide - 8);
        box.Lip = 6;
        box.Node.With(
            number.Anchored(Anchor.Top, 0, -10),
            unlocked.Anchored(Anchor.Bottom, 0, 12),
            locked.Anchored(Anchor.Bottom, 0, 12),
            hint.Anchored(Anchor.TopRight, -2, -2)
        );
        var button = Ui.Tappable(box, pressed);
        // LevelButton.Show gives a locked level its own grey box and number, so the button's own
        // paling is switched off.
        button.PalesWhenDisabled = false;
        return new(button, locked.Node, unlocked, star1.Node, star2.Node, hint.Node, box, number);
    }
}
