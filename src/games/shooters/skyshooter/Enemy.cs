/*
 * Drives an enemy from the moment its node is enabled until it flies out at the bottom or loses
 * its last hit point. Enabling places it and refills its hit points; the first start then picks
 * its look and scales its strength by the saved difficulty. Each frame of a running game moves it
 * and, once it is below the top edge, counts towards a shot made through SkyShooterGame. The node
 * is switched off, not destroyed, so its fields carry over into a next life.
 */
namespace Lumora.Games.Shooters.SkyShooter;

/// <summary>An enemy plane that flies down, or a boss that sweeps from side to side; either may fire down.</summary>
public sealed class Enemy : Component
{
    public const string LeftLayerName = "Enemy1";
    public const string RightLayerName = "Enemy2";

    /// <summary>The height at which a boss sweeps.</summary>
    public const float BossY = 2;

    private readonly SkyShooterGame _gameManager;
    /// <summary>
    /// Unset until OnStart finds the layers, so LeftTint cannot be read before then.
    /// </summary>
    private SpriteRenderer _leftSpriteRenderer = null!;
    private SpriteRenderer _rightSpriteRenderer = null!;
    private float _timer;
    private Vector3 _vector = Vector3.UnitX;
    private int _bloom;

    public Enemy(SkyShooterGame gameManager, EnemyStats stats, Collider2D collider)
    {
        _gameManager = gameManager;
        (EnemyType, BulletKind, Width, Height) = (stats.Type, stats.Bullet, stats.Width, stats.Height);
        (Timer, Speed, Bloom, Score, IsFire) = (stats.Timer, stats.Speed, stats.Bloom, stats.Score, stats.IsFire);
        collider.TriggerEntered += OnEntered;
    }

    /// <summary>The looks from which one is drawn; the first sprite of each is the look.</summary>
    public sealed class Skin(params Sprite[] greenSkin)
    {
        public Sprite[] GreenSkin { get; } = greenSkin;
    }

    public EnemyType EnemyType { get; }
    public BulletType BulletKind { get; }
    public float X { get; private set; }
    public float Y { get; private set; }
    public float Width { get; }
    public float Height { get; }
    public float Timer { get; }
    public float Speed { get; private set; }
    public int Bloom { get; private set; }
    public int Score { get; }
    public bool IsFire { get; }
    public required Func<Node> Bullet { get; init; }
    public required Node BulletPoint { get; init; }
    public required IReadOnlyList<Skin> BossList { get; init; }
    public required IReadOnlyList<Skin> EnemyList { get; init; }

    /// <summary>
    /// Rests on the enum's order: Large is 3, so Boss (4) and BigBoss (5) pass, and a kind that
    /// flies down must not be numbered above Large.
    /// </summary>
    public bool IsBoss => EnemyType > EnemyType.Large;

    /// <summary>The hit points left.</summary>
    public int HitPoints => _bloom;

    /// <summary>The direction of travel, negated.</summary>
    public Vector3 Vector => _vector;

    public Color LeftTint => _leftSpriteRenderer.Color;

    protected override void OnEnable()
    {
        (X, Y) = (_gameManager.X, _gameManager.Y);
        // With X at 5 and a Width of 0.6, x falls between -4.4 and 4.4.
        var x = Rng.Range(-(X - Width), X - Width);
        if (IsBoss)
        {
            Node.Position = new(x, BossY, 0);
            _vector = Rng.Range(0, 2) == 0 ? Vector3.UnitX : -Vector3.UnitX;
        }
        else
            Node.Position = new(x, Rng.Range(Y + Height, 2 * Y), 0);
        // OnStart multiplies Bloom after the first copy: a Medium on difficulty 2 has 3 hit points
        // in its first life and 9 from the next.
        _bloom = Bloom;
    }

    // The first life keeps the template's hit points, since they were copied on enabling, just before this.
    protected override void OnStart()
    {
        _leftSpriteRenderer = Node.Find(LeftLayerName)!.Require<SpriteRenderer>();
        _rightSpriteRenderer = Node.Find(RightLayerName)!.Require<SpriteRenderer>();
        PlayerShip.PaintLayers(_leftSpriteRenderer, _rightSpriteRenderer);
        // StartGame saves the difficulty before it lets anything spawn. The scaling belongs here
        // and not in OnEnable, where it would multiply again with each life.
        var difficulty = Prefs.GetInt(SkyShooterGame.DifficultyKey, 0);
        var look = Rng.Pick(IsBoss ? BossList : EnemyList).GreenSkin[0];
        _leftSpriteRenderer.Sprite = _rightSpriteRenderer.Sprite = look;
        (Bloom, Speed) = difficulty switch
        {
            2 => (Bloom * 3, Speed * 2),
            1 => (Bloom * 2, Speed * 1.5f),
            _ => (Bloom, Speed),
        };
    }

    protected override void OnUpdate()
    {
        if (!_gameManager.IsStartGame)
            return;
        Move();
        // Move may just have switched the node off; above the top edge neither the timer nor the
        // gun runs.
        if (!Node.Active || !IsFire || Node.Position.Y >= Y)
            return;
        _timer += Time.DeltaTime;
        if (_timer < Timer)
            return;
        _gameManager.BulletFire(BulletPoint, BulletKind, Bullet);
        _timer = 0;
    }

    private void Move()
    {
        if (!IsBoss)
        {
            Node.Position += Vector3.Down * Speed * Time.DeltaTime;
            if (Node.Position.Y < -Y)
                Node.Active = false;
            return;
        }
        Node.Position -= _vector * Speed * Time.DeltaTime;
        // Always inward: a boss that only turned round could stay beyond the edge and shake there.
        if (Node.Position.X < -X)
            _vector = -Vector3.UnitX;
        else if (Node.Position.X > X)
            _vector = Vector3.UnitX;
    }

    private void OnEntered(Contact contact)
    {
        var other = contact.OtherRoot;
        // A shot's side is read from its name, which SkyShooterGame sets. Testing both nodes keeps
        // a spent shot from counting twice and a downed enemy from scoring again.
        if (other.Name != nameof(BulletType.PlayerBullet) || !other.Active || !Node.Active)
            return;
        other.Active = false;
        if (--_bloom > 0)
            return;
        _gameManager.AddScore(Score);
        _gameManager.ExplodeAt(Node);
        Node.Active = false;
    }
}
