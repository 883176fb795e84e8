namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>
/// The walk or flight of an alien: from a random entry point on the entry line beyond the view's right edge to a
/// random stopping point, in a set time. The five alien classes each carry one.
/// </summary>
public sealed class EnemyMove(Node node)
{
    /// <summary>Candidate heights of the entry point.</summary>
    public required IReadOnlyList<float> PointsAppearY { get; init; }

    /// <summary>Candidate x values of the stopping point.</summary>
    public required IReadOnlyList<float> DestinationPointsX { get; init; }

    /// <summary>Seconds from the entry point to the stopping point.</summary>
    public float TimeToMove { get; init; } = 1;

    public float StartPointAxisX { get; private set; }
    public Vector3 StartPoint { get; private set; }
    public Vector3 EndPoint { get; private set; }
    public float TimeStartMove { get; private set; }
    public bool IsMoving { get; set; }

    /// <summary>
    /// The entry line: the view's right edge, from its lower-left corner and its size in pixels, plus the given
    /// share of the picture's width.
    /// </summary>
    public void GetBoundCamera(Renderer picture, float widths = 1)
    {
        var camera = Camera.Main;
        var corner = camera.ScreenToWorld(camera.ScreenRect.Min);
        var screen = camera.ScreenRect;
        StartPointAxisX =
            corner.X + 2 * camera.HalfHeight / screen.Height * screen.Width + picture.Bounds.Size.X * widths;
    }

    public void SetPointAppear() => node.Position = new(StartPointAxisX, Rng.Pick(PointsAppearY), 0);

    public void PrepareToMove() => PrepareToMove(new(Rng.Pick(DestinationPointsX), node.Position.Y, 0));

    public void PrepareToMove(Vector3 destination)
    {
        StartPoint = node.Position;
        EndPoint = destination;
        TimeStartMove = Time.Elapsed;
        IsMoving = true;
    }

    /// <summary>One frame of the move; true in the frame in which it arrives.</summary>
    public bool MoveToDestination(float duration)
    {
        if (!IsMoving)
            return false;
        var t = (Time.Elapsed - TimeStartMove) / duration;
        node.Position = StartPoint + (EndPoint - StartPoint) * Math.Clamp(t, 0, 1);
        if (t < 1)
            return false;
        IsMoving = false;
        return true;
    }

    public bool MoveToDestination() => MoveToDestination(TimeToMove);
}
