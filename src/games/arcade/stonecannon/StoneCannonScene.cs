/*
 * Puts the whole scene together in Build, which runs from top to bottom because later pieces take
 * earlier ones in their constructors. The camera, backdrop and collision rules come first, then
 * the shell's panels and the touch surface, then the manager, the cannon, the walls, the stones
 * and the counters, and last what is shown before play. The manager is the shared hub: the other
 * parts receive it and follow its state or events. The plain flag, read once at the start, chooses
 * between the coloured look and the dark one. The private helpers each build one kind of node with
 * its picture, collider and layer.
 */
namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>
/// Builds the upright field: the canyon (black for the glasses), cliffs at the sides, the ground, the cannon, the bar
/// along the top, the shell's panels, the touch surface and the panels shown before play.
/// </summary>
internal static class StoneCannonScene
{
    private const float HalfHeight = 8;
    private const float FollowSpeed = 1;
    private const float HintSize = 60;
    private const float GroundTop = -7.15f;
    private const float GroundHeight = 1.5f;
    private const float UpperBoundY = 8.5f;
    private const float CliffHeight = 20;
    private const float WallWidth = 1;
    /// <summary>
    /// Drawing order from back to front: stones pass in front of bullets, and the gun covers the
    /// tops of the wheels.
    /// </summary>
    private const int BackdropOrder = -20;
    private const int WallOrder = -5;
    private const int BulletOrder = 2;
    private const int StoneOrder = 4;
    private const int CoinOrder = 6;
    private const int WheelOrder = 7;
    private const int GunOrder = 8;

    /// <summary>
    /// Layers decide what may touch what; the pairs that must not meet are listed in Build, so a
    /// new layer needs a look there too.
    /// </summary>
    public const int BulletLayer = 8;
    public const int StoneLayer = 9;
    public const int CoinLayer = 10;
    public const int WallLayer = 11;
    public const int CannonLayer = 12;
    public const int BoundLayer = 13;

    private static readonly Vector3 CameraStart = new(0, -0.5f, -10);
    private static readonly Vector3 CameraPlay = new(0, 0, -10);
    private static readonly Vector2 BulletVelocity = new(0, 18);
    private static readonly Vector2 CannonSize = new(1.3f, 1.3f);
    /// <summary>
    /// Measured from the Player node, one above each barrel of the gun picture.
    /// </summary>
    private static readonly Vector2[] Muzzles = [new(-0.24f, 0.75f), new(0.24f, 0.75f)];
    private static readonly Vector2 WheelAt = new(0.42f, -0.44f);

    /// <summary>Where new stones appear outside the cliffs, each paired with where it glides to.</summary>
    private static readonly (Vector2 Start, Vector2 End)[] EntryPoints =
    [
        (new(-6, 5), new(-2.4f, 5)),
        (new(6, 5), new(2.4f, 5)),
        (new(-6, 3.4f), new(-1.8f, 3.4f)),
        (new(6, 3.4f), new(1.8f, 3.4f)),
    ];

    // Long: its components take one another in their initializers, so the pieces are made and wired in one place.
    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var plain = StoneCannonData.IsPlain;
        var camera = TrainingScene.Flat(HalfHeight);
        camera.Node.Position = CameraStart;
        if (plain)
            Grating.Around(camera, new(24, 24));
        Backdrop(scene, plain);
        // These pairs pass through one another. Bullets fly through the ceiling and cliffs, which
        // share the wall layer, and can still reach the upper bound, while stones ignore that
        // bound. Coins ignore the walls, so they drop through the ground and out of view.
        foreach (
            var (a, b) in new[]
            {
                (BulletLayer, BulletLayer),
                (BulletLayer, WallLayer),
                (BulletLayer, CannonLayer),
                (StoneLayer, BoundLayer),
                (CoinLayer, CoinLayer),
                (CoinLayer, StoneLayer),
                (CoinLayer, WallLayer),
                (CoinLayer, BulletLayer),
            }
        )
            Physics2D.IgnoreLayers(a, b);

        var menu = GameStartPanel.Create();
        var side = GameSidePanel.Create();
        var over = GameOverPanel.Create();
        // One touch surface serves the manager, which waits for the first touch, and also the
        // cannon and the gun's animation.
        var surface = new Node("UniversalInput").Stretched();
        var input = surface.Add(new TouchInput(camera));
        Ui.Canvas("Touch", -1, surface);

        var best = Ui.Stat("最高分");
        var coins = Ui.Stat("金币");
        var bestScoreName = Ui.Row(best, coins).Spaced(32).Anchored(Anchor.Top, 0, -110).Named("BestScoreName");
        // The red/green scene gets grey boulders because StoneBlock lays its tint over them;
        // coloured ones would spoil the filter colours.
        var game = scene
            .Add("Game")
            .Add(
                new GameManager(bestScoreName, input, side, menu, over)
                {
                    Sprites = plain ? StoneCannonArt.Boulders : StoneCannonArt.GreyBoulders,
                }
            );
        // A trigger from 8.25 to 8.75, just above the visible top at 8 once the camera has risen
        // to its place for play.
        var upperBound = scene.Add(StoneCannonNames.UpperBound).At(0, UpperBoundY).OnLayer(BoundLayer);
        upperBound.Add(new BoxCollider2D(2, 0.5f) { IsTrigger = true });
        var player = Cannon(scene, game, input, camera, upperBound);
        // The cannon takes the manager in its constructor, so the manager can be given its player
        // only now. This must happen before the menu starts the game, as Init calls on the player.
        game.Player = player;
        // The callback dresses each node that the generator hands over as a cliff and returns its
        // collider.
        scene.Add("Bounds").Add(new BoundsGenerator(camera, node => Wall(node, plain)));

        var templates = new StoneCannonStones(game, plain);
        var generator = scene.Add("StoneGenerator").Add(new StoneGenerator(game, player, templates.Waves, EntryPoints));
        scene.Add("ScoreCounter").Add(new ScoreCounter(game, generator, best));
        scene.Add("CoinsCounter").Add(new CoinsCounter(player, game, coins));
        camera.Node.Add(new CameraFollowOnGameStarted(game, CameraPlay, FollowSpeed));

        // The manager provides its panel before it belongs to a node, and is then added to that
        // same panel. It therefore goes inactive together with the panel when play starts.
        var upgrades = new UpgradeManager(game);
        var hint = Ui.Label("按住屏幕开炮\n左右移动大炮", HintSize).Anchored(Anchor.Top, 0, -420).Named("Hint");
        hint.Node.Add(new HiddenWhilePlaying(game));
        var panel = upgrades.Panel.Anchored(Anchor.Bottom, 0, 430);
        panel.Add(upgrades);
        panel.Add(new HiddenWhilePlaying(game));
        // On the upright screen itself, above the touch surface.
        Ui.Canvas("BeforePlay", 1, bestScoreName, hint, panel);
        GamePanels.SoundButtons(Sfx.Click);
    }

    private static void Backdrop(Scene scene, bool plain)
    {
        // The camera starts half a unit low and sees down to -8.5, so the picture is 17 high and
        // not 16. In the red/green scene there is no picture here.
        if (plain)
            scene.Add("Canyon").Add(new SpriteRenderer(StoneCannonArt.Canyon, BackdropOrder) { Size = new(9.2f, 17) });
        // Nodes are placed by their centre: -7.15 less half of 1.5 gives -7.9, which puts the
        // upper face at -7.15.
        var ground = scene.Add("Ground").At(0, GroundTop - GroundHeight / 2).OnLayer(WallLayer);
        ground.Add(
            new SpriteRenderer(plain ? StoneCannonArt.Ground : StoneCannonArt.DarkGround, WallOrder)
            {
                Size = new(9.2f, GroundHeight),
            }
        );
        // Wider than the 9.2 of the picture, so the floor goes on beyond the visible sides. Full
        // bounce without friction keeps it from braking the stones.
        ground.Add(new BoxCollider2D(12, GroundHeight) { Bounce = 1, Friction = 0 });
        // Stones trade speed when they meet, so one may rise higher than it fell from; the ceiling keeps it in.
        var ceiling = scene.Add("Ceiling").At(0, HalfHeight + GroundHeight / 2).OnLayer(WallLayer);
        ceiling.Add(new BoxCollider2D(12, GroundHeight) { Bounce = 1, Friction = 0 });
    }

    private static BoxCollider2D Wall(Node node, bool plain)
    {
        node.Layer = WallLayer;
        node.Add(
            new SpriteRenderer(plain ? StoneCannonArt.Cliff : StoneCannonArt.DarkCliff, WallOrder)
            {
                Size = new(WallWidth, CliffHeight),
            }
        );
        return node.Add(new BoxCollider2D(WallWidth, 1) { Bounce = 1, Friction = 0 });
    }

    private static Cannon Cannon(Scene scene, GameManager game, TouchInput input, Camera camera, Node upperBound)
    {
        var node = scene.Add("Player").OnLayer(CannonLayer);
        var skins = StoneCannonArt.Skins;
        var gun = node.AddChild("Base").At(0, 0.2f);
        var gunPicture = gun.Add(new SpriteRenderer(skins.Guns[0], GunOrder));
        // The gun swaps between its two clips by the flag that GunAnimation sets. The conditions
        // look the animator up each time they are asked, since it does not exist yet while its own
        // arguments are being built.
        gun.Add(
            new Animator(
                new AnimationClip("Idle", 1, loops: true).Scale(gun, (0, Vector3.One), (1, Vector3.One)),
                new AnimationClip("Shoot", 0.1f, loops: true).Scale(
                    gun,
                    (0, Vector3.One),
                    (0.05f, new(1.04f, 0.92f, 1)),
                    (0.1f, Vector3.One)
                )
            )
                .When(() => gun.Get<Animator>()!.GetBool(GunAnimation.IsShootingParameterName), "Shoot", "Idle")
                .When(() => !gun.Get<Animator>()!.GetBool(GunAnimation.IsShootingParameterName), "Idle", "Shoot")
        );
        // Must sit on the same node as the animator, which it fetches from there.
        gun.Add(new GunAnimation(game, input));
        // The parts start with the first skin; the stored choice is applied when GameManager.Init
        // calls Reloading.
        var left = Wheel(node, "WheelLeft", -WheelAt.X, skins.Wheels[0]);
        var right = Wheel(node, "WheelRight", WheelAt.X, skins.Wheels[0]);
        var muzzles = Muzzles.Select((at, index) => node.AddChild($"Muzzle{index}").At(at)).ToList();
        // Kinematic with a trigger: stones are noticed on touching the cannon but do not push it.
        node.Add(new BoxCollider2D(CannonSize) { IsTrigger = true });
        node.Add(new Body2D(BodyKind.Kinematic));
        // The cannon gets a function for making bullets, so their layer, picture and collider are
        // settled in this class.
        return node.Add(
            new Cannon(game, input, camera, skins, bullet => Bullet(bullet, skins), muzzles)
            {
                PlayerBase = gunPicture,
                PlayerWheelLeft = left,
                PlayerWheelRight = right,
                UpperBound = upperBound,
            }
        );
    }

    private static SpriteRenderer Wheel(Node cannon, string name, float x, Sprite sprite)
    {
        var wheel = cannon.AddChild(name).At(x, WheelAt.Y);
        var picture = wheel.Add(new SpriteRenderer(sprite, WheelOrder));
        wheel.Add(new Wheel(cannon, picture));
        return picture;
    }

    private static Bullet Bullet(Node node, StoneCannonSkins skins)
    {
        node.Layer = BulletLayer;
        var picture = node.Add(new SpriteRenderer(skins.Bullets[0], BulletOrder));
        // The radius is half the picture's width, 0.11, so the circle is as wide as the bullet but
        // does not follow its longer shape.
        node.Add(new CircleCollider2D(StoneCannonArt.BulletSize / 2));
        node.Add(new Body2D(BodyKind.Kinematic));
        return node.Add(new Bullet(BulletVelocity, picture, skins.Bullets));
    }
}
