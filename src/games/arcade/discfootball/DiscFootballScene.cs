/*
 * Assembles the playing scene in one pass: Build lays the pitch, then makes the skins,
 * controllers, screens, discs and ball, and lastly joins those that refer to each other. The order
 * matters, since many pieces take earlier ones in their initializers. Each set of five discs
 * shares one DiscSkin with the canvas, so the skin object the settings change is the one the discs
 * wear. The pitch is centred on x = 0 and MiddleY, and walls, goals and discs are placed by sums
 * from that centre and the sizes in DiscFootballArt.
 */
namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>Builds the scene: the pitch seen from above, its walls, goals and posts, fifteen discs, the ball and the screens.</summary>
internal static class DiscFootballScene
{
    /// <summary>
    /// Height of the pitch's centre. Moving it shifts the pitch, goals and discs, but the ball's
    /// starting height is a number of its own in Ball.
    /// </summary>
    public const float MiddleY = -0.75f;

    /// <summary>A disc's depth, which sets how far beside the ball the computer aims.</summary>
    public const float DiscDepth = 1.8f;

    private const float HalfHeight = 10.5f;
    /// <summary>
    /// Thickness of the outer boards. They are pushed outwards by half of it, which puts their
    /// inner faces exactly on the edge of the field.
    /// </summary>
    private const float Wall = 1;
    private const float PostRadius = 0.3f;
    public const float DiscMass = 2.4f;
    public const float DiscDrag = 1.5f;
    public const float BallMass = 1;
    /// <summary>
    /// Drawing orders, from the pitch at the back to the arrow in front. Some values between are
    /// used too: posts take NetOrder + 1, a disc's skin DiscOrder + 1, and the ball's trail
    /// BallOrder - 1, which is 4 like the skins.
    /// </summary>
    private const int PitchOrder = 0;
    private const int NetOrder = 1;
    private const int SelectionOrder = 2;
    private const int DiscOrder = 3;
    private const int BallOrder = 5;
    private const int ArrowOrder = 6;

    private static readonly PhysicsMaterial DiscSurface = new("Disc", Friction: 0.1f, Bounce: 0.5f);
    private static readonly PhysicsMaterial BallSurface = new("Ball", Friction: 0.1f, Bounce: 0.75f);
    private static readonly Color BoardColour = Color.Hex(0xFFFDF7);
    private static readonly PhysicsMaterial Boards = new("Boards", Friction: 0.1f, Bounce: 0.6f);

    // Long: its components take one another in their initializers, so the pieces are made and wired in one place.
    public static void Build(Scene scene)
    {
        TrainingScene.Flat(HalfHeight);
        Pitch(scene);
        var halfWidth = DiscFootballArt.FieldWidth / 2;

        // The computer and player two start with the same picture but have separate skin objects,
        // which the canvas expects as entries 1 and 2 of its skin list.
        var player1Skin = new DiscSkin(DiscFootballArt.Skins[0]);
        var computerSkin = new DiscSkin(DiscFootballArt.Skins[1]);
        var player2Skin = new DiscSkin(DiscFootballArt.Skins[1]);

        var game = scene.Add("Game").Add(new MatchManager());
        var playerAI = scene.Add("PlayerAIController").Add(new HumanTeams());
        var opponentAI = scene.Add("OpponentAIController").Add(new ComputerTeam { GameController = game });
        // The two helper nodes and the arrow are made once and shared by the ten human discs.
        var helperBegin = scene.Add("HelperBegin");
        helperBegin.Add(new PointerFollow());
        var helperEnd = scene.Add("HelperEnd");
        var arrow = scene.Add("Arrow").Add(new SpriteRenderer(DiscFootballArt.Arrow, ArrowOrder) { Enabled = false });

        // Made before the discs, which take the canvas in their initializers. Its own links to the
        // controllers are filled at the end of this method.
        var canvas = DiscFootballScreens.Build(scene, player1Skin, computerSkin, player2Skin);
        // Lies half the goal's depth behind the left goal line, the same point on which Goal
        // centres that net.
        opponentAI.PlayerBasketCenter = scene
            .Add("PlayerBasketCenter")
            .At(-halfWidth - DiscFootballArt.GoalDepth / 2, MiddleY);

        var discs = new List<Node>();
        // Each slot adds player one's disc, then player two's, then the computer's, so slot s
        // fills places 3s, 3s + 1 and 3s + 2 of the list; slot 2 fills 6, 7 and 8.
        for (var slot = 0; slot < 5; slot++)
        {
            discs.Add(
                Human(
                    scene,
                    Side.PlayerOne,
                    slot,
                    player1Skin,
                    DiscFootballArt.Player1Colour,
                    game,
                    canvas,
                    helperBegin,
                    helperEnd,
                    arrow
                )
            );
            discs.Add(
                Human(
                    scene,
                    Side.PlayerTwo,
                    slot,
                    player2Skin,
                    DiscFootballArt.OpponentColour,
                    game,
                    canvas,
                    helperBegin,
                    helperEnd,
                    arrow
                )
            );
            discs.Add(Computer(scene, slot, computerSkin, canvas, game));
        }

        var (ball, ballManager) = Ball(scene, game);
        opponentAI.Ball = ball;

        // Parts needs the ball's manager and the full list of discs, so it can only be set here.
        // The discs and the ball already hold game, but its Parts are not assigned before this
        // line.
        game.Parts = new(ballManager, playerAI, opponentAI, canvas, discs);
        canvas.Global = game;
        canvas.PlayerAI = playerAI;
        canvas.OpponentAI = opponentAI;
    }

    /// <summary>The pitch, its boards, the corners and both goals.</summary>
    private static void Pitch(Scene scene)
    {
        var halfWidth = DiscFootballArt.FieldWidth / 2;
        var top = MiddleY + DiscFootballArt.FieldHeight / 2;
        var bottom = MiddleY - DiscFootballArt.FieldHeight / 2;
        // The mouth is centred on MiddleY, which splits each side wall into a piece above it and a
        // piece below.
        var mouthTop = MiddleY + DiscFootballArt.GoalMouth / 2;
        var mouthBottom = MiddleY - DiscFootballArt.GoalMouth / 2;

        scene
            .Add("Pitch")
            .At(0, MiddleY)
            .Add(new SpriteRenderer(DiscFootballArt.Pitch.WithWidth(DiscFootballArt.FieldWidth + 2), PitchOrder));
        // Two wall thicknesses longer than the field, so that the top and bottom boards also close
        // the outer corners of the frame.
        Board(scene, new(0, top + Wall / 2), new(DiscFootballArt.FieldWidth + 2 * Wall, Wall));
        Board(scene, new(0, bottom - Wall / 2), new(DiscFootballArt.FieldWidth + 2 * Wall, Wall));
        foreach (var side in new[] { -1, 1 })
        {
            var x = side * (halfWidth + Wall / 2);
            // The centre is the midpoint between the field's edge and the mouth, and the height is
            // their distance, so the piece ends exactly at the goal.
            Board(scene, new(x, (top + mouthTop) / 2), new(Wall, top - mouthTop));
            Board(scene, new(x, (bottom + mouthBottom) / 2), new(Wall, mouthBottom - bottom));
            Goal(scene, side, halfWidth, mouthTop, mouthBottom);
        }
        // Each further 90 degrees, counter-clockwise, suits the next corner. Unturned, the legs
        // point right and up from the bottom left; at 90 they point up and left, as the bottom
        // right needs.
        Corner(scene, new(-halfWidth, bottom), 0);
        Corner(scene, new(halfWidth, bottom), 90);
        Corner(scene, new(halfWidth, top), 180);
        Corner(scene, new(-halfWidth, top), 270);
    }

    private static (Node Ball, BallManager Manager) Ball(Scene scene, MatchManager game)
    {
        var ball = scene.Add("Ball").At(0, -0.81f);
        ball.Add(new SpriteRenderer(DiscFootballArt.Ball, BallOrder));
        ball.Add(new CircleCollider2D(DiscFootballArt.BallRadius) { Material = BallSurface });
        // The pitch is seen from above, so gravity is off; it would drag the ball towards the
        // bottom board.
        ball.Add(
            new Body2D
            {
                Mass = BallMass,
                GravityScale = 0,
                Frozen = Freeze.Rotation,
            }
        );
        // Made before the BallManager, which takes the trail in its constructor.
        var trail = ball.Add(
            new TrailRenderer(DiscFootballArt.BallRadius * 1.2f, 0.35f)
            {
                Color = Color.White.WithAlpha(0.6f),
                SortingOrder = BallOrder - 1,
            }
        );
        return (ball, ball.Add(new BallManager(trail) { GameController = game }));
    }

    /// <summary>
    /// Collider and picture get the same size, so the ball bounces where the board is seen. The
    /// position is the board's centre.
    /// </summary>
    private static void Board(Scene scene, Vector2 at, Vector2 size)
    {
        var board = scene.Add("Board").At(at);
        board.Add(new BoxCollider2D(size) { Material = Boards });
        board.Add(new SpriteRenderer(DiscFootballArt.Wall, NetOrder) { Size = size, Color = BoardColour });
    }

    /// <summary>A triangular board across a corner, its legs along the walls; turned so that they point into the pitch.</summary>
    private static void Corner(Scene scene, Vector2 at, float angle)
    {
        var leg = DiscFootballArt.CornerLeg;
        var corner = scene.Add("Corner").At(at).Turned(angle);
        corner.Add(new PolygonCollider2D(new(0, 0), new(leg, 0), new(0, leg)) { Material = Boards });
        // Placed at the middle of the square that encloses the triangle. As a child it turns with
        // the corner and stays over the collider.
        corner
            .AddChild("Board")
            .At(leg / 2, leg / 2)
            .Add(new SpriteRenderer(DiscFootballArt.Corner, NetOrder) { Color = BoardColour });
    }

    /// <summary>
    /// Side is -1 for the left goal and 1 for the right; multiplying each x by it mirrors one set
    /// of sums.
    /// </summary>
    private static void Goal(Scene scene, int side, float halfWidth, float mouthTop, float mouthBottom)
    {
        var depth = DiscFootballArt.GoalDepth;
        var mouth = mouthTop - mouthBottom;
        var back = side * (halfWidth + depth);
        scene
            .Add("Net")
            .At(side * (halfWidth + depth / 2), MiddleY)
            .Add(new SpriteRenderer(DiscFootballArt.Net, NetOrder) { FlipX = side > 0 });
        // The extra 0.8 covers the 0.4 thickness of the boards above and below the mouth, which
        // closes the back corners of the goal.
        Board(scene, new(back + side * 0.2f, MiddleY), new(0.4f, mouth + 0.8f));
        Board(scene, new(side * (halfWidth + depth / 2), mouthTop + 0.2f), new(depth, 0.4f));
        Board(scene, new(side * (halfWidth + depth / 2), mouthBottom - 0.2f), new(depth, 0.4f));
        foreach (var y in new[] { mouthTop, mouthBottom })
        {
            var post = scene.Add("gatePost").At(side * halfWidth, y);
            post.Add(new CircleCollider2D(PostRadius) { Material = Boards });
            post.Add(
                new SpriteRenderer(DiscFootballArt.Post, NetOrder + 1)
                {
                    Size = new(PostRadius * 2),
                    Color = Color.White,
                }
            );
        }
        // The trigger begins 0.55 behind the goal line and ends at the back of the net, so
        // touching the line is not enough to reach it. With a depth of 2 it would be 1.45 wide and
        // span 0.55 to 2. The depth must be more than 0.55.
        var trigger = scene
            .Add(side > 0 ? "opponentGoalTrigger" : "playerGoalTrigger")
            .At(side * (halfWidth + 0.55f + (depth - 0.55f) / 2), MiddleY);
        trigger.Add(new BoxCollider2D(depth - 0.55f, mouth) { IsTrigger = true });
    }

    /// <summary>
    /// Makes what human and computer discs have in common; the caller adds the component that plays
    /// the disc and receives the selection ring for it.
    /// </summary>
    private static Node Disc(Scene scene, string tag, int slot, DiscSkin skin, Color rim, out SpriteRenderer selection)
    {
        // Player one's discs line up on the left, all others on the right: slot 0 at 3 and slot 4
        // at 3 + 4 * 2.6 = 13.4 from the centre.
        var x = (tag == Side.PlayerOne ? -1 : 1) * (3 + slot * 2.6f);
        var disc = scene
            .Add($"{tag}Disc{slot + 1}")
            .At(x, MiddleY - DiscFootballArt.FieldHeight / 2 + 1.4f)
            .Tagged(tag)
            .Scaled(1, 1, DiscDepth);
        selection = disc.AddChild("SelectionCircle")
            .Add(new SpriteRenderer(DiscFootballArt.Selection, SelectionOrder) { Enabled = false });
        disc.Add(new SpriteRenderer(DiscFootballArt.Rim, DiscOrder) { Color = rim });
        skin.Wear(disc.AddChild("Skin").Add(new SpriteRenderer(skin.Texture, DiscOrder + 1)));
        disc.Add(new CircleCollider2D(DiscFootballArt.DiscRadius) { Material = DiscSurface });
        disc.Add(
            new Body2D
            {
                Mass = DiscMass,
                Drag = DiscDrag,
                GravityScale = 0,
                Frozen = Freeze.Rotation,
            }
        );
        // Built inactive. Player two's and the computer's discs have the same starting places and
        // would overlap if both sets were active there.
        disc.Active = false;
        return disc;
    }

    private static Node Human(
        Scene scene,
        string tag,
        int slot,
        DiscSkin skin,
        Color rim,
        MatchManager game,
        DiscFootballCanvas canvas,
        Node helperBegin,
        Node helperEnd,
        SpriteRenderer arrow
    )
    {
        var disc = Disc(scene, tag, slot, skin, rim, out var selection);
        disc.Add(
            new HumanDisc(selection, arrow)
            {
                HelperBegin = helperBegin,
                HelperEnd = helperEnd,
                GameController = game,
            }
        );
        // A human disc gets the canvas through this separate component, whereas a computer disc is
        // handed it directly.
        disc.Add(new DiscKnock { FlickDisc = canvas });
        return disc;
    }

    private static Node Computer(Scene scene, int slot, DiscSkin skin, DiscFootballCanvas canvas, MatchManager game)
    {
        var disc = Disc(scene, Side.Computer, slot, skin, DiscFootballArt.OpponentColour, out var selection);
        disc.Add(new ComputerDisc(selection) { FlickDisc = canvas, GameController = game });
        return disc;
    }
}
