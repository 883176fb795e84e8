/*
 * Handles a pick-up from the moment it is switched on until it switches its own node off, by being
 * taken or left behind. Touched reacts only to the plane: a shield disappears at once, while a
 * coin sets IsFlying and starts MoveToCoinImagePos. IsFlying guards against a second take during
 * the flight, and OnEnable clears it so the same node can serve again.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Missiles;

/// <summary>
/// A coin or a shield waiting ahead of the plane. A taken coin is credited at once and flies to the coin counter; on
/// its way it can no longer be taken.
/// </summary>
public sealed class ItemController(MissileDodgeGameManager game, MissileDodgeUIManager screens) : Component
{
    public const string ItemName = "Item";
    public const float LeaveDistance = 20;
    private const float FlightSpeed = 20;
    private const float ArrivalDistance = 0.5f;

    public required ItemType ItemType { get; init; }
    public bool IsFlying { get; private set; }

    protected override void OnCreate() => Node.Get<Body2D>()!.TriggerEntered += Touched;

    protected override void OnEnable() => IsFlying = false;

    protected override void OnUpdate()
    {
        if (
            game.GameState == GameState.Playing
            && game.Player is { } player
            && Vector2.Distance(player.Node.Position2D, Node.Position2D) >= LeaveDistance
        )
            Node.Active = false;
    }

    private void Touched(Contact contact)
    {
        if (IsFlying || contact.OtherRoot.Get<PlayerPlaneController>() is null)
            return;
        var sounds = game.Services.SoundManager;
        if (ItemType == ItemType.Shield)
        {
            sounds.PlaySound(sounds.Sounds.Protector);
            Node.Active = false;
        }
        else
        {
            sounds.PlaySound(sounds.Sounds.Coin);
            IsFlying = true;
            Run(MoveToCoinImagePos());
        }
    }

    private IEnumerable<Wait> MoveToCoinImagePos()
    {
        // Credited before the first step, so the count does not depend on the flight being
        // completed.
        game.Services.CoinManager.AddTotalCoins(1);
        while (true)
        {
            // Asked anew each frame, so the coin follows the counter if its position changes.
            var target = screens.CoinIconPosition();
            var offset = target - Node.Position2D;
            // Tested before Normalize, which therefore never gets a zero offset. At 60 frames a
            // second a step is 20 / 60 = 0.33, too short to jump across the arrival circle.
            if (offset.Length() <= ArrivalDistance)
            {
                Node.Active = false;
                yield break;
            }
            Node.Position = (Node.Position2D + Vector2.Normalize(offset) * FlightSpeed * Time.DeltaTime).WithZ(0);
            yield return Wait.Frame;
        }
    }
}
