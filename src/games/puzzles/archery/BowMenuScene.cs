/*
 * Assembles the archery menu from two halves that share one scene: the environment with its title
 * canvas, and the level panel with its strip of buttons and its own bar. Build creates the sound
 * manager and the star and score totals first, because the level buttons take both. The
 * environment, title and panel nodes then go to ArcheryMainMenuUI and ArcheryLevelChoose, which
 * act on them at run time. A click on a level square goes to its own ArcheryLevelPick.
 */
namespace Lumora.Games.Puzzles.Archery;

/// <summary>The main menu over a meadow, and the strip of level buttons, ten to a page.</summary>
internal static class BowMenuScene
{
    /// <summary>
    /// Also the distance between two pages of the strip, so one page fills the fitted view.
    /// </summary>
    private const float PageWidth = 12.8f;
    private const int Columns = 5;
    private const float Spacing = 2.2f;

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(3.6f);
        camera.Node.Add(new ArcheryCameraFit { UnitsSize = PageWidth, Fit = ArcheryCameraFit.Constraint.Landscape });
        Stage.InWorld(PageWidth, 7.2f, Backdrops.Meadow(1280, 720));
        var sound = scene.Add(new ArcherySoundManager());
        var totals = new ArcheryLevelTotals();

        var environment = scene.Add("Environment");
        environment
            .AddChild("Windmill")
            .At(4.2f, -1.2f)
            .Add(new SpriteRenderer(BowArt.Tower, 3) { Size = new(1.2f, 3) });
        var sails = environment.AddChild("Sails").At(4.2f, 0.2f);
        sails.Add(new SpriteRenderer(BowArt.Sails, 4) { Size = new(3) });
        sails.Add(new ArcheryWindMill());
        environment
            .AddChild("Bow")
            .At(-4.4f, -0.8f)
            .Turned(20)
            .Add(new SpriteRenderer(BowArt.Bow, 4) { Size = new(1, 2.5f) });
        environment
            .AddChild("Panda")
            .At(0, 0.2f)
            .Add(new SpriteRenderer(Pictures.Trimmed("panda"), 4) { Size = new(1.6f) });

        var panel = scene.Add("LevelPanel");
        var strip = panel.AddChild("Level");
        // Levels count from 1, and the number becomes both the node's name and the base of its
        // place in the strip.
        for (var level = 1; level <= BowLevels.Count; level++)
            Button(strip, level, totals, sound);
        var stars = Ui.Title("0/0", 52);
        var score = Ui.Title("0", 52);

        // The start button needs the menu, and the menu needs the canvas that holds the button.
        // The lambda reads the variable at click time, and a click before the assignment does
        // nothing.
        ArcheryMainMenuUI? menu = null;
        var ui = Ui.Canvas(
            Ui.Title("弓箭救援", 110).Anchored(Anchor.Top, 0, -140),
            GamePanels.MainButton("开始", () => menu?.Play(), Icons.Play).Anchored(Anchor.Bottom, 0, 160)
        );
        menu = scene.Add(new ArcheryMainMenuUI(panel, environment, ui.Node, sound));
        var choose = scene.Add(new ArcheryLevelChoose(ui.Node, environment, strip, panel, score, stars, totals));
        var bar = Ui.Canvas(
            Ui.Row(Ui.Picture(BowArt.Star, 72), stars, Ui.Space(40), Ui.Picture(Pictures.Trimmed("trophy"), 64), score)
                .Anchored(Anchor.Top, 0, -60),
            Ui.IconButton(Icons.ArrowLeft, choose.Previous, Theme.Violet)
                .Named("Previous")
                .Anchored(Anchor.Left, 80, 0),
            Ui.IconButton(Icons.ArrowRight, choose.Next, Theme.Violet).Named("Next").Anchored(Anchor.Right, -80, 0),
            Ui.BackButton(choose.Back).Named("Back")
        );
        // The bar becomes a child of the panel, so switching the panel off on the next line hides
        // the strip and the bar together.
        bar.Node.SetParent(panel);
        panel.Active = false;
        GamePanels.SoundButtons(BowArt.Click);
    }

    private static void Button(Node strip, int level, ArcheryLevelTotals totals, ArcherySoundManager sound)
    {
        // Integer division fills two rows of five per page. Level 17 gives page 1 and slot 6,
        // which is column 1 of the second row: x is 12.8 - 2.2 = 10.6 and y is 0.9 - 2.2 = -1.3.
        var page = (level - 1) / (Columns * 2);
        var slot = (level - 1) % (Columns * 2);
        var button = strip
            .AddChild(level.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .At(page * PageWidth + (slot % Columns - 2) * Spacing, 0.9f - slot / Columns * Spacing);
        button.Add(new SpriteRenderer(BowArt.Card, 10) { Size = new(1.8f) });
        var area = button.Add(new BoxCollider2D(1.8f, 1.8f));
        var text = button.AddChild("Number").Add(new WorldText("", 0.8f) { SortingOrder = 11, Color = Theme.Ink });
        // Number and star start hidden and the lock starts visible, so a button looks locked until
        // something changes these nodes. All three are handed to the pick below.
        text.Node.Active = false;
        var locked = button.AddChild("Lock").Add(new SpriteRenderer(BowArt.Lock, 11) { Size = new(0.9f) }).Node;
        var star = button
            .AddChild("Star")
            .At(0.6f, 0.6f)
            .Add(new SpriteRenderer(BowArt.Star, 12) { Size = new(0.6f) })
            .Node;
        star.Active = false;
        var pick = button.Add(new ArcheryLevelPick(text, locked, star, totals, sound));
        area.Clicked += pick.LoadLevel;
    }
}
