/*
 * Runs one pooled tile, whose number decides how it looks, moves and answers a landing. Enabling
 * it calls init, so its name and position must be set beforehand. Updates move the patrolling
 * kinds and return any tile lying more than one unit below the floor, and OnEnter handles the
 * player. A broken tile only has its gravity switched on; the floor check collects it later.
 */
namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>
/// One tile of the climb. Its kind travels in its name: it bounces a player landing from above, breaks, falls after one
/// bounce, springs, or goes back and forth; below the floor it goes back to its pool.
/// </summary>
public sealed class ClimbTile(SpriteRenderer sr, Body2D body, TileClimbGame manager) : Component
{
    public const float FallingGravity = 1.5f;
    public const float SpringFactor = 1.5f;

    public int TileType { get; private set; }
    public required IReadOnlyList<Sprite> Sprites { get; init; }
    public SpriteRenderer Renderer { get; } = sr;
    public float Speed { get; private set; }
    public float Distance { get; private set; }
    public Vector3 StartPos { get; private set; }
    public int Direction { get; private set; }

    protected override void OnCreate() => body.TriggerEntered += OnEnter;

    protected override void OnEnable() => init();

    protected override void OnUpdate()
    {
        // Kind 4 goes along x and kind 5 along y; the other kinds move only through their body.
        if (TileType is 4 or 5)
            Patrol(TileType == 5 ? Vector3.UnitY : Vector3.UnitX);
        if (manager.Floor.Position.Y <= Node.Position.Y + 1)
            return;
        body.GravityScale = 0;
        // A tile that fell would keep its speed when it is laid again.
        (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
        manager.AddInActiveObjectToPool(Node, PooledKind.Tile);
    }

    private void init()
    {
        // The highest kind follows the number of sprites: with six, "9" becomes 5, and a name that
        // is no number becomes 0. Sprites must not be empty, as there would be no valid index.
        TileType = int.TryParse(Node.Name, out var kind) ? Math.Clamp(kind, 0, Sprites.Count - 1) : 0;
        Renderer.Sprite = Sprites[TileType];
        body.GravityScale = 0;
        (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
        // Other kinds keep the Speed and Distance of an earlier use, which does no harm because
        // only Patrol reads them here.
        if (TileType is 4 or 5)
        {
            var setting = TileType == 4 ? manager.Advance.MovingHorizontally : manager.Advance.MovingVertically;
            (Speed, Distance) = (setting.Speed, setting.Distance);
        }
        StartPos = Node.Position;
    }

    private void Patrol(Vector3 axis)
    {
        // Direction starts at 0, so a new tile sets out to the left or downwards.
        var sign = Direction == 1 ? 1 : -1;
        Node.Position += axis * (sign * Speed * Time.DeltaTime);
        // The dot product keeps only the movement along the axis: from (1, 5) to (3, 5) along x it
        // gives 2.
        var offset = Vector3.Dot(Node.Position - StartPos, axis);
        if (Direction == 1 && offset > Distance)
            Direction = 0;
        else if (Direction == 0 && offset < -Distance)
            Direction = 1;
    }

    private void OnEnter(Contact contact)
    {
        // Only a falling player counts, so a jump from below passes through the tile without a
        // bounce or a break.
        if (
            contact.OtherRoot.Get<TileClimbPlayer>() is null
            || contact.OtherRoot.Get<Body2D>() is not { Velocity.Y: < 0 } player
        )
            return;
        var climber = player.Node.Require<TileClimbPlayer>();
        switch (TileType)
        {
            // Breaks without a bounce: the player gets no jump and falls on, and so does the tile.
            case 1:
                body.GravityScale = FallingGravity;
                break;
            // Bounces the player once and then drops away, so it cannot serve as a lasting
            // foothold.
            case 2:
                climber.Jump(1);
                body.GravityScale = FallingGravity;
                break;
            case 3:
                climber.Jump(SpringFactor);
                break;
            // The plain kind 0 and the patrolling 4 and 5 end up here, as would any higher kind
            // added through Sprites.
            default:
                climber.Jump(1);
                break;
        }
    }
}
