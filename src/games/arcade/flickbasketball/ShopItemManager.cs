namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>The shop's ball pictures by item number, and which items have been bought.</summary>
public sealed class ShopItemManager(IReadOnlyList<Sprite> itemImages) : Component
{
    public IReadOnlyList<Sprite> ItemImages => itemImages;

    /// <summary>An item's flag is stored under its number in decimal.</summary>
    public static string UnlockKey(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public bool IsUnlocked(int id) => Prefs.GetInt(UnlockKey(id)) != 0;

    public void Unlock(int id) => Prefs.SetInt(UnlockKey(id), 1);

    public Sprite? GetItemImage(int id) => id >= 0 && id < itemImages.Count ? itemImages[id] : null;
}
