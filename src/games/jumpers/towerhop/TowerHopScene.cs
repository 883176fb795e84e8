/*
 * Puts the whole game together in one call to Build. It sets up the camera and physics layers,
 * then the effect pools and sounds, the panels and the shop, the tower with its drag area, and
 * last the game component that receives them all. Rings, obstacles, balls and effects are passed
 * as functions, so they are built when asked for. Some of these functions read the game or shop
 * variable, which is filled in only later, so the order of the steps matters.
 */
namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>Builds the scene: the tower seen from above and in front, inside a border of grating.</summary>
internal static class TowerHopScene
{
    private const float FieldOfView = 50;
    private const float Border = 32;
    private static readonly Vector3 CameraAt = new(0, 3.3f, -5.2f);
    private static readonly Vector3 LookAt = new(0, -0.4f, 0);
    private static readonly Color Sky = Color.Hex(0xBFE6FF);

    /// <summary>Copies of one effect kept at most; the oldest goes for a new one past it.</summary>
    private const int EffectLimit = 20;

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        View();

        var colourSets = TowerHopArt.ColourSets();
        var pieceLook = new Material { Color = Color.White, Lit = false };
        // The effect names become keys, so they must differ: ToDictionary throws on a duplicate.
        var pool = Pools(colourSets)
            .ToDictionary(
                pool => pool.Name,
                pool => new Pool<Node>(pool.Template) { SwitchesOn = false, Limit = EffectLimit }
            );
        var global = scene.Add(new TowerHopSounds(TowerHopArt.Clips(), pool));
        // Declared before they exist because the lambdas below capture the variables, not their
        // present values. None of those lambdas may run until the variable it reads has been
        // assigned.
        TowerHopGame game = null!;
        SkinShop shop = null!;
        var profile = new TowerHopProfile(BallSkins.Instance, TowerHopProgress.Instance, TowerHopRun.Instance);
        // Panels and shop need each other. The panels get a lambda that opens the shop later,
        // which lets the shop take the finished view in its constructor.
        var view = scene.Add(
            new TowerHopPanels(() => shop.Open(), () => game.NextLevel(), Pictures.Get("coin"), profile)
        );
        shop = scene.Add(new SkinShop(view, TowerHopArt.BallPictures, Pictures.Get("coin"), profile));

        var level = scene.Add("GamePlay");
        var tower = level.AddChild("Tower");
        // Kinematic, so the tower is moved by code and not pushed by the ball's hits.
        tower.Add(new Body3D(BodyKind.Kinematic));
        var dragArea = new Node("DragArea").Stretched();
        var touch = dragArea.Add(new DragToTurn(tower, level, Layers.Mask(TowerHopPieces.WallLayer)));
        var dragCanvas = Ui.Canvas("Drag", -1, dragArea);
        // Moves the panels' canvas behind all its siblings in the order, the drag canvas included.
        view.Canvas.Node.SiblingIndex = int.MaxValue;
        var coinTarget = scene.Add("CoinTarget").At(1.6f, 3.2f, -1.5f);

        var rings = Rings(pieceLook);
        // Methods are passed without being called, so each obstacle is a new node. The last two
        // lambdas read the ball's position and the ring material at the time of asking, and thus
        // follow a change of ball or look.
        var obstacles = new ObstacleTemplates(
            TowerHopPieces.Spike,
            TowerHopPieces.MovingSpike,
            TowerHopPieces.Wall,
            TowerHopPieces.MovingWall,
            TowerHopPieces.LockButton,
            TowerHopRings.Padlock,
            TowerHopPieces.Coin,
            () => game.Ball.Node.Position,
            () => game.CurrentLook.SolidRing
        );
        // Assigned last, since it takes the tower, touch, view and sounds made above; from here on
        // the lambdas that read game can be called.
        game = level.Add(
            new TowerHopGame(
                new(
                    tower,
                    id => Ball(id, game, touch),
                    rings,
                    () => TowerHopRings.RewardRing(pieceLook),
                    TowerHopPieces.LastPlatform,
                    WinBurst,
                    TowerHopLevels.Tier,
                    TowerHopLevels.Table,
                    (row, index) => row.Spawner(index, obstacles),
                    colourSets,
                    global,
                    touch,
                    view,
                    coinTarget,
                    profile
                )
            )
        );
        _ = dragCanvas;
        scene.Add(SoundSource.Looping(TowerHopArt.Music, volume: 0.4f));
    }

    /// <summary>The camera above and in front of the tower, in a border of grating, and the sky's light and fog.</summary>
    private static void View()
    {
        var camera = Camera.Perspective(CameraAt, LookAt, FieldOfView);
        camera.Background = Sky;
        Grating.Around(camera, new(Border, Border));
        var light = Lighting.Current;
        light.Shadows = false;
        // Fog in the background's colour lets distant tiers fade into the sky.
        light.Fog = new(Sky, 7, 16);
        // The ball passes through walls; only the pair of layers is ignored, so both still meet
        // everything else as before.
        Physics3D.IgnoreLayers(TowerHopPieces.BallLayer, TowerHopPieces.WallLayer);
    }

    /// <summary>A template for each ring pattern; every other pattern may carry a lock.</summary>
    private static Func<Node>[] Rings(Material pieceLook) =>
        [
            .. Enumerable
                .Range(0, TowerHopRings.Patterns.Length)
                .Select(pattern =>
                    (Func<Node>)(() => TowerHopRings.Ring(pattern, canLock: pattern % 2 == 0, pieceLook))
                ),
        ];

    /// <summary>
    /// Reaches the game as a function of its own and not through the named pools, so EffectLimit
    /// does not apply to it.
    /// </summary>
    private static Node WinBurst() =>
        TowerHopPieces.Burst("Win", Shapes.Star, 40, 0.18f, Theme.Orange, Theme.Pink, Color.Hex(0xFFD84A));

    private static Node Ball(int id, TowerHopGame game, DragToTurn touch)
    {
        var ball = new Node("Ball") { Layer = TowerHopPieces.BallLayer };
        // Only movement along the height axis is left free: the ball hops in place while the tower
        // turns beneath it.
        ball.Add(new Body3D { Mass = 1, Frozen = Freeze.X | Freeze.Z | Freeze.Rotation });
        ball.Add(new SphereCollider3D(TowerBall.BallRadius));
        // Body and collider sit on the root and the visible parts below it, so squashing the
        // figure does not change the shape that physics sees.
        var figure = ball.AddChild("Figure");
        var body = figure.AddChild("Body");
        body.Add(new MeshRenderer(TowerHopArt.BallMesh(id), new Material()));
        // The mask holds layer 0 alone, which leaves out the walls on 8 and the ball itself on 9.
        ball.Add(new BallShadow(touch, TowerHopPieces.BallShadow, Layers.Mask(0), figure));
        ball.Add(new TowerBall(game, figure, TowerHopPieces.Squash, body) { ColorId = id, IsInvincible = true });
        return ball;
    }

    /// <summary>
    /// Pairs each effect's name with the function that builds it. The game's own constants serve as
    /// names, so that a lookup in TowerHopSounds.Effects finds the pool.
    /// </summary>
    private static IEnumerable<(string Name, Func<Node> Template)> Pools(IReadOnlyList<LevelLook> colourSets)
    {
        yield return (TowerHopGame.Splash, TowerHopPieces.SplashMark);
        foreach (var (name, index) in TowerHopArt.BurstPools.Select((name, index) => (name, index)))
        {
            // Declared inside the loop, so each template keeps its own tint; the position of a
            // name in BurstPools decides which ring colour it gets.
            var tint = TowerHopArt.RingColour(index);
            yield return (
                name,
                () => TowerHopPieces.Burst(name, Shapes.Diamond, 14, 0.12f, tint, tint.Lighter(0.5f), Color.White)
            );
        }
        yield return (
            TowerHopGame.PerfectBurst,
            () =>
                TowerHopPieces.Burst(
                    TowerHopGame.PerfectBurst,
                    Shapes.Star,
                    22,
                    0.16f,
                    Color.Hex(0xFFD84A),
                    Color.White
                )
        );
        // The name is used twice, as the pool's key and as the node's name.
        yield return (
            TowerHopGame.PerfectRing,
            () => TowerHopPieces.RingWave(TowerHopGame.PerfectRing, Color.Hex(0xFFD84A))
        );
        yield return (
            TowerHopGame.RiseRing,
            () => TowerHopPieces.RingWave(TowerHopGame.RiseRing, Color.White.WithAlpha(0.6f))
        );
        yield return (TowerHopGame.FlyingCoin, TowerHopPieces.FlyingCoin);
        yield return (
            TowerHopGame.CoinBurst,
            () => TowerHopPieces.Burst(TowerHopGame.CoinBurst, Shapes.Sparkle, 10, 0.1f, Color.Hex(0xFFD84A))
        );
        yield return (
            TowerHopGame.LockBurst,
            () =>
                TowerHopPieces.Burst(
                    TowerHopGame.LockBurst,
                    Shapes.Sparkle,
                    24,
                    0.14f,
                    Color.Hex(0xFFD84A),
                    Color.White
                )
        );
    }
}
