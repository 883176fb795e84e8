/*
 * Assembles a playable round from pools, launchers, boundary, blade, HUD, controllers and menu,
 * and connects them. Pieces that need each other before both exist are joined by lambdas over the
 * controller and menu variables, which are read only when called. Other links go through tags, by
 * which components such as the launcher controller find their nodes. The order in Build therefore
 * matters: tagged launchers and the countdown timer come before the controllers that look them up.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>
/// Builds a game scene: the wall, the launchers below it and the volume that catches what falls, the pools, the blade,
/// the score, lives and clock, the combo display, the start pictures, the game-over panel and the sliding menu.
/// </summary>
internal static class BallSlicingGameScene
{
    public const float LauncherY = -62;
    public const float BoundaryY = -82;
    public const float RedXHeight = -42;
    public const float WaitForMenuAtEnd = 1.5f;
    public const int BallsInPool = 20;
    public const int BombsInPool = 10;

    private static readonly float[] LauncherXs = [-64, -32, 0, 32, 64];
    private const float LauncherLean = 9;
    private static readonly Vector3 BoundarySize = new(400, 20, 400);
    private static readonly Vector2[] ComboSpots =
    [
        new(-55, 28),
        new(0, 32),
        new(55, 28),
        new(-55, -8),
        new(55, -8),
        new(0, 0),
    ];

    /// <summary>
    /// With these numbers the plain classic salvos run 1, 2, 3, 4, 5 and then 2, 3, 4, 5 again, as
    /// the count goes back to 2 on reaching 6. The timed mode throws 2, 3, 4, 5, 6 and then repeats
    /// 4, 5, 6.
    /// </summary>
    private static readonly BallSlicingLauncherController.Settings Salvos = new(
        BottomLauncherSalvoAmount: 1,
        MinWaitTime: 0,
        MaxWaitTime: 0.9f,
        TimeBetweenLaunches: 2.6f,
        MaximumSimultaneousBallLaunches: 6,
        ResetBallLauncherAmount: 2,
        ChillModeExtraBalls: 1,
        MaxBombSalvoAmount: 3,
        BombSalvoAmount: 1
    );

    // Long: its components take one another in their initializers, so the pieces are made and wired in one place.
    public static void Build(Scene scene, BallSlicingGameModes mode)
    {
        var camera = BallSlicingField.Camera();
        var music = BallSlicingField.Music(scene);

        // Null only while the scene is being built. The lambdas below capture the variable and not
        // its value, so they see the object assigned later; calling one during Build would fail.
        BallSlicingGameController controller = null!;
        BallSlicingSettingsAndPauseMenu menu = null!;
        var ballPools = scene.Add("BallPools");
        var balls = new List<Pool<Node>>();
        for (var colour = 0; colour < BallSlicingArt.Colours.Count; colour++)
        {
            // A copy for each turn of the loop. The pool makes its balls after the loop has ended,
            // when the captured loop variable would already equal Colours.Count.
            var index = colour;
            var holder = ballPools.AddChild($"ColorBallPool{colour}");
            holder.Add(new BallSlicingTag(BallSlicingTag.Tag.ColorBallPools));
            balls.Add(Pool(holder, parent => BallSlicingTemplates.Ball(parent, index, mode: mode), BallsInPool));
        }
        var otherPools = scene.Add("OtherPools");
        otherPools.Add(new BallSlicingTag(BallSlicingTag.Tag.OtherPools));
        var bombs = Pool(
            otherPools.AddChild("BombPool"),
            parent => BallSlicingTemplates.Bomb(parent, () => controller.TakeBallAndEndGame()),
            BombsInPool
        );

        foreach (var x in LauncherXs)
        {
            // The turn grows with the distance from the middle: the five launchers get -9, -4.5,
            // 0, 4.5 and 9. The last entry of LauncherXs has to be the outermost one and not zero,
            // since it is the divisor.
            var launcher = scene.Add("BottomLauncher").At(x, LauncherY).Turned(0, 0, x / LauncherXs[^1] * LauncherLean);
            launcher.Add(new BallSlicingTag(BallSlicingTag.Tag.BottomBallLaunchers));
            launcher.Add(new BallSlicingBallLauncher(118, 140, -0.12f, 0.12f, BallSlicingArt.Thud, balls, bombs));
        }

        var missMarks = Enumerable
            .Range(0, BallSlicingGameController.Lives)
            .Select(_ => scene.Add("BallMissedX").Hidden())
            .ToArray();
        foreach (var mark in missMarks)
            mark.AddChild("Picture").Add(new SpriteRenderer(BallSlicingArt.MissMark, BallSlicingTemplates.MarkOrder));
        var boundary = scene.Add("PlayAreaBoundary").At(0, BoundaryY);
        var volume = boundary.Add(new BoxCollider3D(BoundarySize) { IsTrigger = true });
        boundary.Add(new BallSlicingPlayAreaBoundaryController(volume, missMarks, RedXHeight, () => controller));

        foreach (var spot in ComboSpots)
            scene.Add("ComboSpot").At(spot).Add(new BallSlicingTag(BallSlicingTag.Tag.PossibleComboTextLocations));

        var slicer = BallSlicingField.Slicer(scene, () => menu.IsPaused);
        BallSlicingField.Fringe(camera);
        var hud = BallSlicingHud.Build(mode, () => menu.CallPauseAndMenu());
        var gameOver = BallSlicingGameOverPanel.Create();

        var controllerNode = scene.Add("Game");
        // Added before the two controllers because both require a countdown timer on their own
        // node when they are created.
        controllerNode.Add(new BallSlicingCountdownTimer(hud.Timer, 10, 0.33f, Theme.Ink, Theme.Red));
        var launchers = new BallSlicingLauncherController(Salvos, mode);
        controller = controllerNode.Add(
            new BallSlicingGameController(
                mode,
                gameOver,
                hud.LivesLeft,
                hud.LivesLost,
                hud.Texts,
                slicer,
                WaitForMenuAtEnd,
                launchers,
                () => menu
            )
        );
        controllerNode.Add(launchers);
        menu = BallSlicingMenuPanel.Build(music);
        // Order 90 puts the panel above the HUD at 50 and below the menu at 100.
        Ui.Canvas("GameOver", 90, gameOver.Anchored(Anchor.Top, 0, -60));
    }

    /// <summary>Copies of one thrown thing, made under their holder when the scene starts and handed out while free.</summary>
    private static Pool<Node> Pool(Node holder, Func<Node, Node> template, int count)
    {
        // Copies are made inactive, so a ball or bomb stays out of play until a launcher takes it
        // from the pool.
        var pool = new Pool<Node>(() =>
        {
            var copy = template(holder);
            copy.Active = false;
            return copy;
        });
        holder.Add(new Hooks { WhenStarted = () => pool.Fill(count) });
        return pool;
    }
}
