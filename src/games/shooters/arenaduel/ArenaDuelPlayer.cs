namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The player's fighter: a press on the arena aims and fires, and the recoil carries it the other way.</summary>
public sealed class ArenaDuelPlayer : ArenaDuelFighter
{
    public const string FighterTag = "Player";

    public Node? damageOverlay { get; set; }
    public ArenaDuelEnemy? enemy { get; set; }

    /// <summary>Turns screen points into the arena's.</summary>
    public Camera? MainCamera { get; set; }

    protected override void OnStart()
    {
        if (Settings.levelName == "Gameplay")
            StartGame();
        else if (Settings.levelName == "CharacterSelect")
            StartCharacterSelect();
    }

    public override void StartGame()
    {
        if (Settings.levelName == "Gameplay")
        {
            SetNewCharacter(Prefs.GetInt(ArenaDuelSelectCharacter.CharacterIndexKey, 0));
            ScoreCounter = Scenes.Find<ArenaDuelScoreCounter>();
            spawnPoint = Scenes.Find(ArenaDuelGameManager.LeftSpawnPoint);
        }
        else if (Settings.levelName == "Tutorial")
            SetNewCharacter(0);
        Node.LocalScale = Vector3.One;
        Node.LocalAngles = Vector3.Zero;
        SetBarScale(-1);
        damageOverlay = Scenes.Find(ArenaDuelGameManager.DamageOverlay);
        Node.Tag = FighterTag;
        Cooldown = FireRate;
        After(HealthBarDelay, FindHealthSliders);
    }

    public void StartCharacterSelect()
    {
        Node.LocalScale = Vector3.One;
        Node.LocalAngles = Vector3.Zero;
        if (HealthBar is not null)
            HealthBar.Active = false;
        Node.Tag = FighterTag;
        Cooldown = FireRate;
    }

    public void SetNewCharacter(int index)
    {
        var character = Settings.scriptableCharacters[index];
        CopyStats(character);
        CopyLooks(character, index);
    }

    public void FindHealthSliders()
    {
        enemy = Scenes.Find<ArenaDuelEnemy>();
        health = MaxHealth;
        RefreshHealthUI();
    }

    protected override void OnUpdate()
    {
        if (!IsEnabled)
            return;
        Cooldown += Time.DeltaTime;
        if (IsGettingShield && !HasShield)
            GetShield();
        if (Input.PointerDown && Cooldown >= FireRate * CooldownReductor && (MainCamera ?? Camera.Main) is { } camera)
            RotateToShoot(camera.ScreenToWorld(Input.PointerPosition));
        Settle();
    }

    public void RotateToShoot(Vector2 mouseWorldPos)
    {
        Cooldown = 0;
        var direction = mouseWorldPos - FirePoint.Position2D;
        Face(direction.Angle);
        ShootingDirection = direction;
        animator?.SetTrigger("Shoot");
    }

    public override void Shoot()
    {
        Cooldown = 0;
        if (IsTripleShooting)
            TripleShotCallback(ShootingDirection, FirePoint.Position2D);
        else
            ShootCallback(ShootingDirection, FirePoint.Position2D);
        Recoil();
    }

    protected override void Launched(Node node, ArenaDuelBullet? bullet)
    {
        var level = Settings.levelName;
        if (bullet is null || level is not ("Gameplay" or "Tutorial"))
            return;
        bullet.randomEvents = Scenes.Find(ArenaDuelRandomEvents.GeneratorName)?.Get<ArenaDuelRandomEvents>();
        bullet.damage = BulletDamageAmplifier * BulletDamage;
        if (level == "Gameplay")
            enemy?.PlayerBullets.Add(node);
    }

    public override void TakeDamage(float damage)
    {
        if (HasShield)
        {
            LoseShield();
            return;
        }
        damageOverlay?.Get<Animator>()?.SetTrigger("DamageOverlayTrigger");
        if (ScoreCounter is not null)
            ScoreCounter.damageTaken += damage;
        animator?.SetTrigger("PlayerHit");
        Audio.Play(ArenaDuelArt.HitClip, 0.6f);
        health -= damage;
        RefreshHealthUI();
        if (health <= 0 && Settings.levelName != "Tutorial")
            Stop();
    }

    /// <summary>Ends the duel: both stand still, the fallen fade out, and the game manager ends the match.</summary>
    public void Stop()
    {
        var opponent = Scenes.Find<ArenaDuelEnemy>();
        Halt();
        opponent?.Halt();
        if (opponent is not null && opponent.health <= 0)
            opponent.Vanish(keepsAnimator: false);
        if (health <= 0)
            Vanish(keepsAnimator: true);
        Scenes.Find<ArenaDuelGameManager>()?.EndGame();
    }
}
