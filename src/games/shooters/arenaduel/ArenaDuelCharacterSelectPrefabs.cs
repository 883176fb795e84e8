namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>A small self-contained demo figure that, after a start delay, turns and fires to either side in turn.</summary>
public sealed class ArenaDuelCharacterSelectPrefabs : Component
{
    public const float StartDelay = 2.3f;
    public const float Interval = 1.2f;
    private const float Reach = 100;
    private const float Tiny = 1e-5f;

    public required Node FirePoint { get; set; }
    public required Func<Node> BulletPrefab { get; set; }
    public float bulletSpeed { get; set; }
    public Animator? Anim { get; set; }
    public float time { get; set; }
    public Vector2 Left { get; set; }
    public Vector2 right { get; set; }
    public int count { get; set; }
    public Vector2 current { get; set; }
    public bool CanSwitchCharacters { get; set; }

    protected override void OnStart()
    {
        Anim = Node.GetInChildren<Animator>();
        Left = Node.Position2D + new Vector2(Reach, 0);
        right = Node.Position2D - new Vector2(Reach, 0);
    }

    protected override void OnUpdate()
    {
        time += Time.DeltaTime;
        if (!CanSwitchCharacters)
        {
            if (time > StartDelay)
                (CanSwitchCharacters, time) = (true, 0);
            return;
        }
        if (time <= Interval)
            return;
        time = 0;
        if (count == 1)
            (current, count) = (Left, 0);
        else
            (current, count) = (right, count + 1);
        TurnTo(current);
    }

    private void TurnTo(Vector2 point)
    {
        var angle = (point - FirePoint.Position2D).Angle;
        if (angle is > 90 and < 180 or > -180 and < -90)
            (Node.LocalAngles, Node.LocalScale) = (new(0, 0, angle), new(1, -1, 1));
        else if (angle is > -90 and < 90)
            (Node.LocalAngles, Node.LocalScale) = (new(0, 0, angle), Vector3.One);
        Anim?.SetTrigger("Shoot");
    }

    /// <summary>Fires along <see cref="current"/> taken as a direction, as the figure always has.</summary>
    public void Shoot()
    {
        var direction = current.Length() <= Tiny ? Vector2.Zero : current.Normalized;
        var bullet = ArenaDuelClone.Make(BulletPrefab, Node.Root, new(FirePoint.Position2D, 0));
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
