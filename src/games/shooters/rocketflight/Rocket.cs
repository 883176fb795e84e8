/*
 * Moves the rocket and turns its contacts into points, lost fuel, filled bars or the end of the
 * run. OnUpdate picks a destination, on the figure of eight while Tutorial is set or under the
 * pointer in play, and MoveAndTurn closes in on it. Touched sorts contacts by name, tag and the
 * shield and power flags, and calls GameOver for a deadly one. GameOver hides the rocket and
 * starts PreGameOver, which changes the state and, after a pause, hands over to the game manager.
 * ResetPlayer shows the rocket again for the next flight.
 */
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

    public float Speed { get; init; } = 2;
    public float RotationSpeed { get; init; } = 8;
    public bool Tutorial { get; set; }
    public required SpriteRenderer SpriteRenderer { get; init; }
    public required IReadOnlyList<Sprite> PlayerSprites { get; init; }
    public required Node DragIndicator { get; init; }
    public FillBar FuelManager { get; set; } = null!;
    public FillBar ShieldManager { get; set; } = null!;
    public FillBar PowerManager { get; set; } = null!;
    public required Node SmokeParticles { get; init; }
    public required Node ShieldParticles { get; init; }
    public required Node PowerParticles { get; init; }
    public bool ShieldActive { get; set; }
    public bool PowerActive { get; set; }
    public required Func<Node> ExplosionSmokePrefab { get; init; }
    public required Func<Node> ExplosionRocketPrefab { get; init; }

    private Vector3 _destination;
    private float _scale;

    public void GameOver()
    {
        // PreGameOver moves the state on, so that a later contact does not end the same run twice.
        if (!managers.IsPlaying)
            return;
        SpriteRenderer.Enabled = false;
        SmokeParticles.Active = ShieldParticles.Active = PowerParticles.Active = false;
        ShieldActive = PowerActive = false;
        managers.Sound.PowerSoundChangeState(false);
        managers.Sound.ShieldSoundChangeState(false);
        managers.Sound.PlayEffects(AudioManager.RocketExplode);
        Explode();
        Run(PreGameOver(PreGameOverSeconds));
    }

    public void ResetPlayer()
    {
        Node.Position = new(0, 0, Node.Position.Z);
        _destination = Node.Position;
        SpriteRenderer.Enabled = true;
        // Back to the figure of eight; OnUpdate clears the flag once play begins.
        Tutorial = true;
        SmokeParticles.Active = true;
        FuelManager.ResetFill();
    }

    public IEnumerable<Wait> PreGameOver(float delay)
    {
        managers.UI.GameState = GameState.PreGameOver;
        yield return Wait.Seconds(delay);
        managers.Game.PreGameOver();
    }

    public IEnumerable<Wait> Flicker()
    {
        SpriteRenderer.Color = FlickerTint;
        yield return Wait.Seconds(FlickerSeconds);
        SpriteRenderer.Color = Color.White;
    }

    /// <summary>The solid crash: into a deadly wall without a shield.</summary>
    public void Crashed(Node other)
    {
        if (!managers.IsPlaying || other.Tag != RocketFlightTags.Deadly || ShieldActive)
            return;
        SpriteRenderer.Enabled = false;
        // Called directly, so this ending has neither the explosion nor the pause of GameOver.
        managers.Game.PreGameOver();
    }

    public void Touched(Node other)
    {
        // A doomed node is already on its way out, so it must not score or hurt a second time.
        if (!managers.IsPlaying || other.IsDoomed)
            return;
        var name = other.Name;
        var isEnemy = name.Contains("Enemy", StringComparison.Ordinal);
        // The order of the branches decides: with power on, an enemy is smashed before the deadly
        // test can end the run, and a bullet costs fuel before that test is reached. With the
        // shield on and no power, bullets and enemies fall through to the pick-up tests.
        if ((other.Tag == RocketFlightTags.Smashable || isEnemy) && PowerActive)
        {
            other.Destroy();
            managers.Sound.PlayEffects(AudioManager.RocketExplode);
            Explode();
            if (isEnemy)
            {
                managers.Roster.RemoveEnemy(other, other.Require<EnemyShip>().EnemyId);
                managers.Score.UpdateScore(EnemyPoints);
            }
            else
                managers.Score.UpdateScore(SmashPoints);
        }
        else if (name.Contains("Bullet", StringComparison.Ordinal) && !ShieldActive)
        {
            FuelManager.ReduceFill(BulletFuel);
            other.Destroy();
            managers.Sound.PlayEffects(AudioManager.PlayerHit);
            Run(Flicker());
        }
        else if ((isEnemy || other.Tag is RocketFlightTags.Deadly or RocketFlightTags.Smashable) && !ShieldActive)
        {
            SpriteRenderer.Enabled = false;
            GameOver();
        }
        else if (name.Contains("StarCoin", StringComparison.Ordinal))
        {
            other.Require<Collectable>().CollectItem();
            managers.Sound.PlayEffects(AudioManager.Coin);
            managers.Score.UpdateScore(CoinPoints);
        }
        else if (name.Contains("FuelPowerShield", StringComparison.Ordinal))
        {
            var item = other.Require<Collectable>();
            item.CollectItem();
            // Any type other than power and shield fills the tank.
            var bar = item.ItemType switch
            {
                ItemType.Power => PowerManager,
                ItemType.Shield => ShieldManager,
                _ => FuelManager,
            };
            bar.FillIndic();
            managers.Sound.PlayEffects(AudioManager.Coin);
            managers.Score.UpdateScore(ItemPoints);
        }
    }

    protected override void OnStart()
    {
        _destination = Node.Position;
        Tutorial = true;
        ShowSkin(Prefs.GetInt(RocketFlightKeys.SelectedRocket));
    }

    /// <summary>
    /// An id outside the list shows the nearest end: with eight pictures, -1 gives the first and 8
    /// the last. An empty list makes Clamp throw.
    /// </summary>
    public void ShowSkin(int id) => SpriteRenderer.Sprite = PlayerSprites[Math.Clamp(id, 0, PlayerSprites.Count - 1)];

    protected override void OnUpdate()
    {
        if (Tutorial)
        {
            var t = Time.Elapsed;
            // Shrinks the curve towards its crossing. At t = 0 the scale is 1 and the target (3,
            // 0); at t = pi/4 the target is about (1.41, 1); at t = pi/2 the scale is 0.5 and the
            // target the centre.
            _scale = 2 / (3 - MathF.Cos(2 * t));
            _destination = new(3 * _scale * MathF.Cos(t), 1.5f * _scale * MathF.Sin(2 * t), 0);
            MoveAndTurn();
            if (managers.IsPlaying)
                Tutorial = false;
        }
        else if (managers.IsPlaying && Input.PointerHeld)
        {
            _destination = managers.Camera.ScreenToWorld(Input.PointerPosition).WithZ(0);
            DragIndicator.Position = _destination;
            MoveAndTurn();
        }
        DragIndicator.Active = Input.PointerHeld;
    }

    private void MoveAndTurn()
    {
        var position = Node.Position;
        // Covers a share of the way left, so the rocket slows as it nears: at speed 2 and a frame
        // of 0.02 seconds, 4 percent. The clamp keeps a very long frame from carrying it past the
        // target.
        position += (_destination - position) * Maths.Clamp01(Speed * Time.DeltaTime);
        Node.Position = position;
        var d = _destination - position;
        // The picture points up while angle 0 points right, hence the 90 taken off: a target
        // straight above gives 90 - 90 = 0.
        var target = Quaternion.Euler(0, 0, MathF.Atan2(d.Y, d.X) * Maths.ToDegrees - 90);
        Node.Rotation = Maths.Slerp(Node.Rotation, target, RotationSpeed * Time.DeltaTime);
    }

    private void Explode()
    {
        var at = Node.Position;
        Node.Build(() => ExplosionSmokePrefab().At(at));
        Node.Build(() => ExplosionRocketPrefab().At(at));
    }
}
