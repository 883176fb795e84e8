/*
 * Plays one tile from the moment the manager switches it on until the floor has risen more than 1
 * above it. OnEnable runs init, which reads the kind from the name, stills the body and notes the
 * starting point. OnUpdate then moves kinds 4 and 5 and watches the floor, while OnEnter answers a
 * falling player according to the kind. Handing the tile back makes the manager lay the next one,
 * so the drop of old tiles is what extends the climb.
 */
namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>
/// One tile of the climb. Its kind travels in its name: it bounces a player landing from above, breaks, falls after one
/// bounce, springs, or goes back and forth; below the floor it goes back to its pool.
/// </summary>
public sealed class TileClimb_Tile(SpriteRenderer sr, Body2D body) : Component
{
    public const float FallingGravity = 1.5f;
    public const float SpringFactor = 1.5f;

    public int tileType { get; private set; }
    public required IReadOnlyList<Sprite> sprites { get; init; }
    public SpriteRenderer sr { get; } = sr;
    public float speed { get; private set; }
    public float distance { get; private set; }
    public Vector3 startPos { get; private set; }
    public int direction { get; private set; }

    protected override void OnCreate() => body.TriggerEntered += OnEnter;

    protected override void OnEnable() => init();

    protected override void OnUpdate()
    {
        if (tileType is 4 or 5)
            Patrol(tileType == 5 ? Vector3.UnitY : Vector3.UnitX);
        if (TileClimb_GameManager.Instance is not { } manager || manager.floor.Position.Y <= Node.Position.Y + 1)
            return;
        // Done before pooling, because the manager may lay this same tile again within the call
        // below.
        body.GravityScale = 0;
        // A tile that fell would keep its speed when it is laid again.
        (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
        manager.AddInActiveObjectToPool(Node, TileClimb_ObjectType.Tile);
    }

    private void init()
    {
        tileType = int.TryParse(Node.Name, out var kind) ? Math.Clamp(kind, 0, sprites.Count - 1) : 0;
        sr.Sprite = sprites[tileType];
        body.GravityScale = 0;
        (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
        // Other kinds keep old values of speed and distance, which does no harm as Patrol runs
        // only for 4 and 5.
        if (TileClimb_GameManager.Instance is { } manager && tileType is 4 or 5)
        {
            var setting = tileType == 4 ? manager.Advance.movingHorizontally : manager.Advance.movingVertically;
            (speed, distance) = (setting.speed, setting.distance);
        }
        startPos = Node.Position;
    }

    private void Patrol(Vector3 axis)
    {
        var sign = direction == 1 ? 1 : -1;
        Node.Position += axis * (sign * speed * Time.DeltaTime);
        var offset = Vector3.Dot(Node.Position - startPos, axis);
        // Turns only once past the limit. With a distance of 2.5 and a speed of 2, a sweep covers
        // 5 units in about 2.5 seconds; the first goes left or down, as direction starts at 0.
        if (direction == 1 && offset > distance)
            direction = 0;
        else if (direction == 0 && offset < -distance)
            direction = 1;
    }

    private void OnEnter(Contact contact)
    {
        // Only a falling player counts, so one on the way up passes through the trigger without a
        // bounce.
        if (contact.OtherRoot.Tag != "Player" || contact.OtherRoot.Get<Body2D>() is not { Velocity.Y: < 0 } player)
            return;
        var climber = player.Node.Require<TileClimb_Player>();
        switch (tileType)
        {
            case 1:
                // No bounce here: the tile starts to fall and the player falls on.
                body.GravityScale = FallingGravity;
                break;
            case 2:
                climber.Junp(1);
                body.GravityScale = FallingGravity;
                break;
            case 3:
                climber.Junp(SpringFactor);
                break;
            // Kinds 0, 4 and 5: a plain bounce, and the tile stays in use.
            default:
                climber.Junp(1);
                break;
        }
    }
}
