/*
 * Builds the node trees of the menu, gameplay, pause and game over screens in code and joins their
 * buttons to the gameplay manager. The constructor does all the building: each private method
 * makes one canvas, fills it and adds the screen component that receives the nodes it works with.
 * GameplayScreen also sets _tweener and CounterDown on the way, so both are null until it has run.
 * The UI manager arrives later through Wire, and the menu screen looks it up through a delegate
 * when it needs it.
 */
namespace Lumora.Games.Match.ColourRouting;

/// <summary>Makes the four screens, each on a canvas of its own, and wires their buttons to the game.</summary>
internal sealed class ColourRoutingScreens
{
    /// <summary>
    /// Pause and game over have higher orders than gameplay, so that their pointer-blocking
    /// backdrops cover the tap area that fills the gameplay canvas.
    /// </summary>
    private const int GameplayOrder = 10;
    private const int MenuOrder = 20;
    private const int PauseOrder = 30;
    private const int OverOrder = 40;
    private const float ButtonWidth = 360;

    private readonly ColourRoutingGameplayManager _manager;
    private readonly ColourRoutingMainMenuScreen _menu;
    private ColourRoutingScoreTweener _tweener = null!;

    public ColourRoutingScreens(ColourRoutingGameplayManager manager, ColourRoutingSwitch gatesSwitch, int lives)
    {
        // Set before the screens are built, because their methods read the manager's Score and
        // Lives and bind its Pause, Resume and restart methods to buttons.
        _manager = manager;
        _menu = MainMenu(out var play);
        Gameplay = GameplayScreen(gatesSwitch, lives);
        Pause = PauseScreen();
        Over = OverScreen();
        // Joined here and not in MainMenu's button call, because the button is itself an argument
        // of the menu screen and so has to exist first.
        play.Clicked += _menu.Play;
        All = [_menu, Gameplay, Pause, Over];
        // The key A plays the flourishes again: the menu's, while it is there, and the best score's.
        new Node("Flourishes").Add(
            new Hooks
            {
                EachFrame = () =>
                {
                    if (!Input.KeyDown(Key.A))
                        return;
                    if (_menu.IsAlive)
                        _menu.ShowTweening();
                    // Runs whether or not the menu is alive. The tweener takes its sizes from the
                    // last StartShowingTween, so the flourish needs the score's entrance to have
                    // begun.
                    _tweener.NewHighScoreTween();
                },
            }
        );
    }

    public IReadOnlyList<ColourRoutingUIScreen> All { get; }
    public ColourRoutingGameplayUI Gameplay { get; }
    public ColourRoutingPauseScreen Pause { get; }
    public ColourRoutingGameOverUI Over { get; }
    public ColourRoutingCountdown CounterDown { get; private set; } = null!;

    /// <summary>
    /// Has to be called before the menu screen first asks its delegate for the UI manager, which is
    /// null until then.
    /// </summary>
    public void Wire(ColourRoutingUIManager ui) => _menuManager = ui;

    private ColourRoutingUIManager? _menuManager;

    private ColourRoutingMainMenuScreen MainMenu(out PushButton play)
    {
        var canvas = Ui.Canvas("MainMenu", MenuOrder).Node;
        var leftTitle = Ui.Title("颜色", 150, Theme.Orange).Node;
        var rightTitle = Ui.Title("分拣", 150, Theme.Blue).Node;
        // The two holders stand 340 apart and are 360 wide, so they overlap by 20 and the halves
        // read as one title. The menu screen is given the title inside each holder, not the
        // holder.
        var left = Ui.Group(leftTitle.Anchored(Anchor.Center))
            .Named("TitleLeft")
            .Sized(360, 200)
            .Anchored(Anchor.Center, -170, 520);
        var right = Ui.Group(rightTitle.Anchored(Anchor.Center))
            .Named("TitleRight")
            .Sized(360, 200)
            .Anchored(Anchor.Center, 170, 520);
        play = Ui.IconButton(Icons.Play, null, Theme.Orange).Named("开始游戏").Sized(240, 240);
        var best = Ui.Label("", 64, Theme.Ink);
        var bestPanel = Ui.Card(Ui.Row(Ui.Picture("crown", 90), Ui.Label("最高分", 48), best.Node))
            .Named("HighScorePanel");
        // The offsets add up: -360 for the holder and -600 for the panel put the panel 960 below
        // the centre, half the height of the 1920 backdrop. The panel, not the holder, goes to the
        // menu screen.
        var bestHolder = Ui.Group(bestPanel.Anchored(Anchor.Center, 0, -600))
            .Sized(800, 200)
            .Anchored(Anchor.Center, 0, -360);
        var howTo = Ui.Card(Ui.Paragraph("点一下屏幕就能拨动挡板，让每个球落进和它同色的门", 760))
            .Anchored(Anchor.Center, 0, -700);
        canvas.With(
            Ui.Backdrop(Backdrops.Space(1080, 1920)),
            Ui.Card(Ui.Picture("artist-palette", 180)).Anchored(Anchor.Center, 0, 760),
            left,
            right,
            play.Node.Anchored(Anchor.Center, 0, 60),
            bestHolder,
            howTo
        );
        best.Node.Add(new ColourRoutingHighScoreText(best));
        // The manager is passed as a delegate because _menuManager is still null here; a plain
        // value would hand over that null for good.
        return canvas.Add(
            new ColourRoutingMainMenuScreen(
                canvas,
                () => _menuManager!,
                left.Children[0],
                right.Children[0],
                bestPanel.Node,
                play.Node,
                _manager
            )
        );
    }

    private ColourRoutingGameplayUI GameplayScreen(ColourRoutingSwitch gatesSwitch, int lives)
    {
        var canvas = Ui.Canvas("Gameplay", GameplayOrder).Node;
        // Behind everything else: the whole screen is the switch's button.
        var tapArea = new Node("TapArea").Stretched().Add(new Image(Shapes.Square) { Color = Color.Clear });
        var clickable = tapArea.Node.Add(new ColourRoutingClickableItem());
        Ui.Tappable(tapArea, clickable.Click);
        // A tap runs through Click and OnClick to ToggleGate, which ignores it while the game is
        // not running or there are no gates.
        clickable.OnClick += gatesSwitch.ToggleGate;

        var scoreBackground = Ui.Box(Theme.Blue, 60).Named("ScoreBackground").Sized(300, 120);
        // The same 300 by 120 as the score box, since the tweener measures that box and opens this
        // one to its size.
        var highScoreBackground = Ui.Box(Color.Hex(0xFFB627), 60).Named("HighScoreBackground").Sized(300, 120).Hidden();
        var scoreText = Ui.Label("0", 80, Color.White).Named("ScoreText");
        // The order matches the tweener's indices: right near, right far, left near, left far.
        // ToList matters because the holder and the tweener both go through the dots; a lazy query
        // would make a second set of pictures that is not on the screen.
        var dots = new[] { 190f, 250f, -190f, -250f }
            .Select(x => Ui.Picture(Shapes.Circle, 34).Anchored(Anchor.Center, x, 0))
            .ToList();
        var crown = Ui.Picture("crown", 120).Named("BigCrown").Hidden();
        var bestLabel = Ui.Label("", 44, Color.White);
        var bestScore = Ui.Row(Ui.Picture("crown", 56), Ui.Label("最高分", 40, Color.White), bestLabel.Node)
            .Named("BestScore");
        bestLabel.Node.Add(new ColourRoutingHighScoreText(bestLabel));
        var scoreHolder = Ui.Group(
                scoreBackground.Node.Anchored(Anchor.Center),
                highScoreBackground.Node.Anchored(Anchor.Center),
                scoreText.Node.Anchored(Anchor.Center),
                crown.Node.Anchored(Anchor.Center),
                bestScore.Node.Anchored(Anchor.Center, 0, -110)
            )
            .Named("Score")
            .With(dots)
            .Sized(600, 300)
            .Anchored(Anchor.Top, 0, -200);
        // Kept in a field as well for the key handler, and passed on below to the gameplay screen.
        var tweener = _tweener = scoreHolder.Add(
            new ColourRoutingScoreTweener(
                scoreText.Node,
                scoreBackground,
                highScoreBackground,
                dots,
                crown.Node,
                bestScore.Node
            )
        );

        // One hidden heart for each life, made into a list so that the row and the lives
        // controller share the same pictures. Zero lives gives an empty row; a negative number
        // makes Enumerable.Range throw.
        var hearts = Enumerable.Range(0, lives).Select(_ => Ui.Picture(Shapes.Heart, 64).Hidden()).ToList();
        var row = Ui.Row(8, hearts).Named("Lives").Anchored(Anchor.Top, 0, -420);
        var livesController = row.Node.Add(
            new ColourRoutingLivesController(row.Node, hearts, _manager.Lives, Shapes.Heart, Shapes.Heart)
        );

        var pause = Ui.IconButton(Icons.Pause, _manager.Pause).Named("Pause").Anchored(Anchor.TopLeft, 40, -40);
        var fps = Ui.Label("", 28, Color.White.WithAlpha(0.6f));
        fps.Node.Anchored(Anchor.BottomLeft, 120, 40).Add(new ColourRoutingStats(fps));
        var count = Ui.Label("", 120, Color.White).Named("Count");
        CounterDown = count.Node.Add(new ColourRoutingCountdown(count));
        // The tap area goes in first so that it lies behind the rest and the pause button can take
        // its own taps.
        canvas.With(tapArea, scoreHolder, row, pause, fps.Node, count.Node.Anchored(Anchor.Center));
        return canvas.Add(new ColourRoutingGameplayUI(canvas, scoreText, _manager.Score, tweener, livesController));
    }

    private ColourRoutingPauseScreen PauseScreen()
    {
        var canvas = Ui.Canvas("Pause", PauseOrder).Node;
        // Half black to darken the game, and blocking the pointer so that a tap beside the buttons
        // does not reach the tap area below.
        var dim = new Node("Dim")
            .Stretched()
            .Add(new Image(Shapes.Square) { Color = Color.Black.WithAlpha(0.5f), BlocksPointer = true });
        var label = Ui.Title("暂停一下", 80, Color.White).Named("PauseLabel");
        var labelBg = Ui.Box(Theme.Violet, 40)
            .Named("PauseLabelBG")
            .Sized(640, 180)
            .With(label.Node.Anchored(Anchor.Center))
            .Anchored(Anchor.Center, 0, 300);
        // The label and both buttons are given the same spot, 300 above the centre. Any other
        // place for them has to come from the pause screen, which receives their nodes.
        var resume = Ui.Button("继续", _manager.Resume, Icons.Play, Theme.Orange)
            .Wide(ButtonWidth)
            .Anchored(Anchor.Center, 0, 300);
        var home = Ui.Button("主页", _manager.RestartTheGame, Icons.Home)
            .Wide(ButtonWidth)
            .Anchored(Anchor.Center, 0, 300);
        canvas.With(dim, labelBg, resume, home);
        return canvas.Add(new ColourRoutingPauseScreen(canvas, labelBg.Node, label.Node, resume.Node, home.Node));
    }

    private ColourRoutingGameOverUI OverScreen()
    {
        var canvas = Ui.Canvas("GameOver", OverOrder).Node;
        // Invisible at first but already stopping taps from reaching the game below. The image
        // itself goes to the game over screen along with the nodes.
        var backdrop = new Node("Background")
            .Stretched()
            .Add(new Image(Shapes.Square) { Color = Color.Clear, BlocksPointer = true });
        var label = Ui.Title("游戏结束", 90, Color.White).Named("GameOverLabel");
        var labelBg = Ui.Box(Theme.Pink, 40)
            .Named("GameOverLabelBG")
            .Sized(700, 190)
            .With(label.Node.Anchored(Anchor.Center))
            .Anchored(Anchor.Center, 0, 560);
        var crown = Ui.Picture("crown", 200).Named("Crown").Anchored(Anchor.Center, 0, 330);
        var score = Ui.Label("0", 200, Color.White).Named("FinalScore").Anchored(Anchor.Center, 0, 120);
        // The buttons stand 400 apart and are 360 wide, which leaves a gap of 40. This one
        // restarts the gameplay, the other calls RestartTheGame as the pause screen's home button
        // does.
        var replay = Ui.Button("再玩一次", _manager.RestartGameplay, Icons.Restart, Theme.Orange)
            .Wide(ButtonWidth)
            .Anchored(Anchor.Center, -200, -200);
        var home = Ui.Button("主页", _manager.RestartTheGame, Icons.Home)
            .Wide(ButtonWidth)
            .Anchored(Anchor.Center, 200, -200);
        canvas.With(backdrop, labelBg, crown, score, replay, home);
        return canvas.Add(
            new ColourRoutingGameOverUI(
                canvas,
                backdrop,
                labelBg.Node,
                label.Node,
                replay.Node,
                home.Node,
                score,
                _manager.Score,
                crown.Node
            )
        );
    }
}
