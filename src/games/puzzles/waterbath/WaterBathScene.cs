/*
 * Assembles the game's node tree in code and wires its buttons to one WaterBathUiCanvas. Build
 * sets up the view and stage, then hands the level templates to Compose, which makes the sound
 * player and drop pool, then the panels, and last the canvas that receives their parts. Since the
 * panels exist before the canvas, their buttons hold a function that looks it up when pressed. The
 * main panel alone starts active, and the small Show methods swap it with the chapter panel.
 */
namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>
/// Builds the one scene: the bathroom stage, the sound player, and the canvas with the menu, chapter and
/// level panels, the game panel over the touch area, and the win and lose panels.
/// </summary>
public static class WaterBathScene
{
    /// <summary>
    /// The meter's backing is 16 larger both ways, 76 by 416, which leaves a rim of 8 around the
    /// centred water image.
    /// </summary>
    private const float MeterWidth = 60;
    private const float MeterHeight = 400;
    private const float StarSize = 64;
    /// <summary>
    /// The remaining chapters go to the second row. There must be at least this many chapters, or
    /// slicing the button array throws.
    /// </summary>
    private const int ChaptersInFirstRow = 4;

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        TrainingScene.Flat(BathField.ViewHalfHeight);
        Stage.InWorld(2 * BathField.HalfWidth, 2 * BathField.ViewHalfHeight, BathArt.Wall);
        // Names count from 1 while the index counts from 0, so the first level read becomes
        // "Level1".
        Compose(
            scene,
            [.. BathLevels.Read().Select((level, index) => new WaterBathLevelTemplate($"Level{index + 1}", level))]
        );
    }

    /// <summary>Everything after the camera and the stage, with the given level templates.</summary>
    public static WaterBathUiCanvas Compose(Scene scene, WaterBathLevelTemplate[] levelTemplates)
    {
        // Made before the panels, because the chapter buttons and the canvas take it as an
        // argument.
        var sound = scene.Add(new WaterBathSound2D());
        // The drops are made as the scene opens, so that opening a level from the menu does not stop to make them. They
        // stay switched off, and unbuilt, until a shower has placed them, so they meet the physics as the shower's own do.
        var stock = scene.Add("Drops");
        var drops = new Pool<Node>(WaterBathTemplates.SwitchedOffDrop, stock) { SwitchesOn = false };
        // Filling waits for the Drops node to be enabled instead of happening while the scene is
        // being composed.
        stock.Add(new Hooks { WhenEnabled = () => drops.Fill(WaterBathParticleGenerator.SpareDrops) });

        // The panels' buttons reach the canvas, which is made last from the panels.
        WaterBathUiCanvas canvas = null!;
        // Reads the variable at the time of the call. It returns null until the canvas is assigned
        // below, so panel code may call it from a button's action but not while building.
        WaterBathUiCanvas At() => canvas;
        var game = GamePanel(At);
        var (levelPanel, levelContent) = LevelPanel(At);
        var (chapterPanel, totalScore) = ChapterPanel(At, sound);
        var mainPanel = MainPanel(At);
        var (win, overStars) = WinPanel(At);
        var lose = LosePanel(At);

        Ui.Canvas(game.Panel, mainPanel, chapterPanel, levelPanel, win, lose);
        foreach (var panel in new Node[] { game.Panel, chapterPanel, levelPanel, win.Node, lose.Node })
            panel.Active = false;

        // LevelItem captures the same variable and LevelButton reads its Sound at once, so the
        // factory must not run before this assignment is done. Stars are handed over from index 1,
        // the second and third of each row; the first is not passed.
        canvas = scene.Add(
            new WaterBathUiCanvas
            {
                Content = levelContent,
                LevelItem = () => LevelButton(canvas),
                LevelPanel = levelPanel,
                GamePanel = game.Panel,
                ChapterPanel = chapterPanel,
                MainPanel = mainPanel,
                OverPanel = win.Node,
                OverPanel2 = lose.Node,
                TextLevel = game.Caption,
                TextScore = totalScore,
                WaterImage = game.Water,
                Star2 = game.Stars[1].Node,
                Star3 = game.Stars[2].Node,
                OverStar2 = overStars[1].Node,
                OverStar3 = overStars[2].Node,
                Contents = FindNamed(chapterPanel, "Contents"),
                LevelTemplates = levelTemplates,
                Sound = sound,
                TouchArea = game.Touch,
                Drops = drops,
            }
        );
        // The list is taken before the loop because adding components while walking the tree could
        // disturb the walk. Buttons made later through LevelItem are not in it, so LevelButton
        // adds its own sound component.
        foreach (var button in scene.Roots.SelectMany(root => root.AllInChildren<PushButton>()).ToList())
        {
            // The button's built-in sound is cleared so that it does not ring together with the
            // component added next.
            button.Sound = null;
            button.Node.Add(new WaterBathButtonSoundEffect(sound));
        }
        return canvas;
    }

    /// <summary>The play's panel: the touch area under the level's caption, its buttons, stars and water meter.</summary>
    private static GameParts GamePanel(Func<WaterBathUiCanvas> canvas)
    {
        var touch = new Node("TouchArea").Stretched();
        var area = touch.Add(new WaterBathTouchArea());
        var caption = Ui.Title("", 60);
        var water = new Node("WaterImage")
            .Sized(MeterWidth, MeterHeight)
            .Add(new Image(BathArt.Meter) { FillDirection = FillDirection.Up });
        var stars = new[] { Star(), Star(), Star() };
        // Home and Retry share ButtonHome and differ in its flag: true for home, false for playing
        // again. The win and lose panels follow the same rule.
        var panel = Ui.Group(
                touch,
                Ui.Row(
                        Ui.IconButton(Icons.Home, () => canvas().ButtonHome(true), Theme.Violet).Named("Home"),
                        Ui.Box(Color.White.WithAlpha(0.9f)).Sized(300, 110).With(caption.Anchored(Anchor.Center)),
                        Ui.IconButton(Icons.Restart, () => canvas().ButtonHome(false), Theme.Orange).Named("Retry")
                    )
                    .Anchored(Anchor.TopLeft, 40, -40),
                Ui.Column(
                        8,
                        Ui.Row(4, stars),
                        Ui.Picture(BathArt.MeterBack, MeterHeight + 16)
                            .Sized(MeterWidth + 16, MeterHeight + 16)
                            .With(water.Anchored(Anchor.Center))
                    )
                    .Anchored(Anchor.TopLeft, 40, -190)
            )
            .Named("GamePanel");
        return new(panel, caption, water, stars, area);
    }

    private static (Node Panel, Node Content) LevelPanel(Func<WaterBathUiCanvas> canvas)
    {
        // The grid starts empty; its node goes to the canvas as Content, together with the
        // LevelItem factory for its buttons.
        var content = Ui.Grid(5, new Vector2(150), []).Named("Content");
        // The translucent box is stretched behind the centred panel. The back button switches off
        // the level panel and leaves the other panels as they are.
        var panel = Ui.Group(
                Ui.Box(Color.Hex(0x26335C).WithAlpha(0.55f)).Node.Stretched(),
                Ui.Panel(
                        Ui.Title("选择关卡", 72),
                        content,
                        Ui.Button("返回", () => canvas().LevelPanel.Active = false, Icons.Back, Theme.Violet)
                    )
                    .Anchored(Anchor.Center)
            )
            .Named("LevelPanel");
        return (panel, content.Node);
    }

    private static (Node Panel, Label TotalScore) ChapterPanel(Func<WaterBathUiCanvas> canvas, WaterBathSound2D sound)
    {
        // The array makes each button once and allows the slicing into two rows below; a lazy
        // query would build new buttons on each pass.
        var chapterButtons = Enumerable
            .Range(1, BathLevels.Chapters)
            .Select(chapter => Chapter(chapter, canvas, sound))
            .ToArray();
        var totalScore = Ui.Label("0/210", 48);
        // Compose looks up "Contents" by name in this tree, so renaming that column makes the
        // lookup throw.
        var panel = Ui.Group(
                Ui.Panel(
                        Ui.Title("选择章节", 80),
                        Ui.Row(Ui.Picture("star", 60), totalScore),
                        Ui.Column(
                                Ui.Row(chapterButtons[..ChaptersInFirstRow]).Named("Content1"),
                                Ui.Row(chapterButtons[ChaptersInFirstRow..]).Named("Content2")
                            )
                            .Named("Contents"),
                        Ui.Button("返回", () => ShowMain(canvas()), Icons.Back, Theme.Violet)
                    )
                    .Anchored(Anchor.Center)
            )
            .Named("ChapterPanel");
        return (panel, totalScore);
    }

    private static Node MainPanel(Func<WaterBathUiCanvas> canvas)
    {
        var music = GamePanels.SoundToggle(true, isOn => canvas().ToggleMusic(isOn), "音乐", Icons.SoundOn);
        return Ui.Group(
                Ui.Panel(
                        Ui.Title("小鸭洗澡", 96),
                        Ui.Picture(BathArt.Duck, 260),
                        Ui.Label("按住屏幕放水，把小鸭子冲进浴缸"),
                        GamePanels.MainButton("开始游戏", () => ShowChapters(canvas()), Icons.Play),
                        music
                    )
                    .Anchored(Anchor.Center)
            )
            .Named("MainPanel");
    }

    private static (Dialog Panel, Image[] Stars) WinPanel(Func<WaterBathUiCanvas> canvas)
    {
        // The same images are shown in the popup and returned, so that switching one by its
        // returned reference changes the visible row.
        var stars = new[] { Star(), Star(), Star() };
        var panel = GamePanels.Popup(
            "洗干净啦！",
            Ui.Row(stars),
            Ui.Row(
                Ui.Button("重玩", () => canvas().ButtonHome(false), Icons.Restart, Theme.Blue),
                Ui.Button("下一关", () => canvas().ButtonNext(), Icons.Play, Theme.Orange).Named("Next")
            ),
            Ui.Button("主菜单", () => canvas().ButtonHome(true), Icons.Home, Theme.Violet)
        );
        return (panel, stars);
    }

    private static Dialog LosePanel(Func<WaterBathUiCanvas> canvas) =>
        GamePanels.Popup(
            "小鸭没洗上澡",
            GamePanels.Piko(Mascot.Sad),
            Ui.Row(
                Ui.Button("再试一次", () => canvas().ButtonHome(false), Icons.Restart, Theme.Orange).Named("TryAgain"),
                Ui.Button("主菜单", () => canvas().ButtonHome(true), Icons.Home, Theme.Violet)
            )
        );

    /// <summary>
    /// Matches the whole name, so "Content1" is not taken for "Contents", and throws when nothing
    /// matches.
    /// </summary>
    private static Node FindNamed(Node under, string name) => under.Tree().First(node => node.Name == name);

    /// <summary>
    /// Sets both panels together, so the main and chapter panels are not left showing at once;
    /// ShowMain is the reverse.
    /// </summary>
    private static void ShowChapters(WaterBathUiCanvas canvas) =>
        (canvas.MainPanel.Active, canvas.ChapterPanel.Active) = (false, true);

    private static void ShowMain(WaterBathUiCanvas canvas) =>
        (canvas.MainPanel.Active, canvas.ChapterPanel.Active) = (true, false);

    private static Image Star() => Ui.Picture("star", StarSize);

    /// <summary>
    /// LevelLoad is given just the face, whose name is the chapter number. The order of the
    /// column's children matters too, as the lock is reached by its index.
    /// </summary>
    private static Node Chapter(int chapter, Func<WaterBathUiCanvas> canvas, WaterBathSound2D sound)
    {
        var face = Ui.Column(
                4,
                Ui.Label("0/30", 40).Named("Score"),
                Ui.Icon(Icons.Lock, 56, Theme.Ink).Named("Lock"),
                Ui.Label($"第{chapter}章", 44)
            )
            .Named($"{chapter}")
            .Node;
        face.Add(new RoundedBox(Color.White) { Lip = 8 });
        // Chapters after the first start disabled. They do not pale, so the lock icon is what
        // tells them apart.
        var button = Ui.Tappable(face, () => canvas().LevelLoad(face));
        (button.Interactable, button.PalesWhenDisabled) = (chapter == 1, false);
        face.Add(new WaterBathButtonSoundEffect(sound));
        // Child 1 is the lock, after the score at 0; a child inserted before it would be hidden in
        // its place.
        if (chapter == 1)
            face.Children[1].Active = false;
        face.Sized(200, 220);
        return face;
    }

    /// <summary>
    /// Makes a level button in its locked state: the number, child 0, is hidden, the lock shows and
    /// taps are off. It takes the canvas itself, not a lookup, so the canvas must exist by then.
    /// </summary>
    private static Node LevelButton(WaterBathUiCanvas canvas)
    {
        var face = Ui.Column(0, Ui.Label("0", 56).Named("Text"), Ui.Icon(Icons.Lock, 56, Theme.Ink).Named("Suo")).Node;
        face.Children[0].Active = false;
        face.Add(new RoundedBox(Color.White) { Lip = 8 });
        var button = Ui.Tappable(face, () => canvas.LoadLevelTemplate(face));
        (button.Interactable, button.PalesWhenDisabled) = (false, false);
        face.Add(new WaterBathButtonSoundEffect(canvas.Sound));
        face.Add(new WaterBathUnlockLevel());
        return face.Sized(140, 140);
    }

    /// <summary>
    /// Bundles what Compose passes on to the canvas, so that it need not search the finished panel
    /// for these parts.
    /// </summary>
    private sealed record GameParts(Node Panel, Label Caption, Image Water, Image[] Stars, WaterBathTouchArea Touch);
}
