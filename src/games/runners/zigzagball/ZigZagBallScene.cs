/*
 * Wires the game together from the glasses in use: camera and music first, then wall templates,
 * coins and balls as factories, then the corridor and the manager that use them. The factories run
 * later, when the manager lays the corridor or creates a ball. Each makes a node with its picture
 * and collider, and walls and coins also get a component that holds the manager.
 */
namespace Lumora.Games.Runners.ZigZagBall;

/// <summary>Builds the scene: the ball at the origin, the camera on it, the corridor ahead, and the panels.</summary>
internal static class ZigZagBallScene
{
    public const float HalfHeight = 65;
    public const string BallTag = "Ball";

    /// <summary>The walls' own layer, so that a look ahead along the ball's way sees only them.</summary>
    public const int WallLayer = 8;
    /// <summary>
    /// Smaller than the drawn radius of 4.5, as the wall's collider is narrower than its picture
    /// (2.4 against 4), so a slight visible overlap does not end the run.
    /// </summary>
    private const float BallRadius = 4;
    private const float WallCollider = ZigZagBallArt.WallWidth * 0.6f;
    private const int WallOrder = 2;
    private const int CoinOrder = 3;
    private const int BallOrder = 5;

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var glasses = TrainingScene.Glasses;
        // The plain scene's corridor climbs a sky of its own, framed by the grating; the filter scenes' is black.
        var camera = glasses == Glasses.None ? Camera.Flat(HalfHeight, Theme.Sky) : TrainingScene.Flat(HalfHeight);
        if (glasses == Glasses.None)
            Grating.Around(camera, new Insets(Theme.Margin, Theme.Margin));
        scene.Add(
            new SoundSource(ZigZagBallArt.Music)
            {
                Loop = true,
                PlayOnEnable = true,
                Volume = 0.5f,
            }
        );

        // The wall and coin factories capture this variable, not its present value, so none of
        // them may run before it is assigned below.
        ZigZagBallGameManager manager = null!;
        var wallSprite = (glasses == Glasses.None ? ZigZagBallArt.Wall : ZigZagBallArt.GreyWall).WithWidth(
            ZigZagBallArt.WallWidth
        );
        // The corridor names templates by their index in this array, and its pairs use 0 to 2, so
        // three lengths are needed.
        var templates = ZigZagBallArt
            .WallLengths.Select(length => (length, (Func<Node>)(() => Wall(wallSprite, length, manager))))
            .ToArray();
        var coinSprite = (glasses == Glasses.None ? ZigZagBallArt.Coin : Draw.Grey(ZigZagBallArt.Coin)).WithWidth(
            ZigZagBallArt.CoinSize
        );
        var corridor = new ZigZagCorridor(templates, () => Coin(coinSprite, manager));
        var balls = ZigZagBallArt
            .Balls.Select(ball => new PlayerInfo(Pictures.Get(ball.Picture), ball.Price))
            .ToArray();
        manager = scene.Add(
            new ZigZagBallGameManager(camera, balls, index => Ball(balls[index].Picture), corridor, ZigZagBallArt.Clips)
        );
        // The manager's constructor creates both of these but attaches neither to a node.
        manager.Node.Add(manager.Ui);
        manager.Node.Add(manager.SelectUi);
        GamePanels.SoundButtons(Sfx.Click);
    }

    private static Node Ball(Sprite picture)
    {
        // WallPiece compares this tag, so a ball without it would pass through walls without
        // ending the run.
        var ball = new Node("Player").Tagged(BallTag);
        ball.Add(
            new SpriteRenderer(TrainingScene.Glasses.Tintable(picture).WithWidth(ZigZagBallArt.BallSize), BallOrder)
        );
        ball.Add(new CircleCollider2D(BallRadius));
        ball.Add(new Body2D(BodyKind.Kinematic));
        return ball;
    }

    private static Node Wall(Sprite sprite, float length, ZigZagBallGameManager manager)
    {
        var piece = new Node("Wall") { Layer = WallLayer };
        piece.Add(
            new SpriteRenderer(sprite, WallOrder)
            {
                Mode = SpriteMode.Tiled,
                Size = new(ZigZagBallArt.WallWidth, length),
            }
        );
        // A trigger reports the touch without blocking the ball. The box has the full length,
        // matching the ends from which the corridor works out the next piece.
        piece.Add(new BoxCollider2D(WallCollider, length) { IsTrigger = true });
        piece.Add(new WallPiece(manager));
        return piece;
    }

    private static Node Coin(Sprite sprite, ZigZagBallGameManager manager)
    {
        var coin = new Node("Coin");
        coin.Add(new SpriteRenderer(sprite, CoinOrder));
        coin.Add(new CircleCollider2D(ZigZagBallArt.CoinSize / 2) { IsTrigger = true });
        coin.Add(new CorridorCoin(manager));
        return coin;
    }
}
