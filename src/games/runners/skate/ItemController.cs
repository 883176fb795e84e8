/*
 * Runs a pickup from being switched on until it is collected or left behind. Each frame OnUpdate
 * spins it, tests its box against the player layer, and then checks whether it has fallen behind;
 * both endings go through Leave, which frees it for reuse. Coins also run a routine that only
 * moves them, so a flying coin is still collected by the overlap test in OnUpdate.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Skate;

/// <summary>
/// A coin, magnet or shield spinning in its lane, picked up when the skater's rider or board touches it, in any state of
/// his. Coins ahead fly to him while his magnet is on, and keep flying once they have started.
/// </summary>
internal sealed class ItemController(LevelPieces pieces, ItemType itemType, MeshRenderer meshRenderer) : Component
{
    public const float MinRotatingSpeed = 150;
    public const float MaxRotatingSpeed = 350;
    public const float RecycleDistance = 20;
    public const float MagnetReach = 50;
    public const float FlySpeed = 150;

    public ItemType ItemType => itemType;
    public float RotatingSpeed { get; private set; }

    protected override void OnEnable()
    {
        // Drawn again at each switching on, so a reused item gets a new speed and a coin starts a
        // new wait for the magnet.
        RotatingSpeed = Rng.Range(MinRotatingSpeed, MaxRotatingSpeed);
        if (itemType == ItemType.Coin)
            Run(MovingToPlayer());
    }

    protected override void OnUpdate()
    {
        Node.Angles += new Vector3(0, RotatingSpeed * Time.DeltaTime, 0);
        var box = meshRenderer.Bounds;
        if (
            Physics3D.OverlapBox(box.Center, box.Size, Layers.Mask(SkateLayers.Player), rotation: Node.Rotation)
            is not null
        )
        {
            Collect(box.Center);
            // A collected item has already left, so the distance check is skipped.
            return;
        }
        // With a living skater at z 100, an item at z 80 or less leaves.
        if (
            pieces.Player is { PlayerState: SkaterState.Living } player
            && Node.Position.Z <= player.Node.Position.Z - RecycleDistance
        )
            Leave();
    }

    private void Collect(Vector3 at)
    {
        var player = pieces.Player!;
        switch (itemType)
        {
            case ItemType.Shield:
                pieces.Services.PlaySound("enableShieldMode");
                pieces.Effects.PlayCollectShieldItemEffect(at);
                player.ActiveShieldMode();
                break;
            case ItemType.Magnet:
                pieces.Services.PlaySound("enableMagnetMode");
                // A magnet also counts as one coin.
                pieces.Services.CoinManager.AddCollectedCoins(1);
                pieces.Effects.PlayCollectMagnetItemEffect(at);
                player.ActiveMagnetMode();
                break;
            default:
                pieces.Services.PlaySound("collectCoinItem");
                pieces.Services.CoinManager.AddCollectedCoins(1);
                pieces.Effects.PlayCollectCoinItemEffect(at);
                break;
        }
        Leave();
    }

    private void Leave()
    {
        // Taken out from under whatever node it was placed on, keeping its world pose, before it
        // goes idle.
        Node.SetParent(pieces.Node, keepWorldPose: true);
        Node.Active = false;
    }

    private IEnumerable<Wait> MovingToPlayer()
    {
        yield return Wait.Frame;
        var player = pieces.Player!;
        // Only coins strictly ahead qualify: with the skater at z 100, those above 100 and up to
        // 150.
        while (!(player.IsActiveMagnetMode && Node.Position.Z - player.Node.Position.Z is > 0 and <= MagnetReach))
            yield return Wait.Frame;
        // The magnet is not asked about again here; flight ends once the game is no longer
        // playing.
        while (pieces.Manager.GameState == GameState.Playing)
        {
            var towards = player.Node.Position - Node.Position;
            // Normalizing a vector of zero length would give NaN and spoil the position.
            if (towards.Length() >= 0.00001f)
                Node.Position += Vector3.Normalize(towards) * FlySpeed * Time.DeltaTime;
            yield return Wait.Frame;
        }
    }
}
