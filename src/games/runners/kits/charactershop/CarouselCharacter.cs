namespace Lumora.Games.Runners.Kits;

/// <summary>A copy of a character in the carousel, which knows whether it has been bought and can be.</summary>
/// <param name="key">The purchase's stored key; by default <see cref="KeyOf"/> its name.</param>
public sealed class CarouselCharacter(
    ShopCharacter character,
    int sequenceNumber,
    CoinManager coins,
    string? key = null
) : Component
{
    public const int Bought = 1;

    /// <summary>The shop's games keep no prefix, so that games whose characters share a name share the purchase.</summary>
    public string CharacterName { get; } = key ?? KeyOf(character.Name);
    public int CharacterSequenceNumber => sequenceNumber;
    public int Price => character.Price;
    public bool IsFree => character.IsFree;

    public bool IsUnlocked => IsFree || Prefs.GetInt(CharacterName) == Bought;

    public static string KeyOf(string name) => name.ToUpperInvariant();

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
