namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The rocket: a figure of eight in the menus, after the finger in play, and what its contacts do.</summary>
internal sealed class Rocket(Managers managers) : Component
{
    public const float PreGameOverSeconds = 1;
    public const float FlickerSeconds = 0.05f;
    public const int EnemyPoints = 50;
    public const int SmashPoints = 10;
    public const int CoinPoints = 1;
    public const int ItemPoints = 2;

    /// <summary>A bullet costs a tenth of the tank.</summary>
    public const float BulletFuel = 10;

    private static readonly Color FlickerTint = new(1, 0.7f, 0.7f, 0.7f);

    public float speed { get; init; } = 2;
    public float rotationSpeed { get; init; } = 8;
    public bool tutorial { get; set; }
    public required SpriteRenderer spriteRenderer { get; init; }
    public required IReadOnlyList<Sprite> playerSprites { get; init; }
    public required Node dragIndicator { get; init; }
    public FillBar fuelManager { get; set; } = null!;
    public FillBar shieldManager { get; set; } = null!;
    public FillBar powerManager { get; set; } = null!;
    public required Node smokeParticles { get; init; }
    public required Node shieldParticles { get; init; }
    public required Node powerParticles { get; init; }
    public bool shieldActive { get; set; }
    public bool powerActive { get; set; }
    public required Func<Node> explosionSmokePrefab { get; init; }
    public required Func<Node> explosionRocketPrefab { get; init; }

    private Vector3 destination;
    private float scale;

    public void GameOver()
    {
        if (!managers.IsPlaying)
            return;
        spriteRenderer.Enabled = false;
        smokeParticles.Active = shieldParticles.Active = powerParticles.Active = false;
        shieldActive = powerActive = false;
        managers.Sound.PowerSoundChangeState(false);
        managers.Sound.ShieldSoundChangeState(false);
        managers.Sound.PlayEffects(AudioManager.rocketExplode);
        Explode();
        Run(PreGameOver(PreGameOverSeconds));
    }

    public void ResetPlayer()
    {
        Node.Position = new(0, 0, Node.Position.Z);
        destination = Node.Position;
        spriteRenderer.Enabled = true;
        tutorial = true;
        smokeParticles.Active = true;
        fuelManager.ResetFill();
    }

    public IEnumerable<Wait> PreGameOver(float delay)
    {
        managers.UI.gameState = GameState.PREGAMEOVER;
        yield return Wait.Seconds(delay);
        managers.Game.PreGameover();
    }

    public IEnumerable<Wait> Flicker()
    {
        spriteRenderer.Color = FlickerTint;
        yield return Wait.Seconds(FlickerSeconds);
        spriteRenderer.Color = Color.White;
    }

    /// <summary>The solid crash: into a deadly wall without a shield.</summary>
    public void Crashed(Node other)
    {
        if (!managers.IsPlaying || other.Tag != "Finish" || shieldActive)
            return;
        spriteRenderer.Enabled = false;
        managers.Game.PreGameover();
    }

    public void Touched(Node other)
    {
        if (!managers.IsPlaying || other.IsDoomed)
            return;
        var name = other.Name;
        var isEnemy = name.Contains("Enemy", StringComparison.Ordinal);
        if ((other.Tag == "Respawn" || isEnemy) && powerActive)
        {
            other.Destroy();
            managers.Sound.PlayEffects(AudioManager.rocketExplode);
            Explode();
            if (isEnemy)
            {
                managers.Pooler.RemoveEnemy(other, other.Require<EnemyShip>().enemyId);
                managers.Score.UpdateScore(EnemyPoints);
            }
            else
                managers.Score.UpdateScore(SmashPoints);
        }
        else if (name.Contains("Bullet", StringComparison.Ordinal) && !shieldActive)
        {
            fuelManager.ReduceFill(BulletFuel);
            other.Destroy();
            managers.Sound.PlayEffects(AudioManager.playerHit);
            Run(Flicker());
        }
        else if ((isEnemy || other.Tag is "Finish" or "Respawn") && !shieldActive)
        {
            spriteRenderer.Enabled = false;
            GameOver();
        }
        else if (name.Contains("StarCoin", StringComparison.Ordinal))
        {
            other.Require<Collectable>().CollectItem();
            managers.Sound.PlayEffects(AudioManager.coin);
            managers.Score.UpdateScore(CoinPoints);
        }
        else if (name.Contains("FuelPowerShield", StringComparison.Ordinal))
        {
            var item = other.Require<Collectable>();
            item.CollectItem();
            var bar = item.itemType switch
            {
                ItemType.POWER => powerManager,
                ItemType.SHIELD => shieldManager,
                _ => fuelManager,
            };
            bar.FillIndic();
            managers.Sound.PlayEffects(AudioManager.coin);
            managers.Score.UpdateScore(ItemPoints);
        }
    }

    protected override void OnStart()
    {
        destination = Node.Position;
        tutorial = true;
        ShowSkin(Prefs.GetInt(RocketFlightKeys.SELECTED_ROCKET));
    }

    public void ShowSkin(int id) => spriteRenderer.Sprite = playerSprites[Math.Clamp(id, 0, playerSprites.Count - 1)];

    protected override void OnUpdate()
    {
        if (tutorial)
        {
            var t = Time.Elapsed;
            scale = 2 / (3 - MathF.Cos(2 * t));
            destination = new(3 * scale * MathF.Cos(t), 1.5f * scale * MathF.Sin(2 * t), 0);
            MoveAndTurn();
            if (managers.IsPlaying)
                tutorial = false;
        }
        else if (managers.IsPlaying && Input.PointerHeld)
        {
            destination = managers.Camera.ScreenToWorld(Input.PointerPosition).WithZ(0);
            dragIndicator.Position = destination;
            MoveAndTurn();
        }
        dragIndicator.Active = Input.PointerHeld;
    }

    private void MoveAndTurn()
    {
        var position = Node.Position;
        position += (destination - position) * Maths.Clamp01(speed * Time.DeltaTime);
        Node.Position = position;
        var d = destination - position;
        var target = Quaternion.Euler(0, 0, MathF.Atan2(d.Y, d.X) * Maths.ToDegrees - 90);
        Node.Rotation = Maths.Slerp(Node.Rotation, target, rotationSpeed * Time.DeltaTime);
    }

    private void Explode()
    {
        var at = Node.Position;
        Node.Build(() => explosionSmokePrefab().At(at));
        Node.Build(() => explosionRocketPrefab().At(at));
    }
}
