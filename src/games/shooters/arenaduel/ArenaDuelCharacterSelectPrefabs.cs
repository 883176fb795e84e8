/*
 * Runs a timer that alternates between two far points, turns the figure towards the chosen one and
 * sets the animator's "Shoot" trigger. The update itself launches nothing: the bullet comes from a
 * separate call to Shoot, which reads the Current point left by the last turn. OnStart must run
 * first, because it finds the animator and fixes both points around the figure's position.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>A small self-contained demo figure that, after a start delay, turns and fires to either side in turn.</summary>
public sealed class ArenaDuelCharacterSelectPrefabs : Component
{
    public const float StartDelay = 2.3f;
    public const float Interval = 1.2f;
    private const float Reach = 100;
    private const float Tiny = 1e-5f;

    public required ArenaDuelMenuSettings Settings { get; init; }
    public required Node FirePoint { get; set; }
    public required Func<Node> BulletPrefab { get; set; }
    public float BulletSpeed { get; set; }
    public Animator? Animator { get; set; }
    public float Time { get; set; }
    public Vector2 Left { get; set; }
    public Vector2 Right { get; set; }
    public int Count { get; set; }
    public Vector2 Current { get; set; }
    public bool CanSwitchCharacters { get; set; }

    protected override void OnStart()
    {
        Animator = Node.GetInChildren<Animator>();
        // Left lies 100 units towards +x and Right 100 towards -x, so go by the sign and not by
        // the name.
        Left = Node.Position2D + new Vector2(Reach, 0);
        Right = Node.Position2D - new Vector2(Reach, 0);
    }

    protected override void OnUpdate()
    {
        // Engine.Time is qualified because this component's own Time property hides it.
        Time += Engine.Time.DeltaTime;
        if (!CanSwitchCharacters)
        {
            // The timer restarts after the delay, so the first turn comes after both waits, a
            // little over 2.3 + 1.2 = 3.5 s.
            if (Time > StartDelay)
                (CanSwitchCharacters, Time) = (true, 0);
            return;
        }
        if (Time <= Interval)
            return;
        Time = 0;
        // Count goes 0, 1, 0, 1, which gives Right, Left, Right, Left.
        if (Count == 1)
            (Current, Count) = (Left, 0);
        else
            (Current, Count) = (Right, Count + 1);
        TurnTo(Current);
    }

    private void TurnTo(Vector2 point)
    {
        var angle = (point - FirePoint.Position2D).Angle;
        // Past the vertical the figure is also flipped in y, so that the turn does not leave it
        // upside down. At exactly 90, -90 or 180 neither branch runs and the pose stays as it was.
        if (angle is > 90 and < 180 or > -180 and < -90)
            (Node.LocalAngles, Node.LocalScale) = (new(0, 0, angle), new(1, -1, 1));
        else if (angle is > -90 and < 90)
            (Node.LocalAngles, Node.LocalScale) = (new(0, 0, angle), Vector3.One);
        Animator?.SetTrigger("Shoot");
    }

    /// <summary>Fires along <see cref="Current"/> taken as a direction, as the figure always has.</summary>
    public void Shoot()
    {
        // A point within 1e-5 of the origin has no usable direction, so the bullet then gets zero
        // velocity.
        var direction = Current.Length() <= Tiny ? Vector2.Zero : Current.Normalized;
        var bullet = ArenaDuelClone.Make(BulletPrefab, Node.Root, new(FirePoint.Position2D, 0));
        bullet.Tag = Node.Tag;
        // The bullet reads Settings.LevelName on contact, so it needs the settings before it can
        // touch a wall.
        bullet.Get<ArenaDuelBullet>()?.Settings = Settings;
        var angle = direction.Angle;
        if (angle is > 90 and < 180 or > -180 and < -90)
            (bullet.LocalAngles, bullet.LocalScale) = (new(0, 0, angle), new(-1, -1, 1));
        else if (angle is > -90 and < 90)
            (bullet.LocalAngles, bullet.LocalScale) = (new(0, 0, angle), new(-1, 1, 1));
        if (bullet.Get<Body2D>() is { } body)
            body.Velocity = direction * BulletSpeed;
    }
}
