/*
 * Assembles a playable scene in code: the backdrop, the start strip, the runner, the manager with
 * its HUD, and a camera that follows. Strips and obstacles are not placed here but handed to
 * JumpingBlocksGame as functions that build one under a given parent. One flags object is shared
 * by the HUD, the swipe input and the runner as well as the manager, and carries commands and
 * state between them. The order matters: the runner is made before the manager that receives it,
 * and the HUD joins the manager's node after the components it looks up.
 */
namespace Lumora.Games.Jumpers.JumpingBlocks;

/// <summary>Builds a game scene: the strip, the obstacle kinds on both sides, the runner, the camera and the panels.</summary>
internal static class JumpingBlocksScene
{
    public const int EffectOrder = 30;
    public const float StripWidth = 8;
    public const float StripHeight = 1;
    public const float RunnerSize = 0.6f;

    /// <summary>A jump clears a spike: this light a runner rises about half a unit.</summary>
    public const float RunnerMass = 0.7f;

    private const float HalfHeight = 5;
    private const float SpikeWidth = 0.5f;
    private const float SpikeHeight = 0.35f;
    private const float WallWidth = 0.5f;
    private const float WallHeight = 1.5f;
    private const int StripOrder = 5;
    private const int ObstacleOrder = 6;
    private const int RunnerOrder = 10;

    /// <summary>
    /// The view's centre stays 4 units ahead of the runner, leaving more room to see what is
    /// coming, and its height stays at 0.
    /// </summary>
    private static readonly Vector2 CameraOffsets = new(4, 0);

    public static void Build(Scene scene)
    {
        var glasses = TrainingScene.Glasses;
        // Without glasses the grey-scale choice falls to the plain tints; with glasses the tint is
        // white, which leaves each picture's own colours unchanged.
        var plain = glasses == Glasses.None;
        var camera = TrainingScene.Flat(HalfHeight);
        var stage = Stage.InWorld(17.7f, HalfHeight * 2, plain ? Backdrops.Sunset() : null).Node;
        stage.SetParent(camera.Node, keepWorldPose: false);
        // The backdrop travels with the camera as its child, and the negated depth cancels the
        // camera's own, so it lies at depth 0 rather than on the camera.
        stage.LocalPosition = new(0, 0, -camera.Node.Position.Z);

        var stripSprite = JumpingBlocksArt.Strip(StripWidth, StripHeight);
        var start = scene.Add("StartPlatform");
        start.Add(
            new SpriteRenderer(stripSprite, StripOrder) { Color = plain ? JumpingBlocksArt.PlainStrip : Color.White }
        );
        var startBox = start.Add(new BoxCollider2D(StripWidth, StripHeight) { Friction = 0 });

        // The strip's top is at 0.5 and half the runner is 0.3, so the spawn height is 0.82: the
        // runner starts 0.02 clear of the surface instead of overlapping it.
        var spawn = scene.Add("SpawnPoint").At(0, StripHeight / 2 + RunnerSize / 2 + 0.02f);
        var gameNode = scene.Add("GameManager");
        var sounds = gameNode.Add(new SoundSource());
        var flags = new JumpingBlocksFlags();
        var ui = new JumpingBlocksHud(flags);
        var player = Runner(scene, spawn.Position2D, plain, flags);
        // Runner and manager refer to each other, so the runner is built first and receives its
        // Game only once the manager exists.
        player.Game = gameNode.Add(
            new JumpingBlocksGame(
                new(
                    startBox,
                    parent => Piece(parent, stripSprite, plain),
                    Obstacles(plain),
                    spawn,
                    player,
                    ui,
                    sounds,
                    JumpingBlocksArt.GameOver,
                    flags
                )
            )
        );
        // The HUD's OnCreate fetches the game and the sound source from this node, so it is added
        // after both.
        gameNode.Add(ui);
        camera.Node.Add(new RunnerCamera(player.Node, CameraOffsets));
        GamePanels.SoundButtons(null);
    }

    /// <summary>The four kinds of obstacle: spikes on top and hanging beneath, and a wall either way.</summary>
    private static Func<Node, Node>[] Obstacles(bool plain) =>
        [
            parent =>
                Obstacle(
                    parent,
                    "SpikeObstacle",
                    JumpingBlocksArt.Spike(SpikeWidth, SpikeHeight),
                    SpikeWidth,
                    SpikeHeight,
                    top: true,
                    plain
                ),
            parent =>
                Obstacle(
                    parent,
                    "HangingObstacle",
                    JumpingBlocksArt.Spike(SpikeWidth, SpikeHeight),
                    SpikeWidth,
                    SpikeHeight,
                    top: false,
                    plain
                ),
            parent =>
                Obstacle(
                    parent,
                    "WallObstacle",
                    JumpingBlocksArt.Wall(WallWidth, WallHeight),
                    WallWidth,
                    WallHeight,
                    top: true,
                    plain
                ),
            parent =>
                Obstacle(
                    parent,
                    "DeepObstacle",
                    JumpingBlocksArt.Wall(WallWidth, WallHeight),
                    WallWidth,
                    WallHeight,
                    top: false,
                    plain
                ),
        ];

    private static BlockRunner Runner(Scene scene, Vector2 at, bool plain, JumpingBlocksFlags flags)
    {
        var node = scene.Add("Player").At(at.X, at.Y);
        var colour = plain ? JumpingBlocksArt.PlainRunner : Color.White;
        // The picture sits on a child so that the animation can squash it without scaling the
        // collider on the parent node. The broken picture is a second child that starts hidden.
        var normal = node.AddChild("Runner");
        normal.Add(new SpriteRenderer(JumpingBlocksArt.Runner.WithWidth(RunnerSize), RunnerOrder) { Color = colour });
        var broken = node.AddChild("Broken");
        broken.Add(new SpriteRenderer(JumpingBlocksArt.Broken.WithWidth(RunnerSize), RunnerOrder) { Color = colour });
        broken.Active = false;
        // The runner's box and the strips all have zero friction, so sliding along a strip does
        // not slow the run.
        var box = node.Add(new BoxCollider2D(RunnerSize, RunnerSize) { Friction = 0 });
        // Rotation is frozen so that a knock cannot tip the square box on to a corner.
        var body = node.Add(new Body2D { Mass = RunnerMass, Frozen = Freeze.Rotation });
        var animator = normal.Add(
            new Animator(
                new AnimationClip("Run", 0.3f, loops: true).Scale(
                    normal,
                    (0, Vector3.One),
                    (0.15f, new(1.06f, 0.94f, 1)),
                    (0.3f, Vector3.One)
                ),
                new AnimationClip("Jump", 0.25f).Scale(normal, (0, new(0.8f, 1.25f, 1)), (0.25f, Vector3.One)),
                new AnimationClip("Dead", 0.2f).Scale(normal, (0, Vector3.One), (0.2f, new(1.2f, 0.6f, 1)))
            )
        );
        // Landing alone does not bring back the run: the Jump clip must also have played through
        // once, which takes 0.25 seconds. A runner that touches down sooner finishes the stretch
        // first.
        animator
            .When(() => animator.GetBool("Dead"), "Dead")
            .When(() => animator.GetBool("Jump"), "Jump")
            .When(
                () => animator.GetBool("Grounded") && animator.State == "Jump" && animator.NormalizedTime >= 1,
                "Run"
            );
        var sounds = node.Add(new SoundSource());
        // The input reads the swipes before the runner acts on them in the same frame.
        BlockRunner? player = null;
        // The function reads the variable when it is called, not now, so it follows the runner
        // assigned on the next line and answers false until then.
        node.Add(new SwipeInput(() => player?.IsBot() ?? false, flags));
        player = node.Add(new BlockRunner(body, box, animator, sounds, flags));
        return player;
    }

    /// <summary>
    /// Later strips have the same size, tint rule and friction as the start platform, so the runner
    /// meets no change between them.
    /// </summary>
    private static Node Piece(Node parent, Sprite sprite, bool plain)
    {
        var node = parent.AddChild("Platform");
        node.Add(new SpriteRenderer(sprite, StripOrder) { Color = plain ? JumpingBlocksArt.PlainStrip : Color.White });
        node.Add(new BoxCollider2D(StripWidth, StripHeight) { Friction = 0 });
        return node;
    }

    /// <summary>An obstacle whose node lies on the strip's middle line; its picture and collider stand on the chosen side.</summary>
    private static Node Obstacle(
        Node parent,
        string name,
        Sprite sprite,
        float width,
        float height,
        bool top,
        bool plain
    )
    {
        var node = parent.AddChild(name);
        var side = top ? 1 : -1;
        // The offset is half the strip plus half the obstacle, which sets its base on the surface.
        // A spike is centred 0.5 + 0.175 = 0.675 from the middle line and a wall 0.5 + 0.75 =
        // 1.25, negative when it hangs beneath.
        var shape = node.AddChild(name).At(0, side * (StripHeight / 2 + height / 2));
        shape.Add(
            new SpriteRenderer(sprite, ObstacleOrder)
            {
                Color = plain ? JumpingBlocksArt.PlainObstacle : Color.White,
                FlipY = !top,
            }
        );
        // The collider is smaller than the picture, so a graze at the edge does not count. A spike
        // of 0.5 by 0.35 gets a box of 0.35 by 0.315, and a wall of 0.5 by 1.5 gets 0.35 by 1.35.
        shape.Add(new BoxCollider2D(width * 0.7f, height * 0.9f));
        return node;
    }
}
