/*
 * Assembles the whole game once, from back to front and from parts to users. Board and Hud create
 * the nodes, which are gathered in a BlockSlideDisplay; the sound, levelling and controller are
 * then built on them, and the screen manager on the controller. Buttons and events are connected
 * last, since their handlers belong to those later objects. Nodes that appear only at certain
 * moments are created here inactive or transparent, and other classes switch them on through the
 * display.
 */
namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>Builds the scene: an upright candy tray whose cell (x, y) lies on the world point (x, y).</summary>
internal static class BlockSlideScene
{
    private const float HalfHeight = 9.8f;
    private const float ButtonSize = 132;
    private const float Margin = 40;

    /// <summary>
    /// Cells lie on whole numbers, so eight columns run from x 0 to 7 and their middle is 3.5. The
    /// drawer cover, warning, combo and banner use the same x.
    /// </summary>
    private static readonly Vector2 ViewCentre = new(3.5f, 4.4f);
    /// <summary>
    /// The score, best, points and trophy are placed by offsets from this point, so moving it moves
    /// them together.
    /// </summary>
    private static readonly Vector2 ScorePanel = new(2.6f, 13.05f);
    private static readonly Vector2 MagnetButton = new(7.25f, 13.05f);

    /// <summary>A fall that speeds up like a drop and lands with a little bounce.</summary>
    private static readonly Curve Fall = Curve.Smooth((0, 0), (0.7f, 1.04f), (0.85f, 0.98f), (1, 1));

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var camera = TrainingScene.Flat(HalfHeight);
        camera.Node.At(ViewCentre.X, ViewCentre.Y, -10);
        Stage.InWorld(10.6f, 19.3f, Backdrops.CandyLand(1080, 1920)).At(ViewCentre);
        scene.Add(new SpriteRenderer(BlockSlideArt.Tray, -10));

        // Must come before the sound and game objects, because Hud needs the warning and guide,
        // and the controller needs the finished display.
        var (rows, warning, guide) = Board(scene);
        var display = Hud(scene, warning, guide);

        var sound = scene.Add(new BlockSlideSoundManager());
        var level = scene.Add(new BlockSlideLeveling(rows));
        // The Fall curve runs past its end to 1.04 at 70 percent of the time, falls back to 0.98
        // at 85 percent and settles at 1. A drop of 10 units that follows it goes 0.4 too far,
        // then 0.2 short, before it rests.
        var game = scene.Add(new BlockSlideGameController(level, display, Fall, sound));
        // Hud made the button before the game existed, so the two are joined here. The handler is
        // bound to the Magnet object that the controller holds at this moment.
        display.UIMagneticItemButton.Pressed += game.Magnet.Press;
        var over = GameOverPanel.Create();
        // The constructor also stores the manager in game.ScreenManager, so the link back needs no
        // line here.
        var screens = scene.Add(new BlockSlideScreenManager(game, over, GameStartPanel.Create()));

        var help = Ui.Button("教程", game.TutorialButton, Icons.Help, Theme.Blue)
            .Named("Tutorial")
            .Anchored(Anchor.BottomLeft, Margin, Margin);
        var settings = Ui.IconButton(Icons.Settings, screens.OpenPopup, Theme.Violet, ButtonSize)
            .Named("Settings")
            .Anchored(Anchor.BottomRight, -Margin, Margin);
        GamePanels.Canvas(help, settings);
        // The button and the offer need each other: ContinueOffer takes the button, and the
        // button's click calls the offer. So the button starts hidden with no action, and Take is
        // attached once the offer exists.
        var again = Ui.Button("再来一次机会", null, Icons.Play, Theme.Green).Named("Continue").Hidden();
        var offer = scene.Add(new ContinueOffer(game, over, again));
        again.Clicked += offer.Take;
        // One order above the results, so that the button is drawn over the game-over panel.
        GamePanels.Canvas(GamePanels.ResultOrder + 1, again.Anchored(Anchor.Bottom, 0, 40));
        TutorialBanner(scene, game);
        GamePanels.SoundButtons(Sfx.Click.Varied("blockslide"));
    }

    /// <summary>The rows' holder, the drawer's cover, the warning band and the move guide.</summary>
    private static (Node Rows, Node Warning, Node Guide) Board(Scene scene)
    {
        var rows = scene.Add("Rows");
        // Order 8 puts the cover in front of the tray at -10, the guide strip at 1 and the warning
        // at 3.
        scene.Add(new SpriteRenderer(BlockSlideArt.DrawerCover, 8)).At(3.5f, -2.0f);
        var warning = scene.Add("WarningArea").At(3.5f, 9.5f).Hidden();
        warning.Add(new Blinker(new SpriteRenderer(BlockSlideArt.Warning, 3), seconds: 0.6f));
        var guide = scene.Add("MoveGuide").At(0, 5.5f).Hidden();
        // The strip is one unit wide, which is one grid column. It is a child, so whoever moves
        // the guide node carries the strip along.
        guide.AddChild("Strip").Add(new SpriteRenderer(BlockSlideArt.Guide, 1) { Size = new(1, 12) });
        return (rows, warning, guide);
    }

    /// <summary>The score panel with its trophy, the magnet's button and flights, the explanation and the combo.</summary>
    private static BlockSlideDisplay Hud(Scene scene, Node warning, Node guide)
    {
        scene.Add(new SpriteRenderer(BlockSlideArt.ScorePanel, 50)).At(ScorePanel);
        var score = ScoreText(
            scene,
            "CurrentScore",
            ScorePanel + new Vector2(-1.7f, -0.3f),
            Theme.Orange.Darker(0.15f)
        );
        var best = ScoreText(scene, "BestScore", ScorePanel + new Vector2(1.3f, -0.3f), Theme.Violet.Darker(0.2f));
        // Lies 0.9 below the score text, the offset from which BlockSlideScoreboard restarts it
        // for each gain. The x set here is kept, while the y is worked out again there.
        var pop = ScoreText(scene, "ScorePop", ScorePanel + new Vector2(-1.7f, -1.2f), Theme.Orange);
        // Otherwise its initial "0" would show; the scoreboard activates it with the first points.
        pop.Node.Active = false;
        var trophy = Trophy(scene, ScorePanel + new Vector2(2.85f, 0.05f));

        var magnetButton = scene.Add("UI_Magnetic_Item_Btn").At(MagnetButton).Add(new BlockSlideMagnetButton());
        var magnet = scene.Add("UI_Magnetic").Hidden();
        var gift = scene.Add("UI_Magnetic_Get").Hidden();
        // Both travelling magnets use order 70, so they pass in front of the button, whose count
        // is at 62.
        magnet.Add(new SpriteRenderer(BlockSlideArt.Magnet, 70));
        gift.Add(new SpriteRenderer(BlockSlideArt.Magnet, 70));
        // Unlike the hidden nodes around it, this one stays active and is invisible only through
        // its alpha, so showing it means raising the alpha.
        var explain = scene.Add(new SpriteRenderer(BlockSlideArt.Explain, 80) { Alpha = 0 }).At(4.3f, 10.85f);
        var combo = scene
            .Add(
                new WorldText("", 1.1f)
                {
                    SortingOrder = 90,
                    Bold = true,
                    Color = Theme.Pink,
                    Outline = new(Color.White, 0.12f),
                }
            )
            .At(3.5f, 6.5f);
        // BlockSlideScoreboard.ShowCombo fills in the text and activates the node.
        combo.Node.Active = false;

        return new BlockSlideDisplay
        {
            UICurrentScore = score,
            UIBestScore = best,
            UIBestTrophy = trophy,
            UIWarningArea = warning,
            UIMagneticItemButton = magnetButton,
            UIMagnetic = magnet,
            UIMagneticGet = gift,
            UIMagneticExplain = explain,
            MoveGuide = guide,
            ComboText = combo,
            ScorePop = pop,
        };
    }

    /// <summary>Says what to do while the tutorial runs.</summary>
    private static void TutorialBanner(Scene scene, BlockSlideGameController game)
    {
        var banner = scene.Add("TutorialBanner").At(3.5f, 10.4f);
        banner.Add(new SpriteRenderer(BlockSlideArt.Banner, 85));
        banner
            .AddChild("Text")
            .Add(
                new WorldText("把发光的果冻条拖进空位", 0.5f)
                {
                    SortingOrder = 86,
                    Bold = true,
                    Color = Color.White,
                }
            );
        // Copies the flag every frame, so the game need not know the banner. The hook is added to
        // the scene and not to the banner, so that it does not hang on a node it switches off
        // itself.
        scene.Add(new Hooks { EachFrame = () => banner.Active = game.TutorialFlag });
    }

    /// <summary>
    /// Order 52 keeps the text in front of the score panel at 50.
    /// </summary>
    private static WorldText ScoreText(Scene scene, string name, Vector2 at, Color colour) =>
        scene
            .Add(
                new WorldText("0", 0.85f)
                {
                    SortingOrder = 52,
                    Bold = true,
                    Color = colour,
                }
            )
            .Named(name)
            .At(at);

    private static Node Trophy(Scene scene, Vector2 at)
    {
        var trophy = scene.Add("UI_BestTrophy").At(at);
        // The rays have a node of their own, so TrophyShine can be given the light without the
        // cup. They are drawn at 53, just behind the cup at 54.
        var light = trophy.AddChild("Light");
        light.Add(
            new SpriteRenderer(Shapes.Rays, 53)
            {
                Size = new(1.9f, 1.9f),
                Color = Color.Hex(0xFFD84A),
                Alpha = 0.8f,
            }
        );
        trophy.AddChild("Cup").Add(new SpriteRenderer(BlockSlideArt.Trophy, 54));
        trophy.Add(new TrophyShine(light));
        trophy.Active = false;
        return trophy;
    }
}
