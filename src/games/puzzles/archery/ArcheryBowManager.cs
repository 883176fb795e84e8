namespace Lumora.Games.Puzzles.Archery;

/// <summary>
/// The bow: a drag anywhere aims it from the pointer towards the press and draws it back; letting go after a long
/// enough pull shoots the arrow on it, and a new arrow is laid on it a moment later while arrows remain.
/// </summary>
public sealed class ArcheryBowManager(
    Func<Node> arrowTemplate,
    Node arrowPoint,
    Node arrowSpawnPoint,
    Node arrowDirection,
    ArcheryGameManager game
) : Component
{
    private const float TurnFactor = 57.29578f;
    private const float LeastAim = 0.05f;
    private const float LeastShot = 0.1f;
    private const float FullPull = 0.5f;
    private const float NextArrowDelay = 0.2f;

    public Func<Node> ArrowTemplate => arrowTemplate;
    public Node ArrowPoint => arrowPoint;
    public Node ArrowSpawnPoint => arrowSpawnPoint;
    public Node ArrowDirection => arrowDirection;
    public float DragDistanceFactor { get; init; } = 1.5f;
    public float ArrowForce { get; init; } = 1800;
    public float MinLimited { get; init; } = -0.75f;
    public float MaxLimited { get; init; } = -0.25f;
    public Vector2 Pos1 { get; private set; }
    public Vector2 Pos2 { get; private set; }
    public bool IsDragging { get; private set; }
    public float Distance { get; private set; }
    public Node? CurrentArrow { get; private set; }

    /// <summary>Whether the pull of this press has reached a length that may shoot.</summary>
    private bool _pulled;

    protected override void OnStart() => SpawnArrow();

    protected override void OnUpdate()
    {
        if (game.State != ArcheryGameManager.GameState.Playing)
            return;
        if (Input.PointerDown)
        {
            IsDragging = true;
            Pos1 = Normal(Input.PointerPosition);
            // A release fires only the pull of its own press, never one left from before.
            (Distance, _pulled) = (0, false);
        }
        if (Input.PointerUp && IsDragging)
        {
            IsDragging = false;
            arrowPoint.LocalPosition = new(MaxLimited, 0, 0);
            arrowDirection.LocalScale = new(0, 1, 1);
            if (_pulled && Distance > LeastShot)
                Fire();
            _pulled = false;
        }
        if (!IsDragging)
            return;
        Pos2 = Normal(Input.PointerPosition);
        var drag = Pos1 - Pos2;
        Distance = drag.Length() * DragDistanceFactor;
        if (Distance < LeastAim)
            return;
        _pulled = true;
        Node.Turned(MathF.Atan2(drag.Y, drag.X) * TurnFactor);
        arrowPoint.LocalPosition = new(Math.Clamp(MaxLimited - Distance, MinLimited, MaxLimited), 0, 0);
        arrowDirection.LocalScale = new(2 * Math.Clamp(Distance, 0, FullPull), 1, 1);
    }

    public void SpawnArrow()
    {
        var made = Node.Build(arrowTemplate);
        var (position, rotation) = (made.LocalPosition, made.LocalRotation);
        made.SetParent(arrowSpawnPoint, keepWorldPose: false);
        (made.LocalPosition, made.LocalRotation) = (position, rotation);
        CurrentArrow = made;
    }

    public void Fire()
    {
        // Only an arrow lying on the bow can be shot: not the one still flying from the last release.
        if (game.ArrowAvailable < 1 || CurrentArrow?.Get<ArcheryArrow>() is not { IsFiring: false } arrow)
            return;
        game.ArrowAvailable--;
        game.FiredFirstShoot = true;
        arrow.Fire(ArrowForce * Math.Clamp(Distance, 0, FullPull));
        CurrentArrow = null;
        if (game.ArrowAvailable > 0)
            Run(CreateNextArrow(NextArrowDelay));
    }

    public IEnumerable<Wait> CreateNextArrow(float time)
    {
        yield return Wait.Seconds(time);
        SpawnArrow();
    }

    public static Vector2 Normal(Vector2 v) => new(v.X / Display.Width, v.Y / Display.Height);
}
