/*
 * Runs a pooled pick-up from the moment it is switched on until the ship touches it. Enabling
 * starts the spin and, for a coin, a watch that hands over to the pull once the magnet reaches it.
 * The touch plays the sound and the burst, pays for a coin and switches the node off. The routines
 * read the ship and the game state through the manager given to Connect.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>A pick-up: it spins; a coin also flies to the ship while the magnet is on and it is near enough.</summary>
public sealed class HoverItemController(HoverItemType itemType, ShopParts shop, Sound item) : Component
{
    public const float SpinPerFrame = 5;
    public const float PullGain = 2;

    private HoverGameManager _manager = null!;

    public HoverItemType ItemType => itemType;
    public bool IsPulled { get; private set; }

    public void Connect(HoverGameManager manager) => _manager = manager;

    private HoverShipController Ship => _manager.PlayerController;
    private bool IsPlaying => _manager.GameState == GameState.Playing;

    protected override void OnEnable()
    {
        // Nodes are reused, so a coin that was pulled last time has to start unpulled.
        IsPulled = false;
        Run(Rotate());
        if (itemType == HoverItemType.Coin)
            Run(WaitForMagnetMode());
        Node.Get<Collider>()!.TriggerEntered += OnTouched;
    }

    protected override void OnDisable() => Node.Get<Collider>()!.TriggerEntered -= OnTouched;

    private IEnumerable<Wait> Rotate()
    {
        while (true)
        {
            Node.Rotate(0, SpinPerFrame, 0);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> WaitForMagnetMode()
    {
        while (IsPlaying)
        {
            // Only the distance along the path counts, ahead or behind, so the coin's tile makes
            // no difference.
            if (Ship.InMagnetMode && MathF.Abs(Node.Position.X - Ship.Node.Position.X) <= _manager.MagnetModeRadius)
            {
                Run(MoveToPlayer());
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> MoveToPlayer()
    {
        IsPulled = true;
        while (IsPlaying)
        {
            var towards = Ship.Node.Position - Node.Position;
            // Normalising a zero vector gives NaN, which would then stay in the position.
            var direction = towards.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(towards);
            // Twice the ship's speed, so the coin can catch up: at 15 a second and 30 frames it
            // moves 1 while the ship moves 0.5.
            Node.Position += direction * PullGain * Ship.Speed * Time.DeltaTime;
            yield return Wait.Frame;
        }
    }

    private void OnTouched(Contact contact)
    {
        if (contact.OtherRoot.Get<HoverShipController>() is null)
            return;
        shop.Sounds.PlaySound(item);
        _manager.ItemExplore(contact.OtherRoot.Position);
        if (itemType == HoverItemType.Coin)
            shop.Coins.AddTotalCoins(1);
        Node.Active = false;
    }
}
