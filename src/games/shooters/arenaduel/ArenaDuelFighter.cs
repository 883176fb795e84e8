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

    public IReadOnlyList<ArenaDuelScriptableCharacter> ScriptableCharacters { get; set; } = [];
    public float MaxHealth { get; set; }
    public float health { get; set; }
    public float speed { get; set; }
    public float MaxSpeedX { get; set; }
    public float MaxSpeedY { get; set; }
    public Body2D? Rb2D { get; set; }
    public required Node FirePoint { get; set; }
    public Func<Node>? BulletPrefab { get; set; }
    public float bulletSpeed { get; set; }
    public float BulletDamage { get; set; }
    public float FireRate { get; set; }
    public Vector2 ShootingDirection { get; set; }
    public float Cooldown { get; set; }
    public float HealthRegenRate { get; set; }
    public float BulletDamageAmplifier { get; set; } = 1;
    public float CooldownReductor { get; set; } = 1;
    public bool IsTripleShooting { get; set; }
    public bool IsGettingShield { get; set; }
    public bool CanGetShield { get; set; } = true;
    public bool HasShield { get; set; }
    public Animator? animator { get; set; }
    public ArenaDuelScoreCounter? ScoreCounter { get; set; }
    public Node? spawnPoint { get; set; }
    public required Node ShieldGraphics { get; set; }
    public Node? Particles { get; set; }
    public bool IsEnabled { get; set; }
    public required BoxCollider2D boxCollider2D { get; set; }
    public Func<Node>? AdditionalStuff { get; set; }

    /// <summary>The health bar and its fill, which shrinks with health.</summary>
    public Node? HealthBar { get; set; }
    public Node? HealthSlider { get; set; }

    /// <summary>The figure that the animator moves, and its picture.</summary>
    public required Node figure { get; set; }
    public required SpriteRenderer picture { get; set; }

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
        animator = figure.Add(Settings.Animators[index].Build(figure, picture, Shoot));
    }

    public virtual void Move(Vector2 moveDirection) => Rb2D?.AddForce(moveDirection * speed);

    public void KnockBack(Vector2 direction, float blastForce)
    {
        if (direction.LengthSquared() > 0)
            Rb2D?.AddForce(direction.Normalized * blastForce);
    }

    public void GetShield()
    {
        if (!CanGetShield)
            return;
        CanGetShield = false;
        HasShield = true;
        ShieldGraphics.Active = true;
    }

    public void LoseShield()
    {
        HasShield = false;
        ShieldGraphics.Active = false;
        After(ShieldCooldown, () => CanGetShield = true);
    }

    public void RegenerateHealth()
    {
        health = MathF.Min(MaxHealth, health + HealthRegenRate);
        RefreshHealthUI();
    }

    public void RefreshHealthUI()
    {
        if (HealthSlider is null || MaxHealth <= 0)
            return;
        var scale = HealthSlider.LocalScale;
        HealthSlider.LocalScale = scale with { X = -0.25f * Math.Max(health, 0) / MaxHealth };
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
        if (Rb2D is null)
            return;
        var velocity = Rb2D.Velocity;
        Rb2D.Velocity = velocity.Length() < Deceleration ? Vector2.Zero : velocity - velocity.Normalized * Deceleration;
    }

    public void ClampSpeed()
    {
        if (Rb2D is null)
            return;
        var velocity = Rb2D.Velocity;
        var clamped = new Vector2(
            Math.Clamp(velocity.X, -MaxSpeedX, MaxSpeedX),
            Math.Clamp(velocity.Y, -MaxSpeedY, MaxSpeedY)
        );
        if (clamped != velocity)
            Rb2D.Velocity = clamped;
    }

    /// <summary>One bullet along the direction from the muzzle point, with the shooter's side.</summary>
    public virtual void ShootCallback(Vector2 shootDirection, Vector2 firePoint)
    {
        var direction = shootDirection.Length() <= Tiny ? Vector2.Zero : shootDirection.Normalized;
        if (BulletPrefab is null)
            return;
        var node = ArenaDuelClone.Make(BulletPrefab, Node.Root, new Vector3(firePoint, 0));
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
        if (HealthBar is not null)
            HealthBar.LocalScale = new(x, 1, 1);
    }

    /// <summary>The recoil: a push away from the aim.</summary>
    protected void Recoil()
    {
        Audio.Play(ArenaDuelArt.ShotClip, ShotVolume, this is ArenaDuelPlayer ? 1 : EnemyPitch);
        if (ShootingDirection.Length() > Tiny)
            Move(-ShootingDirection.Normalized);
    }

    /// <summary>Copies the stats that both fighters take from a character.</summary>
    protected void CopyStats(ArenaDuelScriptableCharacter character)
    {
        ScriptableCharacters = Settings.scriptableCharacters;
        (MaxHealth, speed, MaxSpeedX, MaxSpeedY) = (
            character.MaxHealth,
            character.speed,
            character.MaxSpeedX,
            character.MaxSpeedY
        );
        Rb2D = Node.Get<Body2D>();
        (BulletPrefab, bulletSpeed, BulletDamage, FireRate) = (
            character.BulletPrefab,
            character.bulletSpeed,
            character.BulletDamage,
            character.FireRate
        );
    }

    /// <summary>Copies the looks and the modifiers of a character.</summary>
    protected void CopyLooks(ArenaDuelScriptableCharacter character, int index)
    {
        FirePoint.LocalPosition = new(character.firePointX, character.firePointY, 0);
        ShieldGraphics.LocalPosition = new(character.shieldPositionX, character.shieldPositionY, 0);
        (HealthRegenRate, BulletDamageAmplifier, CooldownReductor, AdditionalStuff) = (
            character.HealthRegenRate,
            character.BulletDamageAmplifier,
            character.CooldownReductor,
            character.AdditionalStuff
        );
        if (Particles is { IsAlive: true })
            Particles.Destroy();
        Particles = null;
        if (AdditionalStuff is not null)
            Particles = ArenaDuelClone.Make(AdditionalStuff, Node, Node.Position);
        SetController(index);
        boxCollider2D.Offset = new(character.offsetX, character.offsetY);
        boxCollider2D.Size = new(character.sizeX, character.sizeY);
        if (HealthBar?.Get<ArenaDuelHitpointPositionScript>() is { } bar)
        {
            bar.RightPos = bar.RightPos with { Y = character.healthBarPositionY };
            bar.LeftPos = bar.LeftPos with { Y = character.healthBarPositionY };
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
        IsEnabled = false;
        if (Rb2D is not null)
            Rb2D.Velocity = Vector2.Zero;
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
