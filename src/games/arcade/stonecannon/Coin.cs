namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>
/// A coin carried hidden by a stone. It is credited each time it becomes active, which first happens when its stone
/// breaks and throws it; then it only falls away.
/// </summary>
public sealed class Coin(GameManager gameManager, Vector2 thrownVelocity) : Component
{
    public const int CoinValue = 5;

    private const float Lifetime = 2;

    private Body2D _rb2D = null!;
    private Collider2D _collider2D = null!;

    public int Value => CoinValue;

    public void ThrowThisCoin()
    {
        Node.SetParent(null, keepWorldPose: true);
        Node.Active = true;
        _collider2D.IsTrigger = false;
        _rb2D.Kind = BodyKind.Dynamic;
        _rb2D.Velocity = thrownVelocity;
    }

    public void OnPickedUp() => Node.Destroy();

    protected override void OnCreate()
    {
        _rb2D = Node.Get<Body2D>()!;
        _collider2D = Node.Get<Collider2D>()!;
    }

    protected override void OnEnable()
    {
        var coins = StoneCannonData.GetCoinsCount() + Value;
        StoneCannonData.SetCoinsCount(coins);
        gameManager.GameBase.SetValueText(1, ShortNumber.Of(coins));
        _collider2D.Enabled = false;
        Node.DestroyAfter(Lifetime);
    }
}
