/*
 * Assembles the playing field from the skin and glasses that fit the scene. Build sets up the
 * camera, backdrop and walls, then wraps the making of levels, pickups and the main ball in
 * templates for the game manager, and adds the paddle last because it needs that manager. The
 * ball, pickup and bolt makers run later, whenever play calls for a new one. Names given to nodes
 * here matter, since other code recognises objects by words in them.
 */
namespace Lumora.Games.Arcade.BricksBreaker;

/// <summary>Builds the scene: a walled field of 9 units across, bricks above, the paddle near the bottom.</summary>
internal static class BricksBreakerScene
{
    private const float HalfHeight = 5;
    private const float Inner = 4.5f;
    private const float TopInner = 4.3f;
    private const float BottomInner = -4.6f;
    private const float WallThickness = 0.3f;
    /// <summary>
    /// Covers the 9-unit field and the 0.3 thickness of a wall at each end, so the corners are
    /// closed. The same length suits the sides, which need 8.9 + 0.6 = 9.5.
    /// </summary>
    private const float WallLength = 9.6f;
    private const float PaddleY = -3.1f;
    private const float PaddleUnscaledWidth = 5;
    private const float CatchHeight = 0.5f;
    /// <summary>
    /// Measured before the ball's scale is applied, so the size in play is this times
    /// BricksBreakerBall.NormalScale.
    /// </summary>
    private const float BallRadius = 0.95f;
    private const float PickupRadius = 0.3f;
    private const float PickupGravity = 0.25f;
    private const float ColumnStep = 0.9f;
    private const float RowStep = 0.5f;
    private const float FirstRowY = 3.6f;
    private const int BrickOrder = 3;
    private const int PickupOrder = 4;
    private const int BallOrder = 5;
    private const int PaddleOrder = 6;
    private const int WallOrder = 2;
    private static readonly Vector2 BoltSize = new(0.14f, 0.5f);
    /// <summary>
    /// Without friction and with full bounce, a hit turns the ball without slowing it; the ball,
    /// walls, bricks and the paddle's solid face share it.
    /// </summary>
    private static readonly PhysicsMaterial Lossless = new("Lossless", Friction: 0, Bounce: 1);

    public static void Build(Scene scene)
    {
        var glasses = SceneTable.ActiveEntry?.Glasses ?? Glasses.None;
        var camera = TrainingScene.Flat(HalfHeight);
        var skin = BricksBreakerSkin.For(scene.Name);
        var looks = skin.Looks;
        // Reaches 0.15 units beyond the outer face of the walls on each side: 9.9 wide and 9.8
        // high.
        var stage = Stage.InWorld(
            2 * Inner + 2 * WallThickness + 0.3f,
            TopInner - BottomInner + 2 * WallThickness + 0.3f,
            Backdrops.Sky(990, 960)
        );
        var middle = (TopInner + BottomInner) / 2;
        stage.Node.At(0, middle);
        // Centres sit half a thickness outside the field, so the inner faces lie on its edge: 4.5
        // + 0.15 = 4.65 for the right wall. The manager takes the four by position and all are
        // nodes, so a swapped pair would still compile.
        var walls = (
            Wall(scene, "left", new(-Inner - WallThickness / 2, middle), 90),
            Wall(scene, "right", new(Inner + WallThickness / 2, middle), 90),
            Wall(scene, "top", new(0, TopInner + WallThickness / 2), 0),
            Wall(scene, "bottom", new(0, BottomInner - WallThickness / 2), 0)
        );
        var ballParent = scene.Add("BallParent");
        var ballSprite = BricksBreakerArt.Ball(looks, glasses);
        // Pictures are made once for each word, and each drop only looks one up; a word outside
        // the list would throw.
        var pickups = BricksBreakerPickups.Words.ToDictionary(
            word => word,
            word => BricksBreakerArt.Pickup(word, glasses)
        );
        // The lambdas below capture the variable, not its present null. They must not be called
        // until the assignment after them is done, or bricks and balls would be given a null
        // manager.
        BricksBreakerGameManager game = null!;
        var templates = new BricksBreakerTemplates(
            level => Level(level, skin, glasses, game),
            Pickup,
            parent => Ball(parent, isMain: true)
        );
        game = scene.Add("GameManager").Add(new BricksBreakerGameManager(skin, templates, walls, ballParent));

        Paddle(scene, game, skin, glasses, camera, parent => Ball(parent, isMain: false));
        GamePanels.SoundButtons(Sfx.Click.Varied(nameof(BricksBreaker)));

        Node Ball(Node parent, bool isMain)
        {
            var ball = parent
                .AddChild("Ball")
                .At(skin.BallStart)
                .Scaled(BricksBreakerBall.NormalScale, BricksBreakerBall.NormalScale, 1);
            ball.Add(new SpriteRenderer(ballSprite, BallOrder));
            ball.Add(new CircleCollider2D(BallRadius) { Material = Lossless });
            ball.Add(new Body2D { GravityScale = 0, Frozen = Freeze.Rotation });
            ball.Add(new SoundSource(BricksBreakerArt.HitClip));
            ball.Add(new BricksBreakerBall(game, isMain));
            return ball;
        }

        Node Pickup(string word)
        {
            // The word must stay in the name, because the paddle tells the effect from it.
            var pickup = scene.Add($"{word}(Clone)");
            pickup.Add(new SpriteRenderer(pickups[word], PickupOrder));
            // As a trigger it passes bricks and balls without pushing them.
            pickup.Add(new CircleCollider2D(PickupRadius) { IsTrigger = true });
            pickup.Add(new Body2D { GravityScale = PickupGravity, Frozen = Freeze.Rotation });
            pickup.Add(new FallingPickup());
            return pickup;
        }
    }

    /// <summary>The paddle: its solid face, the trigger that catches pickups, the laser's sound and its picture.</summary>
    private static void Paddle(
        Scene scene,
        BricksBreakerGameManager game,
        BricksBreakerSkin skin,
        Glasses glasses,
        Camera camera,
        Func<Node, Node> extraBall
    )
    {
        var paddle = scene
            .Add(BricksBreakerGameManager.PlayerWord)
            .At(0, PaddleY)
            .Scaled(BricksBreakerPlayer.NormalSize, 1, 1);
        // The solid face bounces the ball, while the separate trigger lets pickups be caught
        // without a collision. Only the trigger goes to the player component.
        paddle.Add(new BoxCollider2D(new(PaddleUnscaledWidth, BricksBreakerArt.PaddleHeight)) { Material = Lossless });
        var trigger = paddle.Add(new BoxCollider2D(new(PaddleUnscaledWidth, CatchHeight)) { IsTrigger = true });
        // Kinematic, so the ball's hits cannot push the paddle away.
        paddle.Add(new Body2D(BodyKind.Kinematic));
        paddle.Add(new SoundSource(BricksBreakerArt.LaserClip));
        // The picture has a child node of its own so that PaddleLook can cancel the paddle's X
        // scale, for example 1 / 0.35, without touching the colliders.
        var picture = paddle
            .AddChild("Picture")
            .Add(new SpriteRenderer(BricksBreakerArt.Paddle(skin.Looks, glasses), PaddleOrder));
        var player = paddle.Add(new BricksBreakerPlayer(game, extraBall, Bolt, trigger, camera));
        paddle.Add(new PaddleLook(player, picture));
    }

    private static Node Bolt(Node parent)
    {
        var bolt = parent.AddChild(BricksBreakerBrickTrigger.LaserName);
        bolt.Add(new SpriteRenderer(BricksBreakerArt.Bolt, PickupOrder) { Size = BoltSize });
        bolt.Add(new BoxCollider2D(BoltSize) { IsTrigger = true });
        bolt.Add(new Body2D(BodyKind.Kinematic));
        return bolt;
    }

    /// <summary>A level's bricks, laid out row by row from its map.</summary>
    private static Node Level(int level, BricksBreakerSkin skin, Glasses glasses, BricksBreakerGameManager game)
    {
        var layout = skin.For(level).Layout;
        // The root is not added to the scene here; that is left to the caller of the template.
        var root = new Node("CurrentLevel");
        for (var row = 0; row < layout.Count; row++)
        {
            for (var column = 0; column < layout[row].Length; column++)
            {
                var cell = layout[row][column];
                // Only a dot is a gap and only "B" a bonus; any other character becomes a plain
                // brick, which agrees with BricksBreakerLayouts.Count.
                if (cell == '.')
                    continue;
                var isBonus = cell == BricksBreakerLayouts.Bonus;
                // Centres the row on x = 0: ten columns run from -4.5 × 0.9 = -4.05 to 4.05.
                // Dividing by 2f keeps the half, which whole-number division would drop, shifting
                // even rows sideways. Rows go down from 3.6, so the sixth is at 1.1.
                var at = new Vector2((column - (layout[row].Length - 1) / 2f) * ColumnStep, FirstRowY - row * RowStep);
                var brick = root.AddChild(
                        isBonus ? BricksBreakerGameManager.BonusWord : BricksBreakerGameManager.BrickWord
                    )
                    .At(at);
                var sprite = isBonus
                    ? BricksBreakerArt.Bonus(skin.Looks, glasses)
                    : BricksBreakerArt.Brick(skin.Looks, row, glasses);
                brick.Add(new SpriteRenderer(sprite, BrickOrder));
                // The solid box turns the ball back; the trigger of the same size is the one
                // handed to the brick's own component.
                brick.Add(new BoxCollider2D(BricksBreakerArt.BrickSize) { Material = Lossless });
                var catcher = brick.Add(new BoxCollider2D(BricksBreakerArt.BrickSize) { IsTrigger = true });
                brick.Add(new BricksBreakerBrickTrigger(game, catcher));
            }
        }
        return root;
    }

    private static Node Wall(Scene scene, string name, Vector2 at, float angle)
    {
        var wall = scene.Add(name).At(at);
        wall.Angle = angle;
        wall.Add(new BoxCollider2D(new(WallLength, WallThickness)) { Material = Lossless });
        // The bottom keeps its collider but gets no picture.
        if (name != BricksBreakerGameManager.BottomWord)
            wall.Add(new SpriteRenderer(BricksBreakerArt.Wall, WallOrder) { Size = new(WallLength, WallThickness) });
        return wall;
    }
}
