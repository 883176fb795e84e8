/*
 * Keeps the field of sliding bars filled as the camera climbs, with bars creating their
 * successors. OnUpdate drives the bar, then asks for a line above, then for a neighbour on the
 * side the bar came from, and destroys the bar once it has left the view. The flag CreatedNewLine
 * is handed along a line from bar to bar, so a line that has already produced the one above does
 * not do so again. InitObstacle must be called on a new bar before its first update.
 */
namespace Lumora.Games.Jumpers.RainbowJumper;

/// <summary>
/// A bar sliding along its line. Each bar makes the next one of its line as it comes into view, and the last of a line
/// makes the line above once the camera has risen to it.
/// </summary>
public sealed class RainbowObstacle(
    Body2D body,
    SpriteRenderer picture,
    BoxCollider2D box,
    RainbowGameManager game,
    RainbowUIManager ui
) : Component
{
    public const float BarHeight = 1;

    public float ObstacleSpeed { get; private set; }
    public bool CreatedNew { get; private set; }
    public bool CreatedNewLine { get; private set; }
    public float ScreenWidth { get; private set; }
    public float ScreenHeight { get; private set; }
    public float MinGap { get; private set; }
    public float MaxGap { get; private set; }
    public float VerticalGap { get; private set; }
    public float Width { get; private set; }
    public RainbowObstacle? NextObstacle { get; private set; }
    public Body2D Body => body;
    public SpriteRenderer Picture => picture;

    private RainbowGameManager Game => game;

    public void InitObstacle(
        Sprite sprite,
        bool newLine,
        Vector2 position,
        float speed,
        float halfWidth,
        float halfHeight,
        float MinHorizontalGap,
        float MaxHorizontalGap,
        float gapAbove,
        float barWidth
    )
    {
        // Node and body are both placed, so the picture and the physics start from the same point.
        Node.Position = position.WithZ(0);
        body.Position = position;
        (ObstacleSpeed, ScreenWidth, ScreenHeight) = (speed, halfWidth, halfHeight);
        (MinGap, MaxGap, VerticalGap, Width) = (MinHorizontalGap, MaxHorizontalGap, gapAbove, barWidth);
        CreatedNewLine = newLine;
        picture.Sprite = sprite;
        picture.Size = new(barWidth, BarHeight);
        box.Size = new(barWidth, BarHeight);
        // Outside the rainbow scene the white sprite is tinted with entry 0 or 1 of the table, as
        // the upper bound is excluded.
        if (!Scenes.Active.Name.Contains(RainbowJumper.RainbowScene, StringComparison.Ordinal))
            picture.Color = Game.ColorTable[Rng.Range(0, 2)];
    }

    public void NewLine()
    {
        // Set even when the bar leaves the work to its neighbour. A bar that has a neighbour is
        // not the last of its line, and the neighbour carries its own flag.
        CreatedNewLine = true;
        if (NextObstacle is not null)
            return;
        var game = Game;
        var barWidth = Rng.Range(game.MinObstacleWidth, game.MaxObstacleWidth);
        // Odd line numbers run left and even ones right, so lines made one after the other here
        // slide in opposite directions.
        var speed =
            game.LineNumber % 2 == 1
                ? Rng.Range(-game.MaxHorizontalSpeed, -game.MinHorizontalSpeed)
                : Rng.Range(game.MinHorizontalSpeed, game.MaxHorizontalSpeed);
        var sprite = game.GetRandomSprite();
        // Starts in the middle of the screen. A bar at height 3 with a bar height of 1 and a gap
        // of 2 puts the next line at 6.
        var above = new Vector2(0, Node.Position.Y + game.ObstacleHeight + VerticalGap);
        game.MakeBar()
            .InitObstacle(
                sprite,
                false,
                above,
                speed,
                ScreenWidth,
                ScreenHeight,
                MinGap,
                MaxGap,
                VerticalGap,
                barWidth
            );
        game.LineNumber++;
    }

    public void NewObstacle()
    {
        var game = Game;
        var barWidth = Rng.Range(game.MinObstacleWidth, game.MaxObstacleWidth);
        var gap = Rng.Range(MinGap, MaxGap);
        var x = Node.Position.X;
        // The gap is measured between edges, hence both half widths. Moving left from x = 2 with
        // width 2, gap 1 and a new width of 3, the next centre is 2 + 1 + 1 + 1.5 = 5.5, and the
        // edges lie at 3 and 4.
        x = ObstacleSpeed < 0 ? x + gap + Width * 0.5f + barWidth * 0.5f : x - gap - Width * 0.5f - barWidth * 0.5f;
        NextObstacle = game.MakeBar();
        NextObstacle.InitObstacle(
            game.GetRandomSprite(),
            CreatedNewLine,
            new(x, Node.Position.Y),
            ObstacleSpeed,
            ScreenWidth,
            ScreenHeight,
            MinGap,
            MaxGap,
            VerticalGap,
            barWidth
        );
        CreatedNew = true;
    }

    protected override void OnCreate() => body.ContactBegan += _ => Game.InAir = false;

    protected override void OnUpdate()
    {
        if (ui.State == RainbowGameState.Paused || Node.IsDoomed)
            return;
        // Set again on each unpaused update, so a push from the ball does not slow the bar for
        // long. Bodies of another kind are left alone.
        if (body.Kind == BodyKind.Dynamic)
            body.Velocity = new(ObstacleSpeed, 0);
        var (x, y) = (Node.Position.X, Node.Position.Y);
        var cameraY = Game.CameraY;
        if (!CreatedNewLine && y < cameraY + ScreenHeight)
            NewLine();
        if (ObstacleSpeed < 0)
        {
            // The neighbour is made when the centre crosses the edge of entry, but the bar goes
            // only when its trailing edge has passed the far side.
            if (!CreatedNew && x < ScreenWidth)
                NewObstacle();
            if (x + Width * 0.5f < -ScreenWidth)
                Node.Destroy();
        }
        else
        {
            if (!CreatedNew && x > -ScreenWidth)
                NewObstacle();
            if (x - Width * 0.5f > ScreenWidth)
                Node.Destroy();
        }
        if (y < cameraY - ScreenHeight)
            Node.Destroy();
    }
}
