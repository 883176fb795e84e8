/*
 * Assembles the scene and connects objects that refer to one another. `Build` works in order of
 * need: sound, game and items first, then the baskets, the panels that take them, and the shooter
 * that takes the start menu. References that point the other way, such as `GameManager` to the
 * shooter, are set as properties at the end. Balls and stars are not placed here: the shooter
 * receives factories that make one at a given point. `Hoop` gives each mode the same rim, and the
 * basket component added to it sets the behaviour.
 */
namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>
/// Builds the gym: walls at the court's sides, a miss zone below, the shooter at the foot, the three mode groups of
/// baskets, and the start menu, display, shop and mode panels.
/// </summary>
internal static class FlickBasketballScene
{
    private const float HalfHeight = 5;
    /// <summary>
    /// Walls are 0.2 wide, so their inner faces stand at 4.6 - 0.1 = 4.5, half of `CourtWidth`.
    /// </summary>
    private const float WallX = 4.6f;
    private const float ShooterY = -3.3f;
    private const float SpawnSpread = 1.2f;
    private const float MissY = -5.2f;
    /// <summary>
    /// Must fit between the rim ends: the gap is 2 * (0.84 - 0.09) = 1.5 and the ball is 0.8
    /// across, which leaves 0.7 to spare.
    /// </summary>
    private const float BallRadius = 0.4f;
    private const float BallMass = 3;

    /// <summary>With the ball's mass of 3 one step of this push sends it off at 12 units a second.</summary>
    private const float ShotForce = 1800;
    private const float RimEnd = 0.84f;
    private const float RimRadius = 0.09f;
    /// <summary>
    /// Higher orders are drawn in front: board -3, far rim -1, near rim 5, star 8. A ball with an
    /// order between -1 and 5 therefore appears to drop through the rim.
    /// </summary>
    private const int BoardOrder = -3;
    private const int RimBackOrder = -1;
    private const int RimFrontOrder = 5;
    private const int StarOrder = 8;
    private const float StarRadius = 0.35f;
    private const float DisappearSeconds = 0.2f;
    /// <summary>
    /// Half its width is 0.6, less than the 0.75 from the hoop's centre to a rim end's inner edge,
    /// so the zone does not stick out past the rim.
    /// </summary>
    private static readonly Vector2 ScoreZone = new(1.2f, 0.2f);
    private static readonly Vector2 BoardOffset = new(0, 0.85f);
    private static readonly Vector2 BoardSize = new(2.2f, 1.5f);
    private static readonly Vector2 RimFrontSize = new(1.8f, 1.2f);
    private static readonly Vector2 RimBackSize = new(1.8f, 0.4f);
    private static readonly PhysicsMaterial Rubber = new("Rubber", Friction: 0.3f, Bounce: 0.55f);

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        Stage.InWorld(FlickBasketballArt.CourtWidth, FlickBasketballArt.CourtHeight, FlickBasketballArt.Court);
        Court(scene);

        var sound = scene
            .Add("SoundManager")
            .Add(
                new SoundManager
                {
                    MusicsGame = FlickBasketballArt.Music,
                    SoundClick = FlickBasketballArt.Click,
                    SoundGameOver = FlickBasketballArt.GameOver,
                }
            );
        var game = scene.Add("GameManager").Add(new GameManager { SoundManager = sound });
        var items = scene
            .Add("ItemManager")
            .Add(new ShopItemManager([.. FlickBasketballArt.BallNames.Select((_, id) => FlickBasketballArt.Ball(id))]));

        var (baskets, clockPoint) = Baskets(scene, game);

        var ui = FlickBasketballPanels.Build(game, baskets, sound, items, clockPoint);
        // The last two arguments run whenever the shooter calls them, so each call yields a new
        // ball or star.
        var shooter = scene
            .Add("TheBall")
            .At(0, ShooterY)
            .Add(
                new Shooter(
                    game,
                    baskets,
                    ui.StartMenu,
                    items,
                    sound,
                    camera,
                    at => Ball(at, game, sound),
                    at => Star(at, game, sound, ui.Menu.StarMenu)
                )
                {
                    Force = ShotForce,
                    SpawnPoint = [new(-SpawnSpread, ShooterY), new(0, ShooterY), new(SpawnSpread, ShooterY)],
                    FireSound = FlickBasketballArt.Fire,
                }
            );
        // The shop entries hold the shooter, so they could not be built earlier. Until the
        // assignments below, `GameManager` and `BasketManager` have null references, so nothing
        // before this point may call methods that use them.
        ui.Wire(shooter);
        (game.MenuManager, game.BasketManager, game.TheBall) = (ui.Menu, baskets, shooter);
        (baskets.SoundManager, baskets.MenuManager) = (sound, ui.Menu);
        game.FloatingText = ui.FloatingText;
        GamePanels.SoundButtons(null);
    }

    /// <summary>The side walls that the ball bounces off and the zone below where a missed ball ends the game.</summary>
    private static void Court(Scene scene)
    {
        // Each wall is 15 high and centred on 0, reaching 2.5 beyond the court at top and bottom,
        // so shots that leave the picture upwards can still bounce back.
        foreach (var side in new[] { -1, 1 })
            scene
                .Add("Wall")
                .At(side * WallX, 0)
                .Add(new BoxCollider2D(new(0.2f, 3 * HalfHeight)) { Material = Rubber });
        scene
            .Add("MissZone")
            .At(0, MissY)
            .Tagged(Basketball.MissZoneTag)
            .Add(new BoxCollider2D(new(30, 0.6f)) { IsTrigger = true });
    }

    /// <summary>The three modes' baskets: two standard and a gliding one to pick from, the sliding one, the challenge's.</summary>
    private static (BasketManager Baskets, Node ClockPoint) Baskets(Scene scene, GameManager game)
    {
        var (endless, sliding, challenge) = (scene.Add("Endless"), scene.Add("Sliding"), scene.Add("TimeChallenge"));
        var picker = endless.AddChild("Baskets").Add(new BasketList()).Node;
        Hoop(picker, "BasketA", new(0, 2))
            .Add(
                new StandardBasket(game)
                {
                    Destination = [new(-2, 2), new(2, 2), new(0, 2.7f)],
                    CentreDestination = new(0, 2),
                }
            );
        Hoop(picker, "BasketB", new(0, 1.8f))
            .Add(
                new StandardBasket(game)
                {
                    Destination = [new(-1.8f, 1.6f), new(1.8f, 2.4f), new(0, 1.5f)],
                    CentreDestination = new(0, 1.8f),
                }
            );
        var gliding = Hoop(picker, "BasketWaypoints", new(0, 2));
        // A resting travel basket rides along, so that stars and resets find this hoop as they do the others.
        gliding.Add(new StandardBasket(game) { Destination = [new(0, 2), new(0, 2)], Enabled = false });
        // Waypoints are offsets from the hoop's start at (0, 2), so it travels from there to (2,
        // 2.4), then (-2, 2.4), and, with `Cyclic` set, back to the first.
        gliding.Add(
            new GlidingBasket(game)
            {
                LocalWaypoints = [Vector3.Zero, new(2, 0.4f, 0), new(-2, 0.4f, 0)],
                Speed = 1.2f,
                Cyclic = true,
                WaitTime = 0.6f,
                EaseAmount = 1.5f,
            }
        );
        var slideFrom = sliding.AddChild("SlideStart").At(2.1f, 2);
        var slideTo = sliding.AddChild("SlideEnd").At(-2.1f, 2);
        Hoop(sliding, "SlidingBasket", new(2.1f, 2)).Add(new SlidingBasket(slideTo, slideFrom));
        Hoop(challenge, "ChallengeBasket", new(0, 2))
            .Add(
                new TimeChallengeBasket(game)
                {
                    Destination = [new(-2, 2), new(2, 2), new(0, 2.6f)],
                    CentreDestination = new(0, 2),
                }
            );
        // A child of the mode's node rather than of the hoop, so this point stays put when the
        // hoop moves.
        var clockPoint = challenge.AddChild("ClockPoint").At(0, 3.95f);
        var baskets = scene.Add("BasketManager").Add(new BasketManager(endless, sliding, challenge));
        return (baskets, clockPoint);
    }

    private static Node Ball(Vector2 at, GameManager game, SoundManager sound)
    {
        var ball = new Node("Ball").At(at);
        // The ball begins at rest: gravity does not pull a kinematic body and a disabled collider
        // touches nothing, so both must change before it can fly and bounce.
        ball.Add(new Body2D(BodyKind.Kinematic) { Mass = BallMass });
        ball.Add(new CircleCollider2D(BallRadius) { Material = Rubber, Enabled = false });
        // The picture is a child so that shrinking it leaves the body and collider at full size.
        var picture = ball.AddChild("Ballsprite");
        picture.Add(new SpriteRenderer(FlickBasketballArt.Ball(0), Basketball.RisingOrder));
        var disappear = new AnimationClip("Disappear", DisappearSeconds).Scale(
            picture,
            (0, Vector3.One),
            (DisappearSeconds, Vector3.Zero)
        );
        var idle = new AnimationClip("Idle", DisappearSeconds, loops: true);
        ball.Add(new Animator(idle, disappear)).OnTrigger(Basketball.DisappearTrigger, "Disappear");
        ball.Add(
            new Basketball(game, sound, picture)
            {
                ScaleTo = new(0.9f, 0.9f, 1),
                BounceSound = FlickBasketballArt.Bounces,
                PerfectSound = FlickBasketballArt.Perfect,
            }
        );
        return ball;
    }

    private static Node Star(Vector2 at, GameManager game, SoundManager sound, Node starMenu)
    {
        var star = new Node("Star").At(at);
        star.Add(new SpriteRenderer(FlickBasketballArt.Star, StarOrder));
        star.Add(new CircleCollider2D(StarRadius) { IsTrigger = true });
        star.Add(new BonusStar(game, sound, starMenu) { Sound = FlickBasketballArt.StarCollected });
        return star;
    }

    /// <summary>A hoop: the board behind, the rim's two halves, the rim's ends to bounce on and the scoring zone.</summary>
    private static Node Hoop(Node parent, string name, Vector2 at)
    {
        // Board, rim, colliders and score zone are all children, so moving this one node moves the
        // whole hoop.
        var hoop = parent.AddChild(name).At(at);
        hoop.AddChild("Board")
            .At(BoardOffset)
            .Add(new SpriteRenderer(FlickBasketballArt.Board, BoardOrder) { Size = BoardSize });
        hoop.AddChild("RimBack")
            .Add(new SpriteRenderer(FlickBasketballArt.RimBack, RimBackOrder) { Size = RimBackSize });
        // The picture is 120 pixels high at 100 to the unit, with the rim's ellipse centred 20
        // from the top, which is 40 above the middle. Lowering it by 0.4 brings that ellipse to
        // the hoop's origin, level with `RimBack`.
        hoop.AddChild("RimFront")
            .At(0, -0.4f)
            .Add(new SpriteRenderer(FlickBasketballArt.RimFront, RimFrontOrder) { Size = RimFrontSize });
        // Just the two ends are solid, which leaves the middle open; 0.84 matches the drawn
        // ellipse's half width of 84 pixels.
        foreach (var side in new[] { -1, 1 })
            hoop.AddChild("RimEnd").At(side * RimEnd, 0).Add(new CircleCollider2D(RimRadius) { Material = Rubber });
        hoop.AddChild("Score")
            .At(0, -0.3f)
            .Tagged(Basketball.ScoreZoneTag)
            .Add(new BoxCollider2D(ScoreZone) { IsTrigger = true });
        return hoop;
    }
}
