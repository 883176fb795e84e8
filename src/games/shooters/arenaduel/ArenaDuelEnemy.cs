namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The computer's fighter: each physics step it decides where to shoot, since a shot is its only way to move.</summary>
public sealed class ArenaDuelEnemy : ArenaDuelFighter
{
    public const string FighterTag = "Enemy";
    private const float IncomingRayLength = 50;
    private const float RefreshGap = 0.1f;

    public int enemyLayer = Layers.All;
    public List<Node> playerBullets = [];
    public bool hasToRefreshCooldown;
    public ArenaDuelPlayer? player;
    public float easyAccurateShotOffset = 4;
    public Vector2 randomShotVector = new(12, 7);
    public float mediumAccurateShotOffset = 2;
    public float destroyIncomingBulletDistance = 12.5f;
    public float dodgeIncomingBulletDistance = 15;
    public float minimumDistanceFromWalls = 5;
    public CircleCollider2D? powerUpZone;
    public string difficulty = "";

    /// <summary>The four border walls whose places the dodge looks at.</summary>
    public Node? topCollider;
    public Node? bottomCollider;
    public Node? leftCollider;
    public Node? rightCollider;
    public ArenaDuelRandomEvents? randomEvents;

    protected override void OnStart()
    {
        if (Settings.levelName == "Gameplay")
            StartGame();
    }

    public override void StartGame()
    {
        var settings = Settings;
        var character = settings.scriptableCharacters[settings.enemyIndex];
        CopyStats(character);
        if (settings.levelName != "Tutorial")
        {
            CopyLooks(character, settings.enemyIndex);
            difficulty = settings.difficulty;
            scoreCounter = Scenes.Find<ArenaDuelScoreCounter>();
            spawnPoint = Scenes.Find(ArenaDuelGameManager.RightSpawnPoint);
            powerUpZone = Scenes.Find(ArenaDuelPowerUpManager.ZoneName)?.Get<CircleCollider2D>();
        }
        randomEvents = Scenes.Find(ArenaDuelRandomEvents.GeneratorName)?.Get<ArenaDuelRandomEvents>();
        topCollider = Scenes.Find(ArenaDuelArena.TopWall);
        bottomCollider = Scenes.Find(ArenaDuelArena.BottomWall);
        leftCollider = Scenes.Find(ArenaDuelArena.LeftWall);
        rightCollider = Scenes.Find(ArenaDuelArena.RightWall);
        cooldown = fireRate;
        Node.LocalScale = new(1, -1, 1);
        Node.LocalAngles = new(0, 0, -180);
        SetBarScale(1);
        After(HealthBarDelay, FindHealthSliders);
    }

    public void FindHealthSliders()
    {
        player = Scenes.Find<ArenaDuelPlayer>();
        health = maxHealth;
        RefreshHealthUI();
    }

    protected override void OnPhysicsStep()
    {
        if (!isEnabled)
            return;
        cooldown += Time.DeltaTime;
        if (isGettingShield && !hasShield)
            GetShield();
        if (cooldown >= fireRate * cooldownReductor)
        {
            cooldown = 0;
            PrepareToShoot();
        }
        Settle();
    }

    public void PrepareToShoot()
    {
        playerBullets.RemoveAll(static bullet => !bullet.IsAlive);
        var aim = Vector2.Zero;
        var roll = Rng.Range(0, ArenaDuelDecisionTable.RollCount);
        switch (ArenaDuelDecisionTable.Choose(difficulty, roll))
        {
            case ArenaDuelDecisionTable.Aim.Hold:
                return;
            case ArenaDuelDecisionTable.Aim.Player:
                var error = difficulty == "Easy" ? easyAccurateShotOffset : mediumAccurateShotOffset;
                aim = PlayerPosition + Spread(new(error, error));
                break;
            case ArenaDuelDecisionTable.Aim.Random:
                aim = Spread(randomShotVector);
                break;
            case ArenaDuelDecisionTable.Aim.Exact:
                aim = PlayerPosition;
                break;
        }
        if (difficulty is "Medium" or "Hard")
            aim = GoToPowerUpZone(aim);
        if (GetClosestIncomingBullet(destroyIncomingBulletDistance) is { } incoming)
            aim = incoming.Position2D;
        var muzzle = firePoint.Position2D;
        var direction = aim - muzzle;
        if (difficulty == "Easy" && GetClosestIncomingBullet(dodgeIncomingBulletDistance) is { } dodged)
            direction = FindPerpendicularDirection(muzzle - dodged.Position2D);
        Face(direction.Angle);
        shootingDirection = direction;
        animator?.SetTrigger(hasToRefreshCooldown ? "RefreshedShoot" : "Shoot");
    }

    public override void Shoot()
    {
        cooldown = hasToRefreshCooldown ? fireRate * cooldownReductor - RefreshGap : 0;
        hasToRefreshCooldown = false;
        if (isTripleShooting)
            TripleShotCallback(shootingDirection, firePoint.Position2D);
        else
            ShootCallback(shootingDirection, firePoint.Position2D);
        Recoil();
    }

    /// <summary>Outside the open zone, an aim away from it, so that the recoil carries the fighter in.</summary>
    public Vector2 GoToPowerUpZone(Vector2 targetPoint)
    {
        if (powerUpZone?.Node.Get<ArenaDuelPowerUpManager>() is not { powerUpIsOn: true })
            return targetPoint;
        if (boxCollider2D.Bounds.Intersects(powerUpZone.Bounds))
            return targetPoint;
        var own = Node.Position2D;
        switch (difficulty)
        {
            case "Medium":
                return 2 * own - powerUpZone.Node.Position2D;
            case "Hard":
                var bounds = powerUpZone.Bounds;
                var closest = Vector3.Clamp(Node.Position, bounds.Min, bounds.Max).XY;
                hasToRefreshCooldown = true;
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
        foreach (var bullet in playerBullets)
        {
            if (!bullet.IsAlive || bullet.IsDoomed)
                continue;
            var distance = Vector3.Distance(bullet.Position, Node.Position);
            if (first)
                (candidate, candidateDistance, first) = (bullet, distance, false);
            if (distance < maxDistance && distance < candidateDistance && IsIncoming(bullet))
                (candidate, candidateDistance) = (bullet, distance);
        }
        if (candidate is null || candidateDistance >= maxDistance || !IsIncoming(candidate))
            return null;
        if (difficulty == "Hard")
            hasToRefreshCooldown = true;
        return candidate;
    }

    private bool IsIncoming(Node bullet)
    {
        var velocity = bullet.Get<Body2D>()?.Velocity ?? Vector2.Zero;
        if (velocity.LengthSquared() == 0)
            return false;
        var hit = Physics2D.Raycast(bullet.Position2D, velocity, IncomingRayLength, enemyLayer);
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
        var flip = wall.X < own.X || wall.Y < own.Y;
        if (baseVector.X == 0)
            return new(flip ? -1 : 1, 0);
        return flip ? new(baseVector.Y / baseVector.X, -1) : new(-baseVector.Y / baseVector.X, 1);
    }

    public Vector2 CheckIfNearWalls(Vector2 targetPoint)
    {
        if (randomEvents is { } events && (events.CanTeleport || events.IsBouncy))
            return targetPoint;
        var own = Node.Position2D;
        var (x, y) = (own.X, own.Y);
        if (leftCollider is not null && MathF.Abs(leftCollider.Position.X - own.X) <= minimumDistanceFromWalls)
            x -= 1;
        if (rightCollider is not null && MathF.Abs(rightCollider.Position.X - own.X) <= minimumDistanceFromWalls)
            x += 1;
        if (topCollider is not null && MathF.Abs(topCollider.Position.Y - own.Y) <= minimumDistanceFromWalls)
            y += 1;
        if (bottomCollider is not null && MathF.Abs(bottomCollider.Position.Y - own.Y) <= minimumDistanceFromWalls)
            y -= 1;
        var near = new Vector2(x, y);
        return near != own ? near : targetPoint;
    }

    protected override void Launched(Node node, ArenaDuelBullet? bullet)
    {
        if (bullet is null)
            return;
        bullet.randomEvents = randomEvents;
        bullet.damage = bulletDamageAmplifier * bulletDamage;
    }

    public override void TakeDamage(float damage)
    {
        if (hasShield)
        {
            LoseShield();
            return;
        }
        animator?.SetTrigger("PlayerHit");
        Audio.Play(ArenaDuelArt.HitClip, 0.5f, 1.2f);
        if (scoreCounter is not null)
            scoreCounter.damageDealt += damage;
        health -= damage;
        RefreshHealthUI();
        if (health <= 0)
            (player ?? Scenes.Find<ArenaDuelPlayer>())?.Stop();
    }

    private Vector2 PlayerPosition => player?.Node.Position2D ?? Vector2.Zero;

    private static Vector2 Spread(Vector2 extent)
    {
        var x = Rng.Range(-extent.X, extent.X);
        var y = Rng.Range(-extent.Y, extent.Y);
        return new(x, y);
    }
}
