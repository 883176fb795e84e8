/*
 * Moves and fires on the physics step. While the centre of its look is on screen, the ship eases
 * towards the rocket and turns to face it, and during play it also runs ShotBullet, which holds
 * _canShot down until the cooldown is over. On screen or not, a ship too far above or below the
 * camera is then removed, through the roster if it has an entry there.
 */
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

    private bool _onScreen;
    private Vector3 _destination;
    private Node? _playerObject;
    private float _cooldown;
    private bool _canShot;
    private int _shotPos;
    private Vector3 _screenPoint;

    public bool OnScreen => _onScreen;

    public bool CheckOnScreen()
    {
        _screenPoint = managers.Camera.WorldToScreen(Look.Bounds.Center);
        var size = Display.Size;
        _onScreen = _screenPoint.X >= 0 && _screenPoint.X <= size.X && _screenPoint.Y >= 0 && _screenPoint.Y <= size.Y;
        return _onScreen;
    }

    public IEnumerable<Wait> ShotBullet()
    {
        _canShot = false;
        var gun = SpawnPoints[_shotPos];
        var angle = Node.Angles.Z + 90;
        var velocity = gun.Up.XY * BulletSpeed;
        var bullet = Node.Build(() => BulletPrefab().At(gun.Position).Turned(angle));
        bullet.Require<Body2D>().Velocity = velocity;
        bullet.DestroyAfter(BulletSeconds);
        managers.Sound.PlayEffects(AudioManager.Shoot);
        // With two spawn points the guns fire in the order 0, 1, 0, 1; the array needs at least
        // one entry.
        _shotPos = (_shotPos + 1) % SpawnPoints.Length;
        yield return Wait.Seconds(_cooldown);
        _canShot = true;
    }

    protected override void OnStart()
    {
        _playerObject = managers.Player.Node;
        _onScreen = false;
        // FireRate counts shots per second, so 2 gives a wait of 0.5 s; 1f keeps this from being
        // an integer division.
        _cooldown = 1f / FireRate;
        _canShot = true;
    }

    protected override void OnPhysicsStep()
    {
        if (CheckOnScreen() && _playerObject is not null)
        {
            var target = _playerObject.Position;
            _destination = new(target.X, target.Y, Depth);
            var position = Node.Position;
            position += (_destination - position) * Maths.Clamp01(EnemySpeed * Time.DeltaTime);
            Node.Position = position;
            var d = _destination - position;
            // Atan2 measures from the X axis, but the ship points along its Y axis, hence the 90
            // degrees taken off: a rocket straight above gives 90 - 90 = 0, no turn.
            var turn = Quaternion.Euler(0, 0, MathF.Atan2(d.Y, d.X) * Maths.ToDegrees - 90);
            Node.Rotation = Maths.Slerp(Node.Rotation, turn, EnemyRotationSpeed * Time.DeltaTime);
            if (_canShot && managers.IsPlaying)
                Run(ShotBullet());
        }
        // Only the height difference counts, so a ship far to the side stays.
        if (MathF.Abs(Node.Position.Y - managers.Camera.Node.Position.Y) > RemoveDistance)
        {
            // A ship the full registry turned away has no entry to remove, and would otherwise stay for good.
            if (!managers.Roster.RemoveEnemy(Node, EnemyId))
                Node.Destroy();
        }
    }
}
