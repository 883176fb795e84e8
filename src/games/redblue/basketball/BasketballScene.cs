/*
 * Assembles the nodes, colliders and pictures of the basketball game, then leaves all play to
 * BasketballManager. Build makes the pieces first and the manager last, because the manager's
 * constructor takes them bundled as CourtParts and CourtLooks and subscribes to the wall triggers
 * at once. Whatever depends on the view, such as the size and place of the walls and floor, is
 * provisional here; the manager sets it from the camera.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Basketball;

/// <summary>Builds the court: the ball, the stand with its hoop, the floor, the side walls and the panels.</summary>
internal static class BasketballScene
{
    public const float HalfHeight = 5;
    /// <summary>
    /// The ball draws between the two halves of the ring (4, 6, 8), so it seems to drop through;
    /// the net shares the front's order and the sparks use 9.
    /// </summary>
    public const int HoopBackOrder = 4;
    public const int BallOrder = 6;
    public const int HoopFrontOrder = 8;

    /// <summary>
    /// The ball's gravity, tuned so that a throw of (2, 10) from the floor climbs above the highest hoop and comes down
    /// through it some five units across.
    /// </summary>
    public const float BallGravityScale = 0.7f;

    private const float BallBounce = 0.55f;
    private const float StandBounce = 0.3f;
    private const float WallThickness = 0.1f;
    private const float RimKnob = 0.16f;

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);

        var court = scene.Add("Court").Add(new SpriteRenderer(BasketballArt.Court, 1) { Mode = SpriteMode.Tiled });
        // The width of 1 is a placeholder: SetAirWall copies the tiled picture's size into this
        // collider, so the two stay equal.
        court.Node.Add(new BoxCollider2D(1, BasketballArt.CourtHeight) { Friction = 0.4f }).Node.Tagged("Court");

        // A lid over the view, so that throws in quick succession cannot carry the ball out of sight.
        scene.Add("Lid").At(0, HalfHeight + WallThickness).Add(new BoxCollider2D(60, 2 * WallThickness));
        var wallRight = Wall(scene, "WallRight");
        var wallLeft = Wall(scene, "WallLeft");

        var stand = scene.Add("BasketballStands");
        var standPicture = stand.AddChild("Stand").Add(new SpriteRenderer(BasketballArt.Stand, 3));
        stand.Add(
            new BoxCollider2D(0.2f, 2) { Offset = new(BasketballArt.BoardX + 0.05f, 0.64f), Bounce = StandBounce }
        );
        var standFlicker = stand.Add(new Flicker(standPicture) { Enabled = false });

        var hoopNode = stand.AddChild("BasketballHoop").At(BasketballArt.RimMiddle, 0);
        var hoop = hoopNode.Add(new SpriteRenderer(BasketballArt.HoopBack, HoopBackOrder));
        var half = (BasketballArt.RimTo - BasketballArt.RimFrom) / 2;
        // Only the ring's outer end is solid: half is 0.75, so the shape runs from x = 0.59 to
        // 0.83 about the ring's middle. The manager turns this collider off after a basket and on
        // again for the next shot.
        var rim = hoopNode.Add(
            new PolygonCollider2D(
                new(half - RimKnob, -RimKnob / 2),
                new(half, -RimKnob),
                new(half + RimKnob / 2, 0),
                new(half, RimKnob / 2),
                new(half - RimKnob, RimKnob / 2)
            )
            {
                Bounce = StandBounce,
            }
        );
        var hoopFront = hoopNode.AddChild("Front").Add(new SpriteRenderer(BasketballArt.HoopFront, HoopFrontOrder));
        var net = hoopNode
            .AddChild("Net")
            .At(0, -0.05f)
            .Add(new SpriteRenderer(BasketballArt.ShortNet, HoopFrontOrder));
        // OnScoreEntered recognises a basket by this node's name, so renaming it stops scoring.
        // Lying 0.35 below the ring and 0.7 wide against the ring's 1.5, it is missed by a ball
        // that only grazes the rim.
        hoopNode.AddChild("Score").At(0, -0.35f).Add(new BoxCollider2D(0.7f, 0.2f) { IsTrigger = true });
        var fireworks = Fireworks(hoopNode);

        var trainSet = FlickerSettings.Create(GamePanels.SoundToggle());

        var ball = scene.Add("Ball");
        var ballPicture = ball.Add(new SpriteRenderer(BasketballArt.Ball, BallOrder));
        ball.Add(new CircleCollider2D(BasketballArt.BallSize / 2) { Bounce = BallBounce, Friction = 0 });
        var body = ball.Add(new Body2D { GravityScale = BallGravityScale, Frozen = Freeze.Rotation });
        var ballFlicker = ball.Add(new Flicker(ballPicture) { Enabled = false });
        // The manager must sit on the ball's own node, since OnWallLeft compares the contact's
        // root with it.
        ball.Add(
            new BasketballManager(
                camera,
                new(wallRight, wallLeft, court, stand, hoopNode, rim, net, fireworks),
                new(ballPicture, hoop, hoopFront, ballFlicker, standFlicker),
                body,
                trainSet
            )
        );
    }

    /// <summary>Grey sparks that burst from the hoop at a basket, for both eyes.</summary>
    private static ParticleEmitter Fireworks(Node hoop) =>
        hoop.AddChild("Fireworks")
            .Add(
                new ParticleEmitter(Shapes.Sparkle)
                {
                    PlaysOnEnable = false,
                    Lifetime = (0.5f, 1.1f),
                    Speed = (2, 5),
                    Size = (0.15f, 0.35f),
                    Spread = 360,
                    Gravity = new(0, -3, 0),
                    Palette = [Color.White, Color.Hex(0xCFCFCF), Color.Hex(0x9E9E9E)],
                    SortingOrder = HoopFrontOrder + 1,
                }
            );

    /// <summary>
    /// A trigger lets the ball pass, and its exit event drives the wrap to the other edge.
    /// SetAirWall keeps the thickness but replaces the height.
    /// </summary>
    private static BoxCollider2D Wall(Scene scene, string name) =>
        scene.Add(name).Add(new BoxCollider2D(WallThickness, 2 * HalfHeight) { IsTrigger = true });
}
