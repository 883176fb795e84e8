/*
 * Runs a monster that is pooled and used again. Enabling it calls Init, which reads the kind from
 * the node's name and takes the present position as the middle of the patrol, so both must be set
 * before the node is switched on. Each update then moves it and pools it below the floor, while
 * OnEnter settles contacts with the player and with shots.
 */
namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>
/// A monster patrolling along x. Touching it ends the game, from above too; a shot on its way up takes it out for 10.
/// Its kind travels in its name.
/// </summary>
public sealed class ClimbEnemy(SpriteRenderer sr, Body2D body, TileClimbGame manager) : Component
{
    public const int Kinds = 4;
    public const int ShotScore = 10;
    public const float CaughtGravity = 3;

    public float Speed { get; private set; }
    public float Distance { get; private set; }
    public Vector3 StartPos { get; private set; }
    public int Direction { get; private set; }
    public int EnemyType { get; private set; }
    public SpriteRenderer Renderer { get; } = sr;
    public required IReadOnlyList<float> Speeds { get; init; }
    public required IReadOnlyList<float> Distances { get; init; }
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public void Init()
    {
        // With four kinds, "2" gives 2, "7" gives 3, and "-1" or a name that is no number gives 0.
        // The three lists need an entry for each kind in use.
        EnemyType = int.TryParse(Node.Name, out var kind) ? Math.Clamp(kind, 0, Kinds - 1) : 0;
        (Renderer.Sprite, Speed, Distance) = (Sprites[EnemyType], Speeds[EnemyType], Distances[EnemyType]);
        StartPos = Node.Position;
    }

    protected override void OnCreate() => body.TriggerEntered += OnEnter;

    protected override void OnEnable() => Init();

    protected override void OnUpdate()
    {
        var sign = Direction == 1 ? 1 : -1;
        Node.Position += new Vector3(sign * Speed * Time.DeltaTime, 0, 0);
        var offset = Node.Position.X - StartPos.X;
        // The direction is tested too, so that a monster still past its limit after turning does
        // not turn again. With Distance 2, an offset of 2.1 turns it left; at 2.05 in the next
        // frame it simply goes on.
        if ((Direction == 1 && offset > Distance) || (Direction == 0 && offset < -Distance))
        {
            // The mirrored picture and Direction change together and Init resets neither, so they
            // still agree when the monster is used again.
            Node.LocalScale = Node.LocalScale with { X = -Node.LocalScale.X };
            Direction = 1 - Direction;
        }
        if (manager.Floor.Position.Y > Node.Position.Y + 1)
            manager.AddInActiveObjectToPool(Node, PooledKind.Enemy);
    }

    private void OnEnter(Contact contact)
    {
        // A contact can still arrive after the monster has been pooled, and would otherwise score
        // twice or end the game.
        if (Node.IsDoomed || !Node.Active)
            return;
        var other = contact.OtherRoot;
        if (other.Get<TileClimbPlayer>() is { } player)
        {
            player.Body.Velocity = Vector2.Zero;
            player.Body.GravityScale = CaughtGravity;
            // With the box off, the player drops without that box making further contacts.
            player.Box.Enabled = false;
            manager.EndGame();
        }
        else if (other.Get<Bullet>() is not null && other.Get<Body2D>() is { Velocity.Y: >= 0 } && other.Active)
        {
            manager.AddInActiveObjectToPool(Node, PooledKind.Enemy);
            manager.AddInActiveObjectToPool(other, PooledKind.Bullet);
            manager.Score += ShotScore;
        }
    }
}
