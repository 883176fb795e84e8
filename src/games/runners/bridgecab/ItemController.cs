/*
 * Carries a coin from its pool and back through one routine, ScaleUp, which OnSetup starts. The
 * coin grows, then spins and looks for the taxi on each frame until it is collected or too far
 * away. Either way Leave returns it to the pool's node and hides it. OnSetup does not switch the
 * node on, and a node found inactive once grown ends the routine.
 */
namespace Lumora.Games.Runners.BridgeCab;

/// <summary>A coin on a bridge piece: it grows in, spins, and is collected when the taxi's box meets it.</summary>
internal sealed class ItemController(LevelPieces pieces, ItemType itemType, MeshRenderer meshRenderer) : Component
{
    public const float MinRotatingSpeed = 150;
    public const float MaxRotatingSpeed = 350;
    public const float GrowSeconds = 0.25f;
    public const float RecycleDistance = 25;

    public ItemType ItemType => itemType;
    public float RotatingSpeed { get; private set; }

    public static ItemController Create(Node pool, LevelPieces pieces, ItemType type)
    {
        var node = pool.AddChild($"{type}");
        var renderer = node.AddChild("Model").At(0, 0.35f, 0).Scaled(0.8f).Add(new MeshRenderer(BridgeCabModels.Coin));
        return node.Add(new ItemController(pieces, type, renderer));
    }

    public void OnSetup()
    {
        RotatingSpeed = Rng.Range(MinRotatingSpeed, MaxRotatingSpeed);
        Node.LocalScale = Vector3.Zero;
        StopRoutines();
        Run(ScaleUp());
    }

    private IEnumerable<Wait> ScaleUp()
    {
        for (var t = 0f; t < GrowSeconds; )
        {
            t += Time.DeltaTime;
            // Eases out: halfway, at 0.125 s, the scale is 1 + (-0.5)^3 = 0.875.
            Node.LocalScale = Vector3.One * Math.Clamp(1 + MathF.Pow(t / GrowSeconds - 1, 3), 0, 1);
            yield return Wait.Frame;
        }
        // The taxi is looked for only from here on, so a coin still growing cannot be collected.
        while (Node.Active)
        {
            Node.Angles += new Vector3(0, RotatingSpeed * Time.DeltaTime, 0);
            var box = meshRenderer.Bounds;
            if (
                Physics3D.OverlapBox(box.Center, box.Size, Layers.Mask(BridgeCabLayers.Player), rotation: Node.Rotation)
                    is not null
                && itemType == ItemType.Coin
            )
            {
                pieces.Services.PlaySound("collectCoinItem");
                pieces.Services.CoinManager.AddCollectedCoins(1);
                pieces.Effects.PlayCollectCoinItemEffect(box.Center);
                Leave();
                yield break;
            }
            // The distance has no direction, so a coin 25 units ahead goes back just as one behind
            // does. Once the taxi is no longer living, coins stay where they are.
            var player = pieces.Player;
            if (
                player.PlayerState == PlayerState.Living
                && Vector3.Distance(player.Node.Position, Node.Position) >= RecycleDistance
            )
            {
                Leave();
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    private void Leave()
    {
        // Taken off its parent, so that moving or hiding the bridge piece no longer affects a coin
        // waiting for reuse.
        Node.SetParent(pieces.Node, keepWorldPose: true);
        Node.Active = false;
    }
}
