namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>
/// What both fighters share: a body moved only by the recoil of its shots, that slows down by itself, keeps under its
/// speed limits, levels its turn back, regenerates, carries a one-hit shield and is knocked back by blasts.
/// </summary>
public abstract class ArenaDuelFighter : Component, IArenaDuelStartable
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

    public IReadOnlyList<ArenaDuelCharacter> Characters { get; set; } = [];
    public float MaxHealth { get; set; }
    public float Health { get; set; }
    public float Speed { get; set; }
    public float MaxSpeedX { get; set; }
    public float MaxSpeedY { get; set; }
    public Body2D? Body { get; set; }
    public required Node FirePoint { get; set; }
    public Func<Node>? BulletPrefab { get; set; }
    public float BulletSpeed { get; set; }
    public float BulletDamage { get; set; }
    public float FireRate { get; set; }
    public Vector2 ShootingDirection { get; set; }
    public float Cooldown { get; set; }
    public float HealthRegenRate { get; set; }
    public float BulletDamageAmplifier { get; set; } = 1;
    public float CooldownReducer { get; set; } = 1;
    public bool IsTripleShooting { get; set; }
    public bool IsGettingShield { get; set; }
    public bool CanGetShield { get; set; } = true;
    public bool HasShield { get; set; }
    public Animator? Animator { get; set; }
    public ArenaDuelScoreCounter? ScoreCounter { get; set; }

    /// <summary>The arena that the fighter stands in; none on the character-select screen.</summary>
    public ArenaDuelArena.Parts? Arena { get; set; }
    public required Node ShieldGraphics { get; set; }
    public Node? Particles { get; set; }
    public bool IsEnabled { get; set; }
    public required BoxCollider2D BoxCollider2D { get; set; }
    public Func<Node>? AdditionalStuff { get; set; }

    /// <summary>The health bar and its fill, which shrinks with health.</summary>
    public Node? HealthBar { get; set; }
    public Node? HealthSlider { get; set; }

    /// <summary>The figure that the animator moves, and its picture.</summary>
    public required Node Figure { get; set; }
    public required SpriteRenderer Picture { get; set; }

    public abstract void StartGame();

    /// <summary>Fires at the shot clip's firing frame.</summary>
    public abstract void Shoot();

    public abstract void TakeDamage(float damage);

    public required ArenaDuelMenuSettings Settings { get; init; }

    public float Angle => Maths.DeltaAngle(0, Node.Angle);

    /// <summary>Takes character <paramref name="index"/>'s animation set.</summary>
    protected void SetController(int index)
    {
        Animator?.Remove();
        Animator = Figure.Add(Settings.Animators[index].Build(Figure, Picture, Shoot));
    }

    public virtual void Move(Vector2 moveDirection) => Body?.AddForce(moveDirection * Speed);

    public void KnockBack(Vector2 direction, float blastForce)
    {
        if (direction.LengthSquared() > 0)
            Body?.AddForce(direction.Normalized * blastForce);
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
        Health = MathF.Min(MaxHealth, Health + HealthRegenRate);
        RefreshHealthUI();
    }

    public void RefreshHealthUI()
    {
        if (HealthSlider is null || MaxHealth <= 0)
            return;
        var scale = HealthSlider.LocalScale;
        HealthSlider.LocalScale = scale with { X = -0.25f * Math.Max(Health, 0) / MaxHealth };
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

    public void Decelerate()
    {
        if (Body is null)
            return;
        var velocity = Body.Velocity;
        Body.Velocity = velocity.Length() < Deceleration ? Vector2.Zero : velocity - velocity.Normalized * Deceleration;
    }

    public void ClampSpeed()
    {
        if (Body is null)
            return;
        var velocity = Body.Velocity;
        var clamped = new Vector2(
            Math.Clamp(velocity.X, -MaxSpeedX, MaxSpeedX),
            Math.Clamp(velocity.Y, -MaxSpeedY, MaxSpeedY)
        );
        if (clamped != velocity)
            Body.Velocity = clamped;
    }

    /// <summary>One bullet along the direction from the muzzle point, with the shooter's side.</summary>
    public virtual void ShootCallback(Vector2 shootDirection, Vector2 firePoint)
    {
        var direction = shootDirection.Length() <= Tiny ? Vector2.Zero : shootDirection.Normalized;
        if (BulletPrefab is null)
            return;
        var node = ArenaDuelClone.Make(BulletPrefab, Node.Root, new Vector3(firePoint, 0));
        var bullet = node.Get<ArenaDuelBullet>();
        bullet?.Settings = Settings;
        if (Arena is not null)
            bullet?.JoinArena(Arena.Bullets);
        Launched(node, bullet);
        node.Tag = Node.Tag;
        var angle = direction.Angle;
        if (IsLeft(angle))
            (node.LocalAngles, node.LocalScale) = (new(0, 0, angle), new(-1, -1, 1));
        else if (IsRight(angle))
            (node.LocalAngles, node.LocalScale) = (new(0, 0, angle), new(-1, 1, 1));
        if (node.Get<Body2D>() is { } body)
            body.Velocity = direction * BulletSpeed;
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
    protected void CopyStats(ArenaDuelCharacter character)
    {
        Characters = Settings.Characters;
        (MaxHealth, Speed, MaxSpeedX, MaxSpeedY) = (
            character.MaxHealth,
            character.Speed,
            character.MaxSpeedX,
            character.MaxSpeedY
        );
        Body = Node.Get<Body2D>();
        (BulletPrefab, BulletSpeed, BulletDamage, FireRate) = (
            character.BulletPrefab,
            character.BulletSpeed,
            character.BulletDamage,
            character.FireRate
        );
    }

    /// <summary>Copies the looks and the modifiers of a character.</summary>
    protected void CopyLooks(ArenaDuelCharacter character, int index)
    {
        FirePoint.LocalPosition = new(character.FirePointX, character.FirePointY, 0);
        ShieldGraphics.LocalPosition = new(character.ShieldPositionX, character.ShieldPositionY, 0);
        (HealthRegenRate, BulletDamageAmplifier, CooldownReducer, AdditionalStuff) = (
            character.HealthRegenRate,
            character.BulletDamageAmplifier,
            character.CooldownReducer,
            character.AdditionalStuff
        );
        if (Particles is { IsAlive: true })
            Particles.Destroy();
        Particles = null;
        if (AdditionalStuff is not null)
            Particles = ArenaDuelClone.Make(AdditionalStuff, Node, Node.Position);
        SetController(index);
        BoxCollider2D.Offset = new(character.OffsetX, character.OffsetY);
        BoxCollider2D.Size = new(character.SizeX, character.SizeY);
        if (HealthBar?.Get<ArenaDuelHealthBarPlace>() is { } bar)
        {
            bar.RightPosition = bar.RightPosition with { Y = character.HealthBarPositionY };
            bar.LeftPosition = bar.LeftPosition with { Y = character.HealthBarPositionY };
        }
    }

    /// <summary>Rotation return, deceleration and the speed clamp; then one regeneration step.</summary>
    protected void Settle()
    {
        ReturnRotation();
        Decelerate();
        ClampSpeed();
        RegenerateHealth();
    }

    /// <summary>Stops acting and stands still.</summary>
    public void Halt()
    {
        IsEnabled = false;
        if (Body is not null)
            Body.Velocity = Vector2.Zero;
    }

    /// <summary>Fades a fallen fighter out: its pictures clear, its particles stop.</summary>
    public void Vanish(bool keepsAnimator)
    {
        if (!keepsAnimator && Animator is not null)
            Animator.Enabled = false;
        Picture.Enabled = false;
        foreach (var renderer in Node.AllInChildren<SpriteRenderer>())
            renderer.Color = new Color(1, 1, 1, 0);
        foreach (var emitter in Node.AllInChildren<ParticleEmitter>())
            emitter.Stop();
    }

    protected static bool IsLeft(float angle) => angle is > 90 and < 180 or > -180 and < -90;

    protected static bool IsRight(float angle) => angle is > -90 and < 90;
}
