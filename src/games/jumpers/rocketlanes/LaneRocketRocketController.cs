/*
 * Moves the rocket between lanes one unit apart and controls the pace of the falling lines.
 * MoveLeft and MoveRight change the lane number and call NewTarget; OnUpdate then carries the node
 * to the target unless paused. Pause and Resume also set the speed shared by the lines, so rocket
 * and lines stop and start together.
 */
namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>The rocket: it steps a lane left or right on the buttons and hands its speed to the lines.</summary>
public sealed class LaneRocketRocketController(Node parts, Animator animator, LaneRocketObstacleLineSpawner lineSpawner)
    : Component
{
    public const string SkinKey = "LaneRocketSkin";
    private const float Reached = 0.00001f;
    private const float ChangeStep = 10;

    public float speed { get; init; } = 8;
    public float changeLanesSpeed { get; init; } = 2;
    public Node parts { get; } = parts;
    public int lane { get; private set; }
    public bool changingLanes { get; private set; }
    public float duration { get; private set; }
    public Vector3 startPos { get; private set; }
    public Vector3 endPos { get; private set; }
    public bool paused { get; set; }
    public LaneRocketObstacleLineSpawner LineSpawner { get; } = lineSpawner;

    public void MoveLeft()
    {
        // The lane number doubles as the X position, so the spread of the rocks is also the limit:
        // with 2 the lanes run from -2 to 2.
        if (lane <= -LineSpawner.randomizeObstaclesXOffest)
            return;
        animator.Restart("Move-Left");
        Audio.Play(RocketLanesArt.Move);
        lane--;
        NewTarget();
    }

    public void MoveRight()
    {
        if (lane >= LineSpawner.randomizeObstaclesXOffest)
            return;
        animator.Restart("Move-Right");
        Audio.Play(RocketLanesArt.Move);
        lane++;
        NewTarget();
    }

    public void Pause()
    {
        paused = true;
        LaneRocketObstaclesLine.speed = 0;
    }

    public void Resume()
    {
        paused = false;
        LaneRocketObstaclesLine.speed = speed;
    }

    /// <summary>
    /// Pass a value below 10, as the lines divide by 10 minus the speed.
    /// </summary>
    public void UpdateObstaclesSpeed(float value) => LaneRocketObstaclesLine.speed = value;

    protected override void OnEnable()
    {
        // Without this the target would still be the zero vector, and the rocket would leave its
        // height for the origin.
        NewTarget();
        LaneRocketObstaclesLine.speed = speed;
        var shown = Prefs.GetInt(SkinKey);
        // Shows only the child whose index is the saved skin; an index with no child hides them
        // all.
        foreach (var (index, body) in parts.Children.Index())
            body.Active = index == shown;
    }

    protected override void OnUpdate()
    {
        if (paused)
            return;
        if (Vector3.Distance(Node.Position, endPos) < Reached)
        {
            changingLanes = false;
            return;
        }
        changingLanes = true;
        if (changeLanesSpeed == 0)
            return;
        // At the default speed the time of a change is zero, and the rocket is in its new lane at once.
        var seconds = (2 - changeLanesSpeed) / ChangeStep;
        // A speed of 1 gives (2 - 1) / 10 = 0.1 seconds for a change; 2 or more gives zero or
        // less, and the guard avoids dividing by it.
        duration = seconds <= 0 ? 1 : duration + Time.DeltaTime / seconds;
        Node.Position = startPos + (endPos - startPos) * Math.Clamp(duration, 0, 1);
    }

    private void NewTarget()
    {
        duration = 0;
        // Starts from where the rocket is now, so a press during a change bends the path without a
        // jump back.
        startPos = Node.Position;
        endPos = new(lane, Node.Position.Y, Node.Position.Z);
    }
}
