namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>An enemy ship: idle off screen, chasing the rocket and firing its guns in turn on screen.</summary>
internal sealed class EnemyShip(Managers managers) : Component
{
    public const float Depth = 500;
    public const float BulletSeconds = 2;
    public const float RemoveDistance = 20;

    public float EnemySpeed { get; init; } = 0.5f;
    public float EnemyRotationSpeed { get; init; } = 4;

    /// <summary>Given by the registry; −1 while the ship is not registered, so that no registered id is taken.</summary>
    public int EnemyId { get; set; } = -1;

    public required Func<Node> BulletPrefab { get; init; }
    public required Node[] SpawnPoints { get; init; }
    public float BulletSpeed { get; init; } = 5;
    public int FireRate { get; init; } = 1;
    public required Renderer Look { get; init; }

    private bool onScreen;
    private Vector3 destination;
    private Node? playerObject;
    private float cooldown;
    private bool canShot;
    private int shotPos;
    private Vector3 screenPoint;

    public bool OnScreen => onScreen;

    public bool CheckOnScreen()
    {
        screenPoint = managers.Camera.WorldToScreen(Look.Bounds.Center);
        var size = Display.Size;
        onScreen = screenPoint.X >= 0 && screenPoint.X <= size.X && screenPoint.Y >= 0 && screenPoint.Y <= size.Y;
        return onScreen;
    }

    public IEnumerable<Wait> ShotBullet()
    {
        canShot = false;
        var gun = SpawnPoints[shotPos];
        var angle = Node.Angles.Z + 90;
        var velocity = gun.Up.XY * BulletSpeed;
        var bullet = Node.Build(() => BulletPrefab().At(gun.Position).Turned(angle));
        bullet.Require<Body2D>().Velocity = velocity;
        bullet.DestroyAfter(BulletSeconds);
        managers.Sound.PlayEffects(AudioManager.Shoot);
        shotPos = (shotPos + 1) % SpawnPoints.Length;
        yield return Wait.Seconds(cooldown);
        canShot = true;
    }

    protected override void OnStart()
    {
        playerObject = Scenes.Find("Player");
        onScreen = false;
        cooldown = 1f / FireRate;
        canShot = true;
    }

    protected override void OnPhysicsStep()
    {
        if (CheckOnScreen() && playerObject is not null)
        {
            var target = playerObject.Position;
            destination = new(target.X, target.Y, Depth);
            var position = Node.Position;
            position += (destination - position) * Maths.Clamp01(EnemySpeed * Time.DeltaTime);
            Node.Position = position;
            var d = destination - position;
            var turn = Quaternion.Euler(0, 0, MathF.Atan2(d.Y, d.X) * Maths.ToDegrees - 90);
            Node.Rotation = Maths.Slerp(Node.Rotation, turn, EnemyRotationSpeed * Time.DeltaTime);
            if (canShot && managers.IsPlaying)
                Run(ShotBullet());
        }
        if (MathF.Abs(Node.Position.Y - managers.Camera.Node.Position.Y) > RemoveDistance)
        {
            // A ship the full registry turned away has no entry to remove, and would otherwise stay for good.
            if (!managers.Pooler.RemoveEnemy(Node, EnemyId))
                Node.Destroy();
        }
    }
}
