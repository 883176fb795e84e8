/*
 * Runs a stone from hidden piece to breaking. A parent's start puts its pieces to sleep, and its
 * break wakes them, detaches them and sends them flying through EnableMovement. Bullets arrive in
 * Entered, which reports the damage, lowers the hit points and, when they run out, calls
 * StoneBroken. The Hit trigger is set on an animator found on the picture's node, which may have
 * none.
 */
namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>
/// A stone with hit points: every bullet crossing it takes its power off, and at nought it breaks, lets out the smaller
/// stones it carried hidden and throws its coins.
/// </summary>
public sealed class StoneBlock(
    GameManager gameManager,
    SpriteRenderer picture,
    WorldText hpText,
    IReadOnlyList<StoneBlock> childStones,
    IReadOnlyList<Coin> coins,
    Vector2 startFlyingVelocity
) : Component
{
    public const string HitTriggerParameter = "Hit";
    public const int StartHp = 20;

    private Body2D _rb2D = null!;
    private Collider2D _collider2D = null!;
    private Animator? _animator;
    private int _hp = StartHp;

    public event Action? OnBrokenEvent;
    public event Action<float>? OnBulletHitEvent;

    public IReadOnlyList<StoneBlock> ChildStones => childStones;
    public IReadOnlyList<Coin> Coins => coins;
    public int Hp => _hp;
    public string HpText => hpText.Text;
    public SpriteRenderer Picture => picture;
    public bool IsMoving => _rb2D.Kind == BodyKind.Dynamic;

    public void UpdateHitPoints(int hitPoints)
    {
        _hp = hitPoints;
        // The red/green scene writes the number in black; the plain scene leaves the label its own
        // colour.
        if (!StoneCannonData.IsPlain)
            hpText.Color = Color.Black;
        hpText.Text = ShortNumber.Of(_hp);
    }

    /// <summary>What a hit scores: the bullet's power, but never more than the hit points left.</summary>
    public static int Damage(int hp, int power) => hp - power < 0 ? hp : power;

    public void StoneBroken()
    {
        // Pieces and coins go first, since both detach themselves from this node and must no
        // longer hang under it when it is destroyed.
        DropChildStones();
        DropCoins();
        Audio.Play(StoneCannonArt.Crash);
        OnBrokenEvent?.Invoke();
        Node.Destroy();
    }

    public void DropChildStones()
    {
        foreach (var child in childStones)
        {
            child.Node.Active = true;
            child.Node.SetParent(null, keepWorldPose: true);
            child.EnableMovement();
        }
    }

    public void DropCoins()
    {
        foreach (var coin in coins)
            coin.ThrowThisCoin();
    }

    public void EnableMovement()
    {
        // Needed here as well as in OnCreate, because the fields may still be null when a parent
        // calls in.
        Bind();
        _collider2D.IsTrigger = false;
        _rb2D.Kind = BodyKind.Dynamic;
        _rb2D.Velocity = startFlyingVelocity;
    }

    public void DisableMovement()
    {
        Bind();
        _collider2D.IsTrigger = true;
        _rb2D.Kind = BodyKind.Kinematic;
        _rb2D.Velocity = Vector2.Zero;
        _rb2D.AngularVelocity = 0;
    }

    protected override void OnCreate()
    {
        Bind();
        _collider2D.TriggerEntered += Entered;
    }

    protected override void OnStart()
    {
        foreach (var child in childStones)
        {
            // Inactive and kinematic until DropChildStones undoes both.
            child.Node.Active = false;
            child.DisableMovement();
        }
        if (gameManager.Sprites.Count > 0)
            picture.Sprite = gameManager.Sprites[Rng.Range(0, gameManager.Sprites.Count)];
        if (StoneCannonData.IsPlain)
            return;
        var (level, difficulty) = (
            Prefs.GetInt(StoneCannonColours.LevelKey),
            Prefs.GetInt(StoneCannonColours.DifficultyKey)
        );
        Log.Info($"{level} {difficulty}");
        // Choices outside the table give null, and the picture then keeps its colour.
        if (StoneCannonColours.StoneSide(level, difficulty) is { } tint)
            picture.Color = tint;
    }

    /// <summary>Takes the parts on first use, since a hidden piece may be asked to stop before it has woken.</summary>
    private void Bind()
    {
        if (_rb2D is not null)
            return;
        _rb2D = Node.Get<Body2D>()!;
        _collider2D = Node.Get<Collider2D>()!;
        _animator = picture.Node.Get<Animator>();
    }

    private void Entered(Contact contact)
    {
        // A stone already being destroyed ignores further bullets, so its pieces and coins are not
        // let out twice.
        if (gameManager.IsGameFinished || Node.IsDoomed)
            return;
        var other = contact.Other.Node;
        if (
            !other.Name.Contains(StoneCannonNames.Bullet, StringComparison.Ordinal)
            || other.Get<Bullet>() is not { } bullet
        )
            return;
        // Both numbers are taken before anything changes, so the score sees the hit points from
        // before the hit. With 3 left and a power of 5, the damage is 3, the hit points become -2
        // and the stone breaks.
        var (p, h) = (bullet.ShootPower, _hp);
        OnBulletHitEvent?.Invoke(Damage(h, p));
        UpdateHitPoints(h - p);
        _animator?.SetTrigger(HitTriggerParameter);
        if (_hp < 1)
            StoneBroken();
    }
}
