namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>
/// What both fighters share: a body moved only by the recoil of its shots, that slows down by itself, keeps under its
/// speed limits, levels its turn back, regenerates, carries a one-hit shield and is knocked back by blasts.
/// </summary>
public abstract class ArenaDuelFighter : Component, ArenaDuelIStartable
{
    /// <summary>A velocity step toward rest, each update.</summary>
    public const float Deceleration = 0.015f;

    /// <summary>Degrees that the turn returns toward level, each update.</summary>
    public const float RotationReturn = 0.4f;

    public const float ShieldCooldown = 1;
    public const float HealthBarDelay = 0.2f;
    private const float Tiny = 1e-5f;
    private const float FanDegrees = 30;
    private const float ShotVolume = 0.35f;
    private const float EnemyPitch = 0.8f;

    public IReadOnlyList<ArenaDuelScriptableCharacter> ScriptableCharacters = [];
    public float maxHealth;
    public float health;
    public float speed;
    public float maxSpeedX;
    public float maxSpeedY;
    public Body2D? rb2D;
    public required Node firePoint;
    public Func<Node>? bulletPrefab;
    public float bulletSpeed;
    public float bulletDamage;
    public float fireRate;
    public Vector2 shootingDirection;
    public float cooldown;
    public float healthRegenRate;
    public float bulletDamageAmplifier = 1;
    public float cooldownReductor = 1;
    public bool isTripleShooting;
    public bool isGettingShield;
    public bool canGetShield = true;
    public bool hasShield;
    public Animator? animator;
    public ArenaDuelScoreCounter? scoreCounter;
    public Node? spawnPoint;
    public required Node shieldGraphics;
    public Node? particles;
    public bool isEnabled;
    public required BoxCollider2D boxCollider2D;
    public Func<Node>? additionalStuff;

    /// <summary>The health bar and its fill, which shrinks with health.</summary>
    public Node? healthBar;
    public Node? healthSlider;

    /// <summary>The figure that the animator moves, and its picture.</summary>
    public required Node figure;
    public required SpriteRenderer picture;

    public abstract void StartGame();

    /// <summary>Fires at the shot clip's firing frame.</summary>
    public abstract void Shoot();

    public abstract void TakeDamage(float damage);

    protected static ArenaDuelMenuSettings Settings => ArenaDuelMenuSettings.Instance;

    public float Angle => Maths.DeltaAngle(0, Node.Angle);

    /// <summary>Takes character <paramref name="index"/>'s animation set.</summary>
    protected void SetController(int index)
    {
        animator?.Remove();
        animator = figure.Add(Settings.animators[index].Build(figure, picture, Shoot));
    }

    public virtual void Move(Vector2 moveDirection) => rb2D?.AddForce(moveDirection * speed);

    public void KnockBack(Vector2 direction, float blastForce)
    {
        if (direction.LengthSquared() > 0)
            rb2D?.AddForce(direction.Normalized * blastForce);
    }

    public void GetShield()
    {
        if (!canGetShield)
            return;
        canGetShield = false;
        hasShield = true;
        shieldGraphics.Active = true;
    }

    public void LoseShield()
    {
        hasShield = false;
        shieldGraphics.Active = false;
        After(ShieldCooldown, () => canGetShield = true);
    }

    public void RegenerateHealth()
    {
        health = MathF.Min(maxHealth, health + healthRegenRate);
        RefreshHealthUI();
    }

    public void RefreshHealthUI()
    {
        if (healthSlider is null || maxHealth <= 0)
            return;
        var scale = healthSlider.LocalScale;
        healthSlider.LocalScale = scale with { X = -0.25f * Math.Max(health, 0) / maxHealth };
    }

    /// <summary>Levels the turn toward 0 when upright, toward -180 when mirrored, along the shorter way.</summary>
    public void ReturnRotation()
    {
        var scaleY = Node.LocalScale.Y;
        if (scaleY != 1 && scaleY != -1)
            return;
        var target = scaleY == 1 ? 0 : -180;
        var angle = Angle;
        var turned =
            MathF.Abs(Maths.DeltaAngle(angle, target)) < RotationReturn
                ? target
                : Maths.MoveTowardsAngle(angle, target, RotationReturn);
        if (turned != angle)
            Node.LocalAngles = new(0, 0, turned);
    }

    public void Deaccelerate()
    {
        if (rb2D is null)
            return;
        var velocity = rb2D.Velocity;
        rb2D.Velocity = velocity.Length() < Deceleration ? Vector2.Zero : velocity - velocity.Normalized * Deceleration;
    }

    public void ClampSpeed()
    {
        if (rb2D is null)
            return;
        var velocity = rb2D.Velocity;
        var clamped = new Vector2(
            Math.Clamp(velocity.X, -maxSpeedX, maxSpeedX),
            Math.Clamp(velocity.Y, -maxSpeedY, maxSpeedY)
        );
        if (clamped != velocity)
            rb2D.Velocity = clamped;
    }

    /// <summary>One bullet along the direction from the muzzle point, with the shooter's side.</summary>
    public virtual void ShootCallback(Vector2 shootDirection, Vector2 firePoint)
    {
        var direction = shootDirection.Length() <= Tiny ? Vector2.Zero : shootDirection.Normalized;
        if (bulletPrefab is null)
            return;
        var node = ArenaDuelClone.Make(bulletPrefab, Node.Root, new Vector3(firePoint, 0));
        var bullet = node.Get<ArenaDuelBullet>();
        Launched(node, bullet);
        node.Tag = Node.Tag;
        var angle = direction.Angle;
        if (IsLeft(angle))
            (node.LocalAngles, node.LocalScale) = (new(0, 0, angle), new(-1, -1, 1));
        else if (IsRight(angle))
            (node.LocalAngles, node.LocalScale) = (new(0, 0, angle), new(-1, 1, 1));
        if (node.Get<Body2D>() is { } body)
            body.Velocity = direction * bulletSpeed;
    }

    /// <summary>What the shooter sets on a bullet it has just made.</summary>
    protected abstract void Launched(Node node, ArenaDuelBullet? bullet);

    public virtual void TripleShotCallback(Vector2 shootDirection, Vector2 firePoint)
    {
        var angle = shootDirection.Angle;
        var up = angle + FanDegrees;
        if (up > 180)
            up -= 360;
        var down = angle - FanDegrees;
        if (down < -180)
            down += 360;
        ShootCallback(shootDirection, firePoint);
        ShootCallback(Vector2.FromAngle(up), firePoint);
        ShootCallback(Vector2.FromAngle(down), firePoint);
    }

    /// <summary>Turns toward an aim angle: mirrored upright when aiming left; straight up or down keeps the pose.</summary>
    protected void Face(float angle)
    {
        if (IsLeft(angle))
        {
            Node.LocalAngles = new(0, 0, angle);
            Node.LocalScale = new(1, -1, 1);
            SetBarScale(1);
        }
        else if (IsRight(angle))
        {
            Node.LocalAngles = new(0, 0, angle);
            Node.LocalScale = Vector3.One;
            SetBarScale(-1);
        }
    }

    protected void SetBarScale(float x)
    {
        if (healthBar is not null)
            healthBar.LocalScale = new(x, 1, 1);
    }

    /// <summary>The recoil: a push away from the aim.</summary>
    protected void Recoil()
    {
        Audio.Play(ArenaDuelArt.ShotClip, ShotVolume, this is ArenaDuelPlayer ? 1 : EnemyPitch);
        if (shootingDirection.Length() > Tiny)
            Move(-shootingDirection.Normalized);
    }

    /// <summary>Copies the stats that both fighters take from a character.</summary>
    protected void CopyStats(ArenaDuelScriptableCharacter character)
    {
        ScriptableCharacters = Settings.scriptableCharacters;
        (maxHealth, speed, maxSpeedX, maxSpeedY) = (
            character.maxHealth,
            character.speed,
            character.maxSpeedX,
            character.maxSpeedY
        );
        rb2D = Node.Get<Body2D>();
        (bulletPrefab, bulletSpeed, bulletDamage, fireRate) = (
            character.bulletPrefab,
            character.bulletSpeed,
            character.bulletDamage,
            character.fireRate
        );
    }

    /// <summary>Copies the looks and the modifiers of a character.</summary>
    protected void CopyLooks(ArenaDuelScriptableCharacter character, int index)
    {
        firePoint.LocalPosition = new(character.firePointX, character.firePointY, 0);
        shieldGraphics.LocalPosition = new(character.shieldPositionX, character.shieldPositionY, 0);
        (healthRegenRate, bulletDamageAmplifier, cooldownReductor, additionalStuff) = (
            character.healthRegenRate,
            character.bulletDamageAmplifier,
            character.cooldownReductor,
            character.additionalStuff
        );
        if (particles is { IsAlive: true })
            particles.Destroy();
        particles = null;
        if (additionalStuff is not null)
            particles = ArenaDuelClone.Make(additionalStuff, Node, Node.Position);
        SetController(index);
        boxCollider2D.Offset = new(character.offsetX, character.offsetY);
        boxCollider2D.Size = new(character.sizeX, character.sizeY);
        if (healthBar?.Get<ArenaDuelHitpointPositionScript>() is { } bar)
        {
            bar.rightPos = bar.rightPos with { Y = character.healthBarPositionY };
            bar.leftPos = bar.leftPos with { Y = character.healthBarPositionY };
        }
    }

    /// <summary>Rotation return, deceleration and the speed clamp; then one regeneration step.</summary>
    protected void Settle()
    {
        ReturnRotation();
        Deaccelerate();
        ClampSpeed();
        RegenerateHealth();
    }

    /// <summary>Stops acting and stands still.</summary>
    public void Halt()
    {
        isEnabled = false;
        if (rb2D is not null)
            rb2D.Velocity = Vector2.Zero;
    }

    /// <summary>Fades a fallen fighter out: its pictures clear, its particles stop.</summary>
    public void Vanish(bool keepsAnimator)
    {
        if (!keepsAnimator && animator is not null)
            animator.Enabled = false;
        picture.Enabled = false;
        foreach (var renderer in Node.AllInChildren<SpriteRenderer>())
            renderer.Color = new Color(1, 1, 1, 0);
        foreach (var emitter in Node.AllInChildren<ParticleEmitter>())
            emitter.Stop();
    }

    protected static bool IsLeft(float angle) => angle is > 90 and < 180 or > -180 and < -90;

    protected static bool IsRight(float angle) => angle is > -90 and < 90;
}
