namespace Lumora.Games.Jumpers.RainbowJumper;

/// <summary>
/// A bar sliding along its line. Each bar makes the next one of its line as it comes into view, and the last of a line
/// makes the line above once the camera has risen to it.
/// </summary>
public sealed class RainbowObstacle(Body2D body, SpriteRenderer picture, BoxCollider2D box) : Component
{
    public const float BarHeight = 1;

    public float obstacleSpeed { get; private set; }
    public bool createdNew { get; private set; }
    public bool createdNewLine { get; private set; }
    public float screenWidth { get; private set; }
    public float screenHeight { get; private set; }
    public float minGap { get; private set; }
    public float maxGap { get; private set; }
    public float verticalGap { get; private set; }
    public float width { get; private set; }
    public RainbowObstacle? nextObstacle { get; private set; }
    public Body2D Body => body;
    public SpriteRenderer Picture => picture;

    private static RainbowGameManager Game => RainbowGameManager.Instance!;

    public void InitOBstacle(
        Sprite sprite,
        bool newLine,
        Vector2 position,
        float speed,
        float halfWidth,
        float halfHeight,
        float minHorizontalGap,
        float maxHorizontalGap,
        float gapAbove,
        float barWidth
    )
    {
        Node.Position = position.WithZ(0);
        body.Position = position;
        (obstacleSpeed, screenWidth, screenHeight) = (speed, halfWidth, halfHeight);
        (minGap, maxGap, verticalGap, width) = (minHorizontalGap, maxHorizontalGap, gapAbove, barWidth);
        createdNewLine = newLine;
        picture.Sprite = sprite;
        picture.Size = new(barWidth, BarHeight);
        box.Size = new(barWidth, BarHeight);
        if (!Scenes.Active.Name.Contains(RainbowJumper.RainbowScene, StringComparison.Ordinal))
            picture.Color = Game.colorTable[Rng.Range(0, 2)];
    }

    public void NewLine()
    {
        createdNewLine = true;
        if (nextObstacle is not null)
            return;
        var game = Game;
        var barWidth = Rng.Range(game.minObstacleWidth, game.maxObstacleWidth);
        var speed =
            game.lineNumber % 2 == 1
                ? Rng.Range(-game.maxHorizontalSpeed, -game.minHorizontalSpeed)
                : Rng.Range(game.minHorizontalSpeed, game.maxHorizontalSpeed);
        var sprite = game.GetRandomSprite();
        var above = new Vector2(0, Node.Position.Y + game.obstacleHeight + verticalGap);
        game.MakeBar()
            .InitOBstacle(
                sprite,
                false,
                above,
                speed,
                screenWidth,
                screenHeight,
                minGap,
                maxGap,
                verticalGap,
                barWidth
            );
        game.lineNumber++;
    }

    public void NewObstacle()
    {
        var game = Game;
        var barWidth = Rng.Range(game.minObstacleWidth, game.maxObstacleWidth);
        var gap = Rng.Range(minGap, maxGap);
        var x = Node.Position.X;
        x = obstacleSpeed < 0 ? x + gap + width * 0.5f + barWidth * 0.5f : x - gap - width * 0.5f - barWidth * 0.5f;
        nextObstacle = game.MakeBar();
        nextObstacle.InitOBstacle(
            game.GetRandomSprite(),
            createdNewLine,
            new(x, Node.Position.Y),
            obstacleSpeed,
            screenWidth,
            screenHeight,
            minGap,
            maxGap,
            verticalGap,
            barWidth
        );
        createdNew = true;
    }

    protected override void OnCreate() => body.ContactBegan += _ => Game.inAir = false;

    protected override void OnUpdate()
    {
        if (RainbowUIManager.Instance?.gameState == RainbowGameState.PAUSED || Node.IsDoomed)
            return;
        if (body.Kind == BodyKind.Dynamic)
            body.Velocity = new(obstacleSpeed, 0);
        var (x, y) = (Node.Position.X, Node.Position.Y);
        var cameraY = Game.CameraY;
        if (!createdNewLine && y < cameraY + screenHeight)
            NewLine();
        if (obstacleSpeed < 0)
        {
            if (!createdNew && x < screenWidth)
                NewObstacle();
            if (x + width * 0.5f < -screenWidth)
                Node.Destroy();
        }
        else
        {
            if (!createdNew && x > -screenWidth)
                NewObstacle();
            if (x - width * 0.5f > screenWidth)
                Node.Destroy();
        }
        if (y < cameraY - screenHeight)
            Node.Destroy();
    }
}
