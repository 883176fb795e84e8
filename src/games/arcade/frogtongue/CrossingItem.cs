namespace Lumora.Games.Arcade.FrogTongue;

/// <summary>Something that crosses the pond in a straight line from one edge to the other, and is gone at the far edge.</summary>
public abstract class CrossingItem : Component
{
    public Vector2 TargetPos { get; protected set; }
    public Vector2 SpawnPos { get; protected set; }
    public UiRect ItemRectTransform { get; private set; } = null!;
    public float MoveTime { get; protected set; }
    public bool IsMoving => MoveRoutine?.IsRunning == true;

    protected Routine? MoveRoutine { get; set; }

    public void StopMove() => MoveRoutine?.Stop();

    protected override void OnCreate() => ItemRectTransform = Node.Rect;

    protected void StartMove() => MoveRoutine = Run(Move());

    private IEnumerable<Wait> Move()
    {
        var elapsed = 0f;
        while (elapsed < MoveTime)
        {
            elapsed += Time.DeltaTime;
            Node.LocalPosition2D = SpawnPos + (TargetPos - SpawnPos) * Maths.Clamp01(elapsed / MoveTime);
            yield return Wait.Frame;
        }
        Node.Destroy();
    }
}
