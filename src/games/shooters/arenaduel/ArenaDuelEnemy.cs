/*
 * Drives the opponent by a cooldown: when it has run out, PrepareToShoot picks an aim, turns the
 * fighter and sets an animator trigger, and Shoot later fires along the stored direction and
 * applies the recoil. The aim starts from the decision table and may be replaced to reach the
 * power-up zone, to meet an incoming bullet or to dodge one. StartGame must come first, as it
 * supplies the stats, difficulty, zone and walls that these choices read. HasToRefreshCooldown
 * carries a choice made while aiming over to Shoot, which uses it up.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The computer's fighter: each physics step it decides where to shoot, since a shot is its only way to move.</summary>
public sealed class ArenaDuelEnemy : ArenaDuelFighter
{
    public const string FighterTag = "EnemySide";
    private const float IncomingRayLength = 50;
    /// <summary>
    /// Seconds left to wait after a refreshed shot.
    /// </summary>
    private const float RefreshGap = 0.1f;

    public int EnemyLayer { get; set; } = Layers.All;
    /// <summary>
    /// A bullet takes itself out when it strikes outside the tutorial; those that go in other ways
    /// are pruned at the next decision.
    /// </summary>
    public List<Node> PlayerBullets { get; set; } = [];
    public bool HasToRefreshCooldown { get; set; }
    public ArenaDuelPlayer? Player { get; set; }
    public float EasyAccurateShotOffset { get; set; } = 4;
    public Vector2 RandomShotVector { get; set; } = new(12, 7);
    public float MediumAccurateShotOffset { get; set; } = 2;
    public float DestroyIncomingBulletDistance { get; set; } = 12.5f;
    public float DodgeIncomingBulletDistance { get; set; } = 15;
    public float MinimumDistanceFromWalls { get; set; } = 5;
    public CircleCollider2D? PowerUpZone { get; set; }
    public string Difficulty { get; set; } = "";

    /// <summary>The four border walls whose places the dodge looks at.</summary>
    public Node? TopCollider { get; set; }
    public Node? BottomCollider { get; set; }
    public Node? LeftCollider { get; set; }
    public Node? RightCollider { get; set; }
    public ArenaDuelRandomEvents? RandomEvents { get; set; }

    protected override void OnStart()
    {
        // Only the "Gameplay" level starts the fighter by itself; elsewhere StartGame has to be
        // called.
        if (Settings.LevelName == "Gameplay")
            StartGame();
    }

    public override void StartGame()
    {
        var settings = Settings;
        var character = settings.Characters[settings.EnemyIndex];
        CopyStats(character);
        // The tutorial keeps the looks and Difficulty the fighter already has and sets no zone, so
        // GoToPowerUpZone then returns the aim unchanged.
        if (settings.LevelName != "Tutorial")
        {
            CopyLooks(character, settings.EnemyIndex);
            Difficulty = settings.Difficulty;
            PowerUpZone = Arena?.Zone.Get<CircleCollider2D>();
        }
        RandomEvents = Arena?.RandomEvents;
        var borders = Arena?.Borders;
        (TopCollider, BottomCollider, LeftCollider, RightCollider) = (
            borders?.Top,
            borders?.Bottom,
            borders?.Left,
            borders?.Right
        );
        // Starting with a full FireRate lets the first enabled step decide at once, as long as
        // CooldownReducer is at most 1.
        Cooldown = FireRate;
        // A half turn together with a flip in y amounts to a mirror image: the fighter faces left
        // and stays upright.
        Node.LocalScale = new(1, -1, 1);
        Node.LocalAngles = new(0, 0, -180);
        SetBarScale(1);
        After(HealthBarDelay, FillHealthBar);
    }

    public void FillHealthBar()
    {
        Health = MaxHealth;
        RefreshHealthUI();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsEnabled)
            return;
        Cooldown += Time.DeltaTime;
        if (IsGettingShield && !HasShield)
            GetShield();
        if (Cooldown >= FireRate * CooldownReducer)
        {
            // Reset before the decision, so a cycle that holds its fire also waits the full time
            // again.
            Cooldown = 0;
            PrepareToShoot();
        }
        Settle();
    }

    /// <summary>
    /// Later steps override earlier ones: table aim, power-up zone, incoming bullet and, on Easy,
    /// the dodge.
    /// </summary>
    public void PrepareToShoot()
    {
        PlayerBullets.RemoveAll(static bullet => !bullet.IsAlive);
        var aim = Vector2.Zero;
        var roll = Rng.Range(0, ArenaDuelDecisionTable.RollCount);
        switch (ArenaDuelDecisionTable.Choose(Difficulty, roll))
        {
            case ArenaDuelDecisionTable.Aim.Hold:
                // Leaves before the bullet checks, so on Easy a roll of 0 to 10 means no dodge
                // either.
                return;
            case ArenaDuelDecisionTable.Aim.Player:
                var error = Difficulty == "Easy" ? EasyAccurateShotOffset : MediumAccurateShotOffset;
                aim = PlayerPosition + Spread(new(error, error));
                break;
            case ArenaDuelDecisionTable.Aim.Random:
                aim = Spread(RandomShotVector);
                break;
            case ArenaDuelDecisionTable.Aim.Exact:
                aim = PlayerPosition;
                break;
        }
        if (Difficulty is "Medium" or "Hard")
            aim = GoToPowerUpZone(aim);
        // Aims at the bullet itself, even if that gives up the way to the zone.
        if (GetClosestIncomingBullet(DestroyIncomingBulletDistance) is { } incoming)
            aim = incoming.Position2D;
        var muzzle = FirePoint.Position2D;
        var direction = aim - muzzle;
        // The dodge range of 15 includes the 12.5 above, so with these defaults Easy dodges a
        // bullet that the previous step aimed at.
        if (Difficulty == "Easy" && GetClosestIncomingBullet(DodgeIncomingBulletDistance) is { } dodged)
            direction = FindPerpendicularDirection(muzzle - dodged.Position2D);
        Face(direction.Angle);
        ShootingDirection = direction;
        Animator?.SetTrigger(HasToRefreshCooldown ? "RefreshedShoot" : "Shoot");
    }

    public override void Shoot()
    {
        // A refreshed shot leaves the cooldown just short of the limit: with FireRate 0.6 and a
        // reducer of 1 it restarts at 0.5, and the next decision comes about 0.1 s later instead
        // of 0.6 s.
        Cooldown = HasToRefreshCooldown ? FireRate * CooldownReducer - RefreshGap : 0;
        HasToRefreshCooldown = false;
        if (IsTripleShooting)
            TripleShotCallback(ShootingDirection, FirePoint.Position2D);
        else
            ShootCallback(ShootingDirection, FirePoint.Position2D);
        Recoil();
    }

    /// <summary>Outside the open zone, an aim away from it, so that the recoil carries the fighter in.</summary>
    public Vector2 GoToPowerUpZone(Vector2 targetPoint)
    {
        if (PowerUpZone?.Node.Get<ArenaDuelPowerUpManager>() is not { PowerUpIsOn: true })
            return targetPoint;
        // Already touching the zone, so there is no need to move and the aim stays free.
        if (BoxCollider2D.Bounds.Intersects(PowerUpZone.Bounds))
            return targetPoint;
        var own = Node.Position2D;
        switch (Difficulty)
        {
            case "Medium":
                // Mirrors the zone's centre through the fighter: from (6, 2) with the zone at (0,
                // 0) the aim is (12, 4), and the recoil pushes towards the zone.
                return 2 * own - PowerUpZone.Node.Position2D;
            case "Hard":
                var bounds = PowerUpZone.Bounds;
                // Clamping gives the nearest point of the zone's bounds, a shorter way in than the
                // centre, and Hard also earns a quick follow-up shot.
                var closest = Vector3.Clamp(Node.Position, bounds.Min, bounds.Max).XY;
                HasToRefreshCooldown = true;
                return 2 * own - closest;
            default:
                return targetPoint;
        }
    }

    /// <summary>The nearest of the player's bullets within range whose path runs into this fighter.</summary>
    public Node? GetClosestIncomingBullet(float maxDistance)
    {
        Node? candidate = null;
        var candidateDistance = float.MaxValue;
        var first = true;
        foreach (var bullet in PlayerBullets)
        {
            if (!bullet.IsAlive || bullet.IsDoomed)
                continue;
            var distance = Vector3.Distance(bullet.Position, Node.Position);
            if (first)
                (candidate, candidateDistance, first) = (bullet, distance, false);
            if (distance < maxDistance && distance < candidateDistance && IsIncoming(bullet))
                (candidate, candidateDistance) = (bullet, distance);
        }
        // The first live bullet became the candidate without a test, so range and path are checked
        // here before it is returned.
        if (candidate is null || candidateDistance >= maxDistance || !IsIncoming(candidate))
            return null;
        // On Hard this query has a side effect: finding a bullet shortens the wait after the next
        // shot.
        if (Difficulty == "Hard")
            HasToRefreshCooldown = true;
        return candidate;
    }

    private bool IsIncoming(Node bullet)
    {
        var velocity = bullet.Get<Body2D>()?.Velocity ?? Vector2.Zero;
        // A bullet at rest has no direction to cast a ray along.
        if (velocity.LengthSquared() == 0)
            return false;
        // The ray follows the bullet's current velocity for 50 units, and the bullet counts only
        // if what it hits belongs to this fighter.
        var hit = Physics2D.Raycast(bullet.Position2D, velocity, IncomingRayLength, EnemyLayer);
        return hit is { } found && found.Node.IsWithin(Node);
    }

    /// <summary>
    /// A direction across the incoming path; the side flips near the left or bottom wall. Level with the muzzle in x
    /// the formula divides by zero, so the dodge then shoots straight sideways.
    /// </summary>
    public Vector2 FindPerpendicularDirection(Vector2 baseVector)
    {
        var own = Node.Position2D;
        var wall = CheckIfNearWalls(own);
        // CheckIfNearWalls returns the position unchanged away from walls, so a smaller x or y
        // means the left or bottom wall is near. By the bottom wall the flipped shot goes down and
        // its recoil lifts the fighter away.
        var flip = wall.X < own.X || wall.Y < own.Y;
        if (baseVector.X == 0)
            return new(flip ? -1 : 1, 0);
        // For a base of (4, 2) this gives (-0.5, 1), or (0.5, -1) when flipped; either has a dot
        // product of 0 with the base.
        return flip ? new(baseVector.Y / baseVector.X, -1) : new(-baseVector.Y / baseVector.X, 1);
    }

    /// <summary>
    /// Moves the own position one unit towards each near wall: at (-8, 2) with the left wall at x =
    /// -12 the distance 4 is within 5, giving (-9, 2). Near two opposite walls the steps cancel
    /// out. While teleporting or bouncing is on, the walls are ignored.
    /// </summary>
    public Vector2 CheckIfNearWalls(Vector2 targetPoint)
    {
        if (RandomEvents is { } events && (events.CanTeleport || events.IsBouncy))
            return targetPoint;
        var own = Node.Position2D;
        var (x, y) = (own.X, own.Y);
        if (LeftCollider is not null && MathF.Abs(LeftCollider.Position.X - own.X) <= MinimumDistanceFromWalls)
            x -= 1;
        if (RightCollider is not null && MathF.Abs(RightCollider.Position.X - own.X) <= MinimumDistanceFromWalls)
            x += 1;
        if (TopCollider is not null && MathF.Abs(TopCollider.Position.Y - own.Y) <= MinimumDistanceFromWalls)
            y += 1;
        if (BottomCollider is not null && MathF.Abs(BottomCollider.Position.Y - own.Y) <= MinimumDistanceFromWalls)
            y -= 1;
        var near = new Vector2(x, y);
        return near != own ? near : targetPoint;
    }

    protected override void Launched(Node node, ArenaDuelBullet? bullet)
    {
        if (bullet is null)
            return;
        // The bullet asks these events on contact whether walls bounce it; without them it bursts.
        bullet.RandomEvents = RandomEvents;
        bullet.Damage = BulletDamageAmplifier * BulletDamage;
    }

    public override void TakeDamage(float damage)
    {
        // A shield takes the whole hit, whatever its size, and no score, sound or hit animation
        // follows.
        if (HasShield)
        {
            LoseShield();
            return;
        }
        Animator?.SetTrigger("PlayerHit");
        Audio.Play(ArenaDuelArt.HitClip, 0.5f, 1.2f);
        if (ScoreCounter is not null)
            ScoreCounter.DamageDealt += damage;
        // Neither value is clamped: a hit of 10 on 5 health counts 10 as dealt and leaves -5.
        Health -= damage;
        RefreshHealthUI();
        if (Health <= 0)
            Player?.Stop();
    }

    /// <summary>
    /// Without a player the aim falls back to the origin.
    /// </summary>
    private Vector2 PlayerPosition => Player?.Node.Position2D ?? Vector2.Zero;

    /// <summary>
    /// Each axis is rolled on its own, so the points fill a rectangle: an extent of (12, 7) gives x
    /// from -12 to 12 and y from -7 to 7.
    /// </summary>
    private static Vector2 Spread(Vector2 extent)
    {
        var x = Rng.Range(-extent.X, extent.X);
        var y = Rng.Range(-extent.Y, extent.Y);
        return new(x, y);
    }
}
