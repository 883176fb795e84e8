/*
 * Moves a pooled enemy back and forth about the place where it was switched on and settles what
 * touches it. The manager sets the name and position before activating the node, because OnEnable
 * reads both through Init. From then on OnUpdate patrols until the floor passes, while OnEnter
 * ends the game for the player or trades the enemy and a rising shot for points. Both ways out of
 * play go through the manager's pool.
 */
namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>
/// A monster patrolling along x. Touching it ends the game, from above too; a shot on its way up takes it out for 10.
/// Its kind travels in its name.
/// </summary>
public sealed class TileClimb_Enemy(SpriteRenderer sr, Body2D body) : Component
{
    public const int Kinds = 4;
    public const int ShotScore = 10;
    public const float CaughtGravity = 3;

    public float speed { get; private set; }
    public float distance { get; private set; }
    public Vector3 startPos { get; private set; }
    public int direction { get; private set; }
    public int enemyType { get; private set; }
    public SpriteRenderer sr { get; } = sr;
    public required IReadOnlyList<float> Speed { get; init; }
    public required IReadOnlyList<float> Distance { get; init; }
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public void Init()
    {
        // A name that is no number gives kind 0, and a number outside 0 to 3 is clamped, so the
        // three lists need at least four entries.
        enemyType = int.TryParse(Node.Name, out var kind) ? Math.Clamp(kind, 0, Kinds - 1) : 0;
        (sr.Sprite, speed, distance) = (Sprites[enemyType], Speed[enemyType], Distance[enemyType]);
        // The patrol is measured from here, so the position must be final before the node is
        // switched on.
        startPos = Node.Position;
    }

    protected override void OnCreate() => body.TriggerEntered += OnEnter;

    protected override void OnEnable() => Init();

    protected override void OnUpdate()
    {
        // Direction 1 goes right and 0, the starting value, goes left.
        var sign = direction == 1 ? 1 : -1;
        Node.Position += new Vector3(sign * speed * Time.DeltaTime, 0, 0);
        var offset = Node.Position.X - startPos.X;
        // Testing the direction as well makes it turn once at each end, even if a long frame
        // carries it well past. From x 1 with a distance of 2.5 it turns beyond 3.5 and beyond
        // -1.5.
        if ((direction == 1 && offset > distance) || (direction == 0 && offset < -distance))
        {
            // Mirrored together with the direction, and Init resets neither, so picture and
            // movement still agree when the enemy is used again.
            Node.LocalScale = Node.LocalScale with { X = -Node.LocalScale.X };
            direction = 1 - direction;
        }
        if (TileClimb_GameManager.Instance is { } manager && manager.floor.Position.Y > Node.Position.Y + 1)
            manager.AddInActiveObjectToPool(Node, TileClimb_ObjectType.Enemy);
    }

    private void OnEnter(Contact contact)
    {
        if (TileClimb_GameManager.Instance is not { } manager || Node.IsDoomed || !Node.Active)
            return;
        var other = contact.OtherRoot;
        if (other.Tag == "Player" && other.Get<TileClimb_Player>() is { } player)
        {
            player.Body.Velocity = Vector2.Zero;
            player.Body.GravityScale = CaughtGravity;
            player.Box.Enabled = false;
            manager.EndGame();
        }
        else if (other.Tag == "Respawn" && other.Get<Body2D>() is { Velocity.Y: >= 0 } && other.Active)
        {
            // Pooling switches both nodes off, and the Active tests above then keep the same shot
            // from taking out another enemy.
            manager.AddInActiveObjectToPool(Node, TileClimb_ObjectType.Enemy);
            manager.AddInActiveObjectToPool(other, TileClimb_ObjectType.Bullet);
            manager.Score += ShotScore;
        }
    }
}
