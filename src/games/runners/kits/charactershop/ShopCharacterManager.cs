namespace Lumora.Games.Runners.Kits;

/// <summary>The characters in carousel order, and the one chosen, which is stored.</summary>
public sealed class ShopCharacterManager(string characterKey, IReadOnlyList<ShopCharacter> characters) : Component
{
    public IReadOnlyList<ShopCharacter> Characters => characters;

    /// <summary>
    /// Read within the list: a key shared with another game may hold an index that this game's list lacks.
    /// </summary>
    public int CurrentCharacterIndex
    {
        get => Math.Clamp(Prefs.GetInt(characterKey), 0, characters.Count - 1);
        set => Prefs.SetInt(characterKey, value);
    }

    public ShopCharacter Current => characters[CurrentCharacterIndex];
}
