/*
 * Moves one pooled object towards a target point while play is live. Each enabling runs Init,
 * which stops it and draws a new target; ObstacleSpawner then sets IsMoving to let it go.
 */
namespace Lumora.Games.Jumpers.CircleDodge;

/// <summary>On every rock and star: drifts from the portal to a random point far beyond the ring.</summary>
public sealed class SpaceObject(CircleDodgeController controller, SpriteRenderer picture) : Component
{
    public const float Speed = 1.2f;
    public const float Reach = 5;

    /// <summary>
    /// A point to reach, not a heading; OnUpdate stops there.
    /// </summary>
    public Vector2 Direction { get; private set; }
    public bool IsMoving { get; set; }
    public SpriteRenderer Picture => picture;

    public void Init()
    {
        IsMoving = false;
        Direction = RandomVector(-Reach, Reach);
        Node.Position = Vector3.Zero;
    }

    /// <summary>Any x in the range; y well above or below the ring, either side equally often.</summary>
    public static Vector2 RandomVector(float min, float max)
    {
        var x = Rng.Range(min, max);
        // Of the draws 0 to 4, 1 and 3 put the target above, and 0, 2 and 4 below.
        var y = Rng.Range(0, 5) % 2 == 1 ? Rng.Range(5f, 10f) : Rng.Range(-10f, -5f);
        return new(x, y);
    }

    protected override void OnCreate()
    {
        var trigger = Node.Get<CircleCollider2D>()!;
        trigger.TriggerEntered += OnTrigger;
    }

    protected override void OnEnable() => Init();

    protected override void OnUpdate()
    {
        if (controller.State != CircleDodgeState.Playing || !IsMoving || !controller.IsPlaying)
            return;
        Node.Position2D = MoveTowards(Node.Position2D, Direction, Speed * Time.DeltaTime);
    }

    internal static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        var gap = to - from;
        var length = gap.Length();
        // Landing exactly on the target prevents overshoot and a division by zero; from (0, 0) to
        // (3, 4), a step of 1 gives (0.6, 0.8).
        return length <= step ? to : from + gap / length * step;
    }

    private void OnTrigger(Contact contact)
    {
        if (controller.State != CircleDodgeState.Playing)
            return;
        // Rocks vanish on touching a node named with "Circle"; stars pass on.
        if (
            contact.Other.Node.Name.Contains("Circle", StringComparison.Ordinal)
            && Node.Name.Contains("Obstacle", StringComparison.Ordinal)
        )
            Node.Active = false;
    }
}
