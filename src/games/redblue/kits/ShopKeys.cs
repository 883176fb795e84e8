namespace Lumora.Games.RedBlue.Kits;

/// <summary>Where a game's figure shop keeps its coins, the figure in use and the figures owned, and how it opens.</summary>
/// <param name="FirstOwned">The owned figures before anything is stored: one character each, "1" owned.</param>
/// <param name="OpensOnInUse">Whether the shop opens on the figure in use, rather than on the one shown last.</param>
public sealed record ShopKeys(string CoinKey, string InUseKey, string OwnedKey, string FirstOwned, bool OpensOnInUse)
{
    public IReadOnlyList<StoredKey> StoredKeys =>
        [StoredKey.Exact(CoinKey), StoredKey.Exact(InUseKey), StoredKey.Exact(OwnedKey)];
}
