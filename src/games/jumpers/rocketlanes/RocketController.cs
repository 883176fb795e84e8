/*
 * Moves the rocket between whole-numbered x positions and holds the speed that the falling lines
 * read. MoveLeft and MoveRight change Lane at once and call NewTarget; OnUpdate then brings the
 * node to that lane. Pause and Resume work through LineSpeed and IsPaused, without touching the
 * clock.
 */
namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>The rocket: it steps a lane left or right on the buttons and hands its speed to the lines.</summary>
public sealed class RocketController(Node parts, Animator animator, LineSpawner lineSpawner) : Component
{
    public const string SkinKey = "LaneRocketSkin";
    private const float Reached = 0.00001f;
    private const float ChangeStep = 10;

    /// <summary>
    /// Copied to LineSpeed on enable and resume; must stay below 10, because ObstacleLine divides
    /// by 10 minus it.
    /// </summary>
    public float Speed { get; init; } = 8;
    public float ChangeLanesSpeed { get; init; } = 2;

    /// <summary>The fall speed that every line shares; 0 stops them all.</summary>
    public float LineSpeed { get; set; }
    public Node Parts { get; } = parts;
    public int Lane { get; private set; }
    public bool ChangingLanes { get; private set; }
    public float Progress { get; private set; }
    public Vector3 StartPos { get; private set; }
    public Vector3 EndPos { get; private set; }
    public bool IsPaused { get; set; }
    public LineSpawner LineSpawner { get; } = lineSpawner;

    public void MoveLeft()
    {
        // The spawner's sideways spread also bounds the lanes: a spread of 2 allows -2 to 2, five
        // lanes.
        if (Lane <= -LineSpawner.RandomizeObstaclesXOffset)
            return;
        animator.Restart("Move-Left");
        Audio.Play(RocketLanesArt.Move);
        Lane--;
        NewTarget();
    }

    public void MoveRight()
    {
        if (Lane >= LineSpawner.RandomizeObstaclesXOffset)
            return;
        animator.Restart("Move-Right");
        Audio.Play(RocketLanesArt.Move);
        Lane++;
        NewTarget();
    }

    public void Pause()
    {
        IsPaused = true;
        LineSpeed = 0;
    }

    public void Resume()
    {
        IsPaused = false;
        LineSpeed = Speed;
    }

    public void UpdateObstaclesSpeed(float value) => LineSpeed = value;

    protected override void OnEnable()
    {
        NewTarget();
        LineSpeed = Speed;
        var shown = Prefs.GetInt(SkinKey);
        foreach (var (index, body) in Parts.Children.Index())
            body.Active = index == shown;
    }

    protected override void OnUpdate()
    {
        if (IsPaused)
            return;
        if (Vector3.Distance(Node.Position, EndPos) < Reached)
        {
            ChangingLanes = false;
            return;
        }
        ChangingLanes = true;
        // Zero means no lane change at all: the rocket stays where it is.
        if (ChangeLanesSpeed == 0)
            return;
        // At the default speed the time of a change is zero, and the rocket is in its new lane at once.
        var seconds = (2 - ChangeLanesSpeed) / ChangeStep;
        // A speed of 1 gives (2 - 1) / 10 = 0.1 seconds; from 2 upwards the guard avoids a
        // division by zero or a negative time.
        Progress = seconds <= 0 ? 1 : Progress + Time.DeltaTime / seconds;
        Node.Position = StartPos + (EndPos - StartPos) * Math.Clamp(Progress, 0, 1);
    }

    /// <summary>
    /// Starts from the present position, so a press during a change carries on from there without a
    /// jump.
    /// </summary>
    private void NewTarget()
    {
        Progress = 0;
        StartPos = Node.Position;
        EndPos = new(Lane, Node.Position.Y, Node.Position.Z);
    }
}
