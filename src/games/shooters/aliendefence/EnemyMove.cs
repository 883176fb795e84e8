namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>
/// The walk or flight of an alien: from a random entry point on the entry line beyond the view's right edge to a
/// random stopping point, in a set time. The five alien classes each carry one.
/// </summary>
public sealed class EnemyMove(Node node)
{
    /// <summary>Candidate heights of the entry point.</summary>
    public required IReadOnlyList<float> pointsAppear_AxisY { get; init; }

    /// <summary>Candidate x values of the stopping point.</summary>
    public required IReadOnlyList<float> destinationPoints_AxisX { get; init; }

    /// <summary>Seconds from the entry point to the stopping point.</summary>
    public float timeToMove { get; init; } = 1;

    public float startPointAxisX { get; private set; }
    public Vector3 startPoint { get; private set; }
    public Vector3 endPoint { get; private set; }
    public float timeStartMove { get; private set; }
    public bool isMoving { get; set; }

    /// <summary>
    /// The entry line: the view's right edge, from its lower-left corner and its size in pixels, plus the given
    /// share of the picture's width.
    /// </summary>
    public void GetBoundCamera(Renderer picture, float widths = 1)
    {
        var camera = Camera.Main;
        var corner = camera.ScreenToWorld(camera.ScreenRect.Min);
        var screen = camera.ScreenRect;
        startPointAxisX =
            corner.X + 2 * camera.HalfHeight / screen.Height * screen.Width + picture.Bounds.Size.X * widths;
    }

    public void SetPointAppear() => node.Position = new(startPointAxisX, Rng.Pick(pointsAppear_AxisY), 0);

    public void PrepareToMove() => PrepareToMove(new(Rng.Pick(destinationPoints_AxisX), node.Position.Y, 0));

    public void PrepareToMove(Vector3 destination)
    {
        startPoint = node.Position;
        endPoint = destination;
        timeStartMove = Time.Elapsed;
        isMoving = true;
    }

    /// <summary>One frame of the move; true in the frame in which it arrives.</summary>
    public bool MoveToDestination(float duration)
    {
        if (!isMoving)
            return false;
        var t = (Time.Elapsed - timeStartMove) / duration;
        node.Position = startPoint + (endPoint - startPoint) * Math.Clamp(t, 0, 1);
        if (t < 1)
            return false;
        isMoving = false;
        return true;
    }

    public bool MoveToDestination() => MoveToDestination(timeToMove);
}
