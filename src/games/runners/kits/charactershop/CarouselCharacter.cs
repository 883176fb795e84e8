namespace Lumora.Games.Runners.Kits;

/// <summary>A copy of a character in the carousel, which knows whether it has been bought and can be.</summary>
/// <param name="key">The purchase's stored key.</param>
public sealed class CarouselCharacter(ShopCharacter character, int sequenceNumber, CoinManager coins, string key)
    : Component
{
    public const int Bought = 1;

    public string CharacterName { get; } = key;
    public int CharacterSequenceNumber => sequenceNumber;
    public int Price => character.Price;
    public bool IsFree => character.IsFree;

    public bool IsUnlocked => IsFree || Prefs.GetInt(CharacterName) == Bought;

    public bool Unlock()
    {
        if (IsUnlocked)
            return true;
        if (coins.TotalCoins < Price)
            return false;
        Prefs.SetInt(CharacterName, Bought);
        coins.RemoveTotalCoins(Price);
        return true;
    }
}
