namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>A small self-contained demo figure that, after a start delay, turns and fires to either side in turn.</summary>
public sealed class ArenaDuelCharacterSelectPrefabs : Component
{
    public const float StartDelay = 2.3f;
    public const float Interval = 1.2f;
    private const float Reach = 100;
    private const float Tiny = 1e-5f;

    public required Node firePoint;
    public required Func<Node> bulletPrefab;
    public float bulletSpeed;
    public Animator? anim;
    public float time;
    public Vector2 left;
    public Vector2 right;
    public int count;
    public Vector2 current;
    public bool canSwitchCharacters;

    protected override void OnStart()
    {
        anim = Node.GetInChildren<Animator>();
        left = Node.Position2D + new Vector2(Reach, 0);
        right = Node.Position2D - new Vector2(Reach, 0);
    }

    protected override void OnUpdate()
    {
        time += Time.DeltaTime;
        if (!canSwitchCharacters)
        {
            if (time > StartDelay)
                (canSwitchCharacters, time) = (true, 0);
            return;
        }
        if (time <= Interval)
            return;
        time = 0;
        if (count == 1)
            (current, count) = (left, 0);
        else
            (current, count) = (right, count + 1);
        TurnTo(current);
    }

    private void TurnTo(Vector2 point)
    {
        var angle = (point - firePoint.Position2D).Angle;
        if (angle is > 90 and < 180 or > -180 and < -90)
            (Node.LocalAngles, Node.LocalScale) = (new(0, 0, angle), new(1, -1, 1));
        else if (angle is > -90 and < 90)
            (Node.LocalAngles, Node.LocalScale) = (new(0, 0, angle), Vector3.One);
        anim?.SetTrigger("Shoot");
    }

    /// <summary>Fires along <see cref="current"/> taken as a direction, as the figure always has.</summary>
    public void Shoot()
    {
        var direction = current.Length() <= Tiny ? Vector2.Zero : current.Normalized;
        var bullet = ArenaDuelClone.Make(bulletPrefab, Node.Root, new(firePoint.Position2D, 0));
        bullet.Tag = Node.Tag;
        var angle = direction.Angle;
        if (angle is > 90 and < 180 or > -180 and < -90)
            (bullet.LocalAngles, bullet.LocalScale) = (new(0, 0, angle), new(-1, -1, 1));
        else if (angle is > -90 and < 90)
            (bullet.LocalAngles, bullet.LocalScale) = (new(0, 0, angle), new(-1, 1, 1));
        if (bullet.Get<Body2D>() is { } body)
            body.Velocity = direction * bulletSpeed;
    }
}
