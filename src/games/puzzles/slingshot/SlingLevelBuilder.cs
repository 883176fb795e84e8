/*
 * Assembles a playable level in code: the manager, the walls and trigger zones, the sling, the
 * first ball and then the parts. Build runs the steps in order, because the ball needs the rig
 * that Sling returns, and the parts need the manager. Ball is also handed on as a template,
 * through which a ball's controller can make another. Pin, Look and the drawing orders are shared
 * with the builders of the single parts.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Builds a level template under one node, for the play scene and the level tool alike.</summary>
public static partial class SlingLevelBuilder
{
    public const string DownName = "Down";
    /// <summary>
    /// Drawing orders are offsets from this and BallOrder: posts 8, back band 9, parts 10 to 12,
    /// trail 19, ball 20, dots and pad 21, front band 22, bubble 23. Keep the gap between the two
    /// when adding layers.
    /// </summary>
    private const int PartOrder = 10;
    private const int BallOrder = 20;
    private const float BallSpring = 4;
    private const float PinFriction = 0.5f;
    private const float WallThickness = 0.6f;

    /// <summary>The level's node, with its manager, frame, sling, ball and parts; the manager is the caller's.</summary>
    public static Node Build(SlingLevel level, SlingGameManager game)
    {
        var root = new Node("Level");
        // Set before the manager joins the node, so that the count is in place when the manager's
        // own start code runs.
        game.NoOfBalls = level.Balls;
        root.Add(game);
        Frame(root);
        var rig = Sling(root);
        // Declared first and filled next, because the function passes itself on: each ball it
        // makes carries the same template.
        Func<Node> ball = null!;
        ball = () => Ball(rig, ball, game);
        ball().SetParent(root, keepWorldPose: false);
        // Filled out of order when a part links to a later one; the ??= below leaves such slots
        // alone.
        var nodes = new Node?[level.Parts.Length];
        for (var index = 0; index < level.Parts.Length; index++)
            nodes[index] ??= Part(root, level, index, nodes, game);
        return root;
    }

    /// <summary>The ball that rests in the sling: tagged as the ball, on a spring, with its trail and preview dots.</summary>
    public static Node Ball(SlingRig rig, Func<Node> template, SlingGameManager game)
    {
        var ball = new Node("Ball").At(SlingField.Sling).Tagged(SlingArt.BallTag);
        ball.Add(new SpriteRenderer(SlingArt.Ball, BallOrder) { Size = new(SlingField.BallRadius * 2) });
        ball.Add(new CircleCollider2D(SlingField.BallRadius) { Bounce = 0.3f, Friction = 0.4f });
        // Without gravity the ball rests on the spring, whose zero length draws it to the sling's
        // point.
        ball.Add(new Body2D { Mass = SlingField.BallMass, GravityScale = 0 });
        ball.Add(
            new SpringJoint2D
            {
                OtherAnchor = SlingField.Sling,
                Length = 0,
                Frequency = BallSpring,
                Damping = 0.7f,
            }
        );
        ball.Add(
            new TrailRenderer(SlingField.BallRadius * 1.4f, 0.35f)
            {
                Color = Color.White.WithAlpha(0.7f),
                SortingOrder = BallOrder - 1,
            }
        );
        ball.Add(new SoundSource());
        ball.Add(new SlingPlayerController(rig, template, game));
        ball.Add(new SlingTrajectory(Dot));
        return ball;
    }

    private static Node Dot()
    {
        var dot = new Node("Dot");
        dot.Add(new SpriteRenderer(SlingArt.Dot, BallOrder + 1) { Size = new(0.16f) });
        return dot;
    }

    /// <summary>Walls and a roof round the view, the "Down" strip under it and the bounds beyond.</summary>
    private static void Frame(Node root)
    {
        var (halfWidth, halfHeight) = (SlingField.ViewHalfWidth, SlingField.ViewHalfHeight);
        // Each wall's centre lies half its thickness beyond the view, so its inner face meets the
        // edge. Its height is twice the view's, which also stops balls above or below the visible
        // part.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            root.AddChild("Wall")
                .At(side * (halfWidth + WallThickness / 2), 0)
                .Add(new BoxCollider2D(WallThickness, halfHeight * 4) { Bounce = 0.2f });
        var roof = root.AddChild("Roof").At(0, SlingField.RoofY + WallThickness / 2);
        roof.Add(new BoxCollider2D(halfWidth * 2, WallThickness));
        roof.Add(new SpriteRenderer(SlingArt.Ceiling, PartOrder) { Size = new(halfWidth * 2, WallThickness) });
        var down = root.AddChild(DownName).At(SlingField.Down.Center);
        down.Add(new BoxCollider2D(SlingField.Down.Size) { IsTrigger = true });
        var bounds = root.AddChild("Bounds").At(SlingField.Bounds.Center);
        bounds.Add(new BoxCollider2D(SlingField.Bounds.Size) { IsTrigger = true });
        bounds.Add(new SoundSource());
        bounds.Add(new SlingOutsideDestroy());
    }

    /// <summary>Two posts with a band each, tied to the pad "Patch" on its own spring.</summary>
    private static SlingRig Sling(Node root)
    {
        var sling = root.AddChild("Sling");
        sling
            .AddChild("Posts")
            .At(SlingField.Sling.X, SlingField.Sling.Y - 0.55f)
            .Add(new SpriteRenderer(SlingArt.Post, PartOrder - 2) { Size = new(1.6f, 2.08f) });
        var bands = new LineRenderer[2];
        Vector2[] posts = [SlingField.LeftPost, SlingField.RightPost];
        // The left band is drawn in front of the ball and the right one behind the parts, so the
        // ball appears to sit between them.
        for (var side = 0; side < 2; side++)
            bands[side] = sling
                .AddChild(side == 0 ? "Band1" : "Band2")
                .At(posts[side])
                .Add(
                    new LineRenderer(0.16f)
                    {
                        InWorld = true,
                        Color = Color.Hex(0x5B3716),
                        SortingOrder = side == 0 ? BallOrder + 2 : PartOrder - 1,
                    }
                );
        var pad = sling.AddChild(SlingRig.PadName).At(SlingField.Sling);
        pad.Add(new SpriteRenderer(SlingArt.Pad, BallOrder + 1) { Size = new(0.7f, 0.3f) });
        pad.Add(new BoxCollider2D(0.9f, 0.5f) { IsTrigger = true, Enabled = false });
        // Rotation is frozen and gravity off, so the pad keeps its tilt and the spring alone draws
        // it home.
        var padBody = pad.Add(
            new Body2D
            {
                Mass = 0.2f,
                GravityScale = 0,
                Frozen = Freeze.Rotation,
            }
        );
        pad.Add(
            new SpringJoint2D
            {
                OtherAnchor = SlingField.Sling,
                Length = 0,
                Frequency = 3,
                Damping = 0.4f,
            }
        );
        return sling.Add(new SlingRig(bands[0], bands[1], padBody));
    }

    /// <summary>A pin standing on its own, or carried by <paramref name="parent"/>.</summary>
    private static Node Pin(Node parent, Vector2 at, bool kinematic, Func<SlingPins> rules)
    {
        var pin = parent.AddChild("Pin").At(at);
        pin.Add(
            new SpriteRenderer(SlingArt.Tins[0], PartOrder + 1)
            {
                Size = new(SlingField.PinWidth * 1.1f, SlingField.PinHeight),
            }
        );
        pin.Add(new BoxCollider2D(SlingField.PinWidth, SlingField.PinHeight) { Friction = PinFriction });
        pin.Add(new Body2D(kinematic ? BodyKind.Kinematic : BodyKind.Dynamic) { Mass = SlingField.PinMass });
        pin.Add(new SoundSource());
        // The rules are made and added last, when the pin already has its picture, collider, body
        // and sound source.
        pin.Add(rules());
        return pin;
    }

    /// <summary>
    /// Returns the node it was given, so that a builder can create, place and dress a node in one
    /// expression.
    /// </summary>
    private static Node Look(Node node, Sprite sprite, Vector2 size, int order = PartOrder)
    {
        node.Add(new SpriteRenderer(sprite, order) { Size = size });
        return node;
    }
}
