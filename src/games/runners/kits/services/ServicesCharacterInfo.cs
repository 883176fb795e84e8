namespace Lumora.Games.Runners.Kits;

/// <summary>The record on a character's instance: its place in the list, its purchase key, price and free flag.</summary>
public sealed class ServicesCharacterInfo(ShopCharacter character, string key) : Component
{
    public int CharacterSequenceNumber { get; set; }

    /// <summary>The character's purchase key, which replaces its name once it is made.</summary>
    public string CharacterName => key;
    public int CharacterPrice => character.Price;
    public bool IsFree => character.IsFree;

    /// <summary>The hover craft's trail anchors; none on a plane.</summary>
    public Node? LeftTrail { get; init; }
    public Node? RightTrail { get; init; }

    public bool IsUnlocked => IsFree || Prefs.GetInt(key) == 1;

    public bool Unlock(CoinManager coins)
    {
        if (IsUnlocked)
            return true;
        if (coins.TotalCoins < CharacterPrice)
            return false;
        Prefs.SetInt(key, 1);
        Prefs.Save();
        coins.RemoveTotalCoins(CharacterPrice);
        return true;
    }
}
