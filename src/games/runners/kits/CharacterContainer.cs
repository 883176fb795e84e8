namespace Lumora.Games.Runners.Kits;

/// <summary>The characters of a game in shop order, which of them are bought, and the one chosen.</summary>
public sealed class CharacterContainer
{
    private readonly string _keyPrefix;
    private readonly string _selectedKey;

    /// <param name="keyPrefix">Put before a character's name to form its unlock key; empty where the name is the key.</param>
    public CharacterContainer(IReadOnlyList<RunnerCharacter> characters, string keyPrefix, string selectedKey)
    {
        (Characters, _keyPrefix, _selectedKey) = (characters, keyPrefix, selectedKey);
        // A free character counts as bought from the first time it is listed.
        foreach (var character in characters.Where(character => character.CharacterPrice == 0))
            Prefs.SetInt(UnlockKey(character), 1);
    }

    public IReadOnlyList<RunnerCharacter> Characters { get; }

    /// <summary>The stored choice as it stands; readers that index with it clamp it.</summary>
    public int SelectedIndex => Prefs.GetInt(_selectedKey);

    public RunnerCharacter Selected => Characters[ClampedIndex(SelectedIndex)];

    public string UnlockKey(RunnerCharacter character) => _keyPrefix + character.CharacterName;

    public bool IsUnlocked(int index) => Prefs.GetInt(UnlockKey(Characters[index])) == 1;

    public void Unlock(int index) => Prefs.SetInt(UnlockKey(Characters[index]), 1);

    public void SetSelectedIndex(int index) => Prefs.SetInt(_selectedKey, index);

    public int ClampedIndex(int index) => Math.Clamp(index, 0, Characters.Count - 1);
}
