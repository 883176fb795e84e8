namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>Anything that fires: a spread of bullets from its muzzle, taken from its own pool.</summary>
public abstract class Shooter : Component
{
    private const float FullTurn = 360;

    public BulletType BulletType { get; set; }
    public required Func<Node> BulletPrefab { get; init; }
    public required Node SpawnBulletPoint { get; init; }
    public int BulletNumberPerShoot { get; set; } = 1;

    /// <summary>Degrees between neighbouring bullets of one shot.</summary>
    public float BulletAngleOffset { get; set; }

    /// <summary>Seconds between two shots.</summary>
    public float FireRate { get; set; } = 0.5f;

    /// <summary>The earliest game time of the next shot.</summary>
    public float NextFire { get; set; }

    public Node BulletsPool { get; private set; } = null!;
    private Pool<Node>? _bullets;

    public IReadOnlyList<Node> BulletsList => _bullets?.Items ?? [];

    protected override void OnStart()
    {
        _bullets = new(BulletPrefab);
        BulletsPool = new Node("Bullet pool");
    }

    /// <summary>One shot: the first bullet straight for an odd count, then pairs ever wider on both sides.</summary>
    public void Shoot()
    {
        var count = BulletNumberPerShoot;
        if (count < 1)
            return;
        var z = ((SpawnBulletPoint.Angles.Z % FullTurn) + FullTurn) % FullTurn;
        var d = BulletAngleOffset;
        var released = 0;
        if (count % 2 == 1)
        {
            CheckBulletsList(z);
            released = 1;
        }
        for (var step = count % 2 == 1 ? 1f : 0.5f; released < count; step++)
        {
            CheckBulletsList(z + step * d);
            if (++released < count)
            {
                CheckBulletsList(z - step * d);
                released++;
            }
        }
    }

    /// <summary>Brings one bullet into play at the muzzle, turned to the given angle.</summary>
    public void CheckBulletsList(float rotation)
    {
        var position = SpawnBulletPoint.Position;
        var pool = BulletsPool;
        _bullets!.Take(bullet =>
        {
            bullet.SetParent(pool, keepWorldPose: false);
            bullet.Position = position;
            bullet.Angle = rotation;
        });
    }

    /// <summary>The angle in degrees from one point towards another.</summary>
    public static float AngleTowards(Vector2 from, Vector2 to) =>
        MathF.Atan2(to.Y - from.Y, to.X - from.X) * Maths.ToDegrees;
}
