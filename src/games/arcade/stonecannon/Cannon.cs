/*
 * Builds its pool of bullets and its side limits on creation, and takes the shot's power and
 * interval when the game starts. While the game is playing, OnUpdate eases the cannon towards the
 * touch, holds it within the limits and calls Shoot, which takes one idle bullet per muzzle from
 * the queue. The bullets come back through BoundHitEvent. Contacts arrive apart from this, in
 * Entered, which either finishes the game or reports a coin.
 */
namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>
/// The cannon: it rolls after the finger along a line near the bottom, keeps inside the field, fires a volley from each
/// muzzle at the fire interval while the finger is down, and ends the game when a stone touches it.
/// </summary>
public sealed class Cannon(
    GameManager gameManager,
    IPlayerInput input,
    Camera camera,
    StoneCannonSkins skins,
    Func<Node, Bullet> bulletPrefab,
    IReadOnlyList<Node> bulletPositions
) : Component
{
    public const string SmallPoolError = "生成的公告数太小了。";
    public const float MovementSpeed = 8;
    public const float BoundOffset = 0.6f;

    private const int GeneratedBulletsCount = 100;
    private const float CannonLine = 0.8f;
    private static readonly Vector3 UpperBoundScale = new(5, 1, 1);

    private readonly Queue<Bullet> _bullets = new();
    private readonly List<Bullet> _allBullets = [];
    /// <summary>
    /// Not a point: X is the left limit of the cannon's centre and Y the right one.
    /// </summary>
    private Vector2 _cameraBounds;
    private bool _canShoot = true;
    /// <summary>
    /// The seconds between volleys, so a smaller value fires faster.
    /// </summary>
    private float _shootSpeed = 0.06f;
    private int _shootPower = 1;

    public event Action<Coin>? CoinPickedUpEvent;

    public SpriteRenderer PlayerWheelLeft { get; init; } = null!;
    public SpriteRenderer PlayerWheelRight { get; init; } = null!;
    public SpriteRenderer PlayerBase { get; init; } = null!;

    /// <summary>The bar named "UpperBound" along the top, which takes the bullets back.</summary>
    public Node? UpperBound { get; init; }

    /// <summary>Keeps the two values set on the scene in place of the saved ones.</summary>
    public bool UseInspectorValues { get; init; }

    public float ShootSpeed => _shootSpeed;
    public int ShootPower => _shootPower;
    public float PosY { get; private set; }
    public Vector2 CameraBounds => _cameraBounds;
    public int IdleBullets => _bullets.Count;
    public IReadOnlyList<Bullet> Bullets => _allBullets;

    /// <summary>The pictures of the skin; the red/green scene always takes the last one, tinted to its side.</summary>
    public void Reloading(int index)
    {
        if (!StoneCannonData.IsPlain)
        {
            var tint = StoneCannonColours.CannonSide();
            foreach (var child in Node.Children)
                if (child.Get<SpriteRenderer>() is { } sprite)
                    sprite.Color = tint;
            index = skins.Wheels.Count - 1;
        }
        // The guns are read with an index clamped to the wheels, so there must be a gun for each
        // wheel.
        index = Math.Clamp(index, 0, skins.Wheels.Count - 1);
        PlayerWheelLeft.Sprite = PlayerWheelRight.Sprite = skins.Wheels[index];
        PlayerBase.Sprite = skins.Guns[index];
    }

    public void Shoot()
    {
        if (!_canShoot)
            return;
        _canShoot = false;
        Run(CanShoot(_shootSpeed));
        Audio.Play(StoneCannonArt.Shot);
        // A volley is fired whole or not at all. The wait and the sound have started by now, so a
        // volley dropped for want of bullets still costs its interval.
        if (_bullets.Count < bulletPositions.Count)
        {
            Log.Error(SmallPoolError);
            return;
        }
        foreach (var muzzle in bulletPositions)
        {
            var bullet = _bullets.Dequeue();
            bullet.Node.Position = muzzle.Position.WithZ(0);
            bullet.EnableMovement();
        }
    }

    public void CheckBounds()
    {
        var position = Node.Position;
        if (position.X < _cameraBounds.X)
            position.X = _cameraBounds.X;
        else if (position.X > _cameraBounds.Y)
            position.X = _cameraBounds.Y;
        Node.Position = position;
    }

    /// <summary>
    /// Reached through BoundHitEvent, when the bullet is already at rest. The node must carry a
    /// Bullet: a null in the queue would fail only at a later shot.
    /// </summary>
    public void AddBulletToQueue(Node bullet) => _bullets.Enqueue(bullet.Get<Bullet>()!);

    public void FinishGame() => gameManager.FinishGame();

    protected override void OnCreate()
    {
        Node.Get<Collider2D>()!.IsTrigger = true;
        Node.Get<Collider2D>()!.TriggerEntered += Entered;
        var s = camera.HalfHeight;
        var (w, h) = (Display.Size.X, Display.Size.Y);
        // This is s * w / h. With s = 5 on a screen of 1080 by 1920 it is 2.8125, which puts the
        // limits 2.2125 to either side of the camera.
        var halfWidth = 2 * s / h * w * 0.5f;
        var cx = camera.Node.Position.X;
        _cameraBounds = new(cx - halfWidth + BoundOffset, cx + halfWidth - BoundOffset);
        for (var i = 0; i < GeneratedBulletsCount; i++)
        {
            var bullet = Node.Build(() => bulletPrefab(Scenes.Active.Add("Bullet")));
            bullet.BoundHitEvent += AddBulletToQueue;
            // Put to rest before it is queued. The queue holds only idle bullets, while
            // _allBullets keeps those in flight as well.
            bullet.DisableMovement();
            _bullets.Enqueue(bullet);
            _allBullets.Add(bullet);
        }
        gameManager.GameStartedEvent += OnGameStarted;
        if (UpperBound is { } bound)
            bound.LocalScale = UpperBoundScale;
    }

    protected override void OnStart()
    {
        var s = camera.HalfHeight;
        var (w, h) = (Display.Size.X, Display.Size.Y);
        // Grows with h / w. With s = 5, a screen of 1920 by 1080 gives 5.625 and a line at -2.25;
        // 1080 by 1920 gives about 17.8, and the line is held at -4.
        var height = 2 * s / w * h;
        Log.Info($"{height}");
        // Never below the view, however tall the screen.
        PosY = MathF.Max(height * -0.5f * CannonLine, -CannonLine * s);
        Node.Position = Node.Position with { Y = PosY };
    }

    protected override void OnUpdate()
    {
        if (!gameManager.IsPlaying)
            return;
        var position = Node.Position;
        var target = input.GetTouchPointX();
        // Covers a share of the way left: at 0.02 seconds a frame, 0.16 of it. The clamp matters
        // for frames longer than 0.125 seconds, where the cannon would otherwise overshoot the
        // finger.
        position.X += (target - position.X) * Math.Clamp(MovementSpeed * Time.DeltaTime, 0, 1);
        Node.Position = position with { Y = PosY };
        CheckBounds();
        if (Input.PointerHeld)
            Shoot();
    }

    private void OnGameStarted()
    {
        // Read when play starts and not on creation, so that values saved in between count.
        if (!UseInspectorValues)
            (_shootPower, _shootSpeed) = (StoneCannonData.GetShootPower(), StoneCannonData.GetShootSpeed());
        foreach (var bullet in _bullets)
            bullet.ShootPower = _shootPower;
    }

    private IEnumerable<Wait> CanShoot(float time)
    {
        // The interval is rounded up to whole frames: 0.05 seconds at 0.02 a frame takes three
        // frames. Zero or less allows the next volley without a wait.
        while (time > 0)
        {
            time -= Time.DeltaTime;
            yield return Wait.Frame;
        }
        _canShoot = true;
    }

    private void Entered(Contact contact)
    {
        // Once the game is finished, a second stone cannot finish it again and coins are no longer
        // picked up.
        if (gameManager.IsGameFinished)
            return;
        var other = contact.Other.Node;
        if (
            other.Name.Contains(StoneCannonNames.Stone, StringComparison.Ordinal)
            && other.Get<StoneBlock>() is { } stone
        )
        {
            stone.DisableMovement();
            FinishGame();
        }
        else if (other.Name.Contains(StoneCannonNames.Coin, StringComparison.Ordinal) && other.Get<Coin>() is { } coin)
        {
            Audio.Play(StoneCannonArt.PickedUpCoin);
            // Listeners receive the coin before OnPickedUp is called on it, so they can still read
            // its value first.
            CoinPickedUpEvent?.Invoke(coin);
            coin.OnPickedUp();
        }
    }
}
