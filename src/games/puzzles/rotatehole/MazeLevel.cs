/*
 * Turns a Maze record into live nodes and returns the two components that play needs. Build makes
 * the wheel first, because the pointer area is given the wheel's own methods as its handlers, and
 * makes the ball last. Walls, hole and hazards are children of the level node and so share its
 * turning, while the ball and the boundary are separate nodes of the scene. The names given to the
 * hole, hazard and boundary nodes are public constants, so other code can refer to them.
 */
namespace Lumora.Games.Puzzles.RotateHole;

/// <summary>A maze set up in the scene: the wheel that the pointer turns, and the ball.</summary>
public sealed record MazeLevel(HoleLevelRotation Wheel, HoleBall Ball)
{
    public const string HoleName = "Hole";
    public const string ObstacleName = "obstacle";
    public const string BoundaryName = "LevelEndCollider";

    private const float BoundaryRadius = 4.6f;
    private const int BoundarySides = 24;
    private const int BallOrder = 1;

    // The hole and the hazards are sized in ball radii. They look larger than they reach, so a graze never counts.
    private const float MarkWidth = 2.9f;
    /// <summary>
    /// For a ball of radius 0.2 the marks are drawn 0.58 wide, while the hole's trigger has radius
    /// 0.2 and a hazard's 0.16.
    /// </summary>
    private const float HoleReach = 1;
    private const float HazardReach = 0.8f;

    public static MazeLevel Build(Scene scene, Maze maze, MazeTheme theme)
    {
        var wheel = BuildWheel(scene.Add("Level"), maze, theme);
        // The extra corner lies at 360 degrees, on top of the first, and closes the ring. The
        // middle of a side is still about 4.56 from the axle, outside the maze's radius of 4.
        var outline = Enumerable
            .Range(0, BoundarySides + 1)
            .Select(corner => Vector2.FromAngle(corner * 360f / BoundarySides) * BoundaryRadius);
        scene.Add(BoundaryName).Add(new EdgeCollider2D(outline) { IsTrigger = true });
        Ui.Canvas(
            Ui.Group()
                .Named("Steering")
                .Add(new PointerArea { Pressed = wheel.OnPointerDown, Dragged = wheel.RotateWheel })
        );
        return new(wheel, BuildBall(scene.Add("Ball").At(maze.Ball), maze.BallRadius, theme));
    }

    private static HoleLevelRotation BuildWheel(Node level, Maze maze, MazeTheme theme)
    {
        level.Add(new SpriteRenderer(HoleArt.Wheel(maze, theme), order: -1));
        // The edge radius thickens a wall to both sides of its line, so half the wall width gives
        // the full 0.16.
        foreach (var wall in maze.Walls)
            level.AddChild("Wall").Add(new EdgeCollider2D(wall) { Radius = Maze.WallWidth / 2 });
        AddMark(HoleName, maze.Hole, HoleArt.Hole, HoleReach);
        var hazard = HoleArt.Hazard(theme);
        foreach (var place in maze.Obstacles)
            AddMark(ObstacleName, place, hazard, HazardReach);
        return level.Add(new HoleLevelRotation(level.Add(new Body2D(BodyKind.Kinematic))));

        void AddMark(string name, Vector2 place, Sprite sprite, float reach)
        {
            var mark = level.AddChild(name).At(place);
            mark.Add(new SpriteRenderer(sprite.WithWidth(maze.BallRadius * MarkWidth)));
            mark.Add(new CircleCollider2D(maze.BallRadius * reach) { IsTrigger = true });
        }
    }

    private static HoleBall BuildBall(Node ball, float radius, MazeTheme theme)
    {
        // The picture is as wide as the collider's diameter, so the ball touches walls where it
        // seems to.
        ball.Add(new SpriteRenderer(HoleArt.Ball(theme).WithWidth(radius * 2), BallOrder));
        ball.Add(new CircleCollider2D(radius) { Friction = 0.2f });
        // The drag keeps the ball slow enough for a child's eyes to follow.
        return ball.Add(new HoleBall(ball.Add(new Body2D { Drag = 1.5f })));
    }
}
