namespace Lumora.Games.Shooters.SkyShooter;

/// <summary>The player's plane: it follows the finger or the stick sideways and fires volleys upwards by itself.</summary>
public sealed class PlayerShip : Component
{
    /// <summary>Beyond this x the stick puts the plane back in the middle.</summary>
    public const float StickRange = 4.5f;

    /// <summary>World units a frame at the stick's full tilt.</summary>
    private const float StickStep = 0.1f;

    private readonly SkyShooterGame _gameManager;
    private float _timer;

    public PlayerShip(SkyShooterGame gameManager, Collider2D collider)
    {
        _gameManager = gameManager;
        collider.TriggerEntered += OnEntered;
    }

    public required SpriteRenderer BgSpriteRenderer { get; init; }
    public float Smoothing { get; init; } = 1;
    public float FireSpeed { get; init; } = 1;
    public required Func<Node> Bullet { get; init; }
    public required Node BulletPoint1 { get; init; }
    public required Node BulletPoint2 { get; init; }
    public required Node BulletPoint3 { get; init; }
    public required IReadOnlyList<Sprite> RightSprites { get; init; }
    public required IReadOnlyList<Sprite> Backgrounds { get; init; }
    public required SpriteRenderer LeftSpriteRenderer { get; init; }
    public required SpriteRenderer RightSpriteRenderer { get; init; }
    public required AudioClip BulletClip { get; init; }

    /// <summary>The difficulty of the current game.</summary>
    public int SkyShooterDifficultyDropdown { get; private set; }

    /// <summary>A coin flip gives one layer red and the other blue.</summary>
    public static void PaintLayers(SpriteRenderer left, SpriteRenderer right)
    {
        var heads = Rng.Range(0, 2) == 0;
        (left.Color, right.Color) = heads ? (Color.Red, Color.Blue) : (Color.Blue, Color.Red);
    }

    /// <summary>The muzzles that one volley fires from at a difficulty.</summary>
    public IReadOnlyList<Node> Muzzles(int difficulty) =>
        difficulty switch
        {
            2 => [BulletPoint1, BulletPoint2, BulletPoint3],
            1 => [BulletPoint2, BulletPoint3],
            _ => [BulletPoint1],
        };

    public void StartInit(int diff)
    {
        SkyShooterDifficultyDropdown = diff;
        PaintLayers(LeftSpriteRenderer, RightSpriteRenderer);
        LeftSpriteRenderer.Sprite = RightSpriteRenderer.Sprite = Rng.Pick(RightSprites);
        BgSpriteRenderer.Sprite = Rng.Pick(Backgrounds);
    }

    protected override void OnUpdate()
    {
        if (!_gameManager.IsStartGame)
            return;
        var position = Node.Position;
        if (Input.PointerHeld)
        {
            var t = Math.Clamp(Smoothing * Time.DeltaTime, 0, 1);
            var target = Camera.Main.ScreenToWorld(Input.PointerPosition).X;
            position.X += (target - position.X) * t;
        }
        if (InputDevices.Current.Model == InputModel.Gamepad)
            position.X = position.X is > -StickRange and < StickRange
                ? position.X + GameControls.LeftStick().X * StickStep
                : 0;
        Node.Position = position;

        _timer += Time.DeltaTime;
        if (_timer < FireSpeed)
            return;
        foreach (var muzzle in Muzzles(SkyShooterDifficultyDropdown))
            _gameManager.BulletFire(muzzle, BulletType.PlayerBullet, Bullet);
        Audio.Play(BulletClip);
        _timer = 0;
    }

    // Only enemies, bosses and their bullets reach the plane: its own bullets fly on a layer it ignores.
    private void OnEntered(Contact contact)
    {
        var other = contact.OtherRoot;
        if (!Node.Active || !other.Active)
            return;
        _gameManager.ExplodeAt(other);
        _gameManager.ExplodeAt(Node);
        other.Active = Node.Active = false;
        _gameManager.GameOver();
    }
}
