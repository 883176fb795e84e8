/*
 * Turns pointer presses into shots and carries the player's side of damage and defeat. A press
 * runs RotateToShoot, which stores the direction and triggers the animation; Shoot later launches
 * from that stored direction, and Launched fits out the new bullet. Settings.LevelName decides
 * which parts apply: a tutorial fighter cannot end the match, and bullets are registered with the
 * enemy in "Gameplay" alone.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The player's fighter: a press on the arena aims and fires, and the recoil carries it the other way.</summary>
public sealed class ArenaDuelPlayer : ArenaDuelFighter
{
    public const string FighterTag = "PlayerSide";

    public Node? DamageOverlay { get; set; }
    public ArenaDuelEnemy? Enemy { get; set; }

    /// <summary>The match's manager, which the duel's end is told to; the tutorial has none.</summary>
    public ArenaDuelGameManager? GameManager { get; set; }

    /// <summary>Turns screen points into the arena's.</summary>
    public Camera? MainCamera { get; set; }

    protected override void OnStart()
    {
        // The tutorial is not started from here; StartGame has a branch for it and must be called
        // by other code.
        if (Settings.LevelName == "Gameplay")
            StartGame();
        else if (Settings.LevelName == "CharacterSelect")
            StartCharacterSelect();
    }

    public override void StartGame()
    {
        if (Settings.LevelName == "Gameplay")
            SetNewCharacter(Prefs.GetInt(ArenaDuelSelectCharacter.CharacterIndexKey, 0));
        else if (Settings.LevelName == "Tutorial")
            SetNewCharacter(0);
        Node.LocalScale = Vector3.One;
        Node.LocalAngles = Vector3.Zero;
        SetBarScale(-1);
        Node.Tag = FighterTag;
        // A full cooldown lets the first press fire at once instead of after a wait.
        Cooldown = FireRate;
        After(HealthBarDelay, FillHealthBar);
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
        // The index is used unchecked, so a saved index outside the character list throws here.
        var character = Settings.Characters[index];
        CopyStats(character);
        CopyLooks(character, index);
    }

    public void FillHealthBar()
    {
        Health = MaxHealth;
        RefreshHealthUI();
    }

    protected override void OnUpdate()
    {
        if (!IsEnabled)
            return;
        Cooldown += Time.DeltaTime;
        if (IsGettingShield && !HasShield)
            GetShield();
        // The reducer scales the wait: with a FireRate of 1 and a reducer of 0.5, a press counts
        // after half a second. Without a camera the press is ignored.
        if (Input.PointerDown && Cooldown >= FireRate * CooldownReducer && (MainCamera ?? Camera.Main) is { } camera)
            RotateToShoot(camera.ScreenToWorld(Input.PointerPosition));
        Settle();
    }

    public void RotateToShoot(Vector2 mouseWorldPos)
    {
        // Reset here so that a second press cannot retrigger the animation, and again in Shoot so
        // that the wait runs from the launch.
        Cooldown = 0;
        var direction = mouseWorldPos - FirePoint.Position2D;
        Face(direction.Angle);
        ShootingDirection = direction;
        Animator?.SetTrigger("Shoot");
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
        var level = Settings.LevelName;
        if (bullet is null || level is not ("Gameplay" or "Tutorial"))
            return;
        // Bullets in both levels get the arena's events and the amplified damage. In a match the
        // enemy also receives the bullet's node and is set as its watcher.
        bullet.RandomEvents = Arena?.RandomEvents;
        bullet.Damage = BulletDamageAmplifier * BulletDamage;
        if (level == "Gameplay" && Enemy is not null)
        {
            Enemy.PlayerBullets.Add(node);
            bullet.WatchedBy = Enemy;
        }
    }

    public override void TakeDamage(float damage)
    {
        // A shield swallows the whole hit, whatever its size, before score, sound or health are
        // touched.
        if (HasShield)
        {
            LoseShield();
            return;
        }
        DamageOverlay?.Get<Animator>()?.SetTrigger("DamageOverlayTrigger");
        // Counts the full hit even beyond the health left: 10 damage at 5 health adds 10 and
        // leaves -5.
        if (ScoreCounter is not null)
            ScoreCounter.DamageTaken += damage;
        Animator?.SetTrigger("PlayerHit");
        Audio.Play(ArenaDuelArt.HitClip, 0.6f);
        Health -= damage;
        RefreshHealthUI();
        if (Health <= 0 && Settings.LevelName != "Tutorial")
            Stop();
    }

    /// <summary>Ends the duel: both stand still, the fallen fade out, and the game manager ends the match.</summary>
    public void Stop()
    {
        var opponent = Enemy;
        Halt();
        opponent?.Halt();
        // Each side's health is checked separately, so this works whichever fighter fell, and both
        // vanish if both are at zero or below.
        if (opponent is not null && opponent.Health <= 0)
            opponent.Vanish(keepsAnimator: false);
        if (Health <= 0)
            Vanish(keepsAnimator: true);
        GameManager?.EndGame();
    }
}
