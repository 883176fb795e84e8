/*
 * Drives a pickup from placement to collection. InitValues must run each time the item is placed,
 * as pooled items come back with old values. OnUpdate then spins it and, for a coin, looks for the
 * magnet, while the collider's trigger leads to Collect, which applies the effect and hides the
 * item for reuse.
 */
namespace Lumora.Games.Runners.Snake;

/// <summary>A spinning coin, shield or magnet; a coin flies to the head once a magnet catches it.</summary>
internal sealed class CubeSnakeItemController(
    CubeSnakeItemType itemType,
    CubeSnakeInGameManager manager,
    CubeSnakePlayerController player,
    Collider3D collider
) : Component
{
    public const float MinRotatingSpeed = 150;
    public const float MaxRotatingSpeed = 350;
    public const float MagnetReach = 20;
    public const float FlyingSpeed = 50;
    private const float EffectHeight = 1.4f;

    private float _rotatingSpeed;
    private bool _isHitPlayer;
    private bool _isWatching;

    public CubeSnakeItemType ItemType => itemType;
    public bool IsFlying { get; private set; }

    public void InitValues()
    {
        _rotatingSpeed = Rng.Range(MinRotatingSpeed, MaxRotatingSpeed);
        (_isHitPlayer, IsFlying, _isWatching) = (false, false, false);
        // Only coins ever start watching, so shields and magnets never fly. The watch begins one
        // frame's time after placement.
        if (itemType == CubeSnakeItemType.Coin)
            After(Time.DeltaTime, () => _isWatching = true);
    }

    protected override void OnCreate() =>
        collider.TriggerEntered += contact =>
        {
            // The flag and the active check keep a repeated contact from collecting the item
            // twice.
            if (contact.Other.Node.Get<CubeSnakePlayerController>() is not null && !_isHitPlayer && Node.Active)
                Collect();
        };

    protected override void OnDisable() => (_isWatching, IsFlying) = (false, false);

    protected override void OnUpdate()
    {
        Node.RotateInWorld(Vector3.Up, _rotatingSpeed * Time.DeltaTime);
        if (_isWatching && !IsFlying)
        {
            var head = player.Node.Position;
            var ahead = Node.Position.Z - head.Z;
            // Caught only while ahead of the head and within reach: with the head at z 100 in the
            // middle, a coin at x 4.8, z 115 is about 15.8 away and flies, while one at z 120 is
            // about 20.6 away and stays. Once set, the flag holds even if the magnet runs out.
            IsFlying = player.IsOnMagnetMode && ahead > 0 && Vector3.Distance(Node.Position, head) <= MagnetReach;
        }
        if (IsFlying)
            Node.Position = Maths.MoveTowards(Node.Position, player.Node.Position, FlyingSpeed * Time.DeltaTime);
    }

    private void Collect()
    {
        _isHitPlayer = true;
        var services = manager.Services;
        var top = Node.Position + Vector3.Up * EffectHeight;
        switch (itemType)
        {
            case CubeSnakeItemType.Magnet:
                services.PlayOneSound("enableMagnetMode");
                // A magnet taken while the mode is on is used up without starting it again;
                // shields below follow the same rule.
                if (!player.IsOnMagnetMode)
                    player.SetMagnetMode(true);
                break;
            case CubeSnakeItemType.Shield:
                services.PlayOneSound("enableShield");
                manager.Effects.CreateShieldCollectEffect(top);
                if (!player.IsImmortal)
                    player.EnableAllShields();
                break;
            default:
                services.PlayOneSound("collectCoin");
                services.CoinManager.AddCollectedCoins(1);
                manager.Effects.CreateCoinCollectEffect(top);
                break;
        }
        // Hiding comes last: it returns the item to the pool, and OnDisable clears the flying
        // state.
        Node.Active = false;
    }
}
