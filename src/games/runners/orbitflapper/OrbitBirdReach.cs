/*
 * Listens to the trigger of the collider on its own node and sorts what enters by part of its
 * name, then books it through the shop's score or coins and destroys it.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>The bird's reach: a fruit it touches scores, a coin adds to the coins.</summary>
public sealed class OrbitBirdReach(ShopParts shop) : Component
{
    protected override void OnEnable() => Node.Get<Collider>()!.TriggerEntered += OnEntered;

    protected override void OnDisable() => Node.Get<Collider>()!.TriggerEntered -= OnEntered;

    private void OnEntered(Contact contact)
    {
        var other = contact.Other.Node;
        // An item already marked for destruction can still be reported, and without this check it
        // would be counted twice.
        if (other.IsDoomed)
            return;
        if (other.Name.Contains("Food", StringComparison.Ordinal))
        {
            shop.Score.AddCurrentScore(1);
            shop.Sounds.PlaySound(shop.Sounds.Sounds.Coin);
            other.Destroy();
        }
        if (other.Name.Contains("Coin", StringComparison.Ordinal))
        {
            shop.Coins.AddTotalCoins(1);
            shop.Sounds.PlaySound(shop.Sounds.Sounds.Coin);
            other.Destroy();
        }
    }
}
