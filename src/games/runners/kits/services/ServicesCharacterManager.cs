namespace Lumora.Games.Runners.Kits;

/// <summary>The game's characters in their fixed order, and the chosen one's number.</summary>
public sealed class ServicesCharacterManager(ServicesSettings settings, IReadOnlyList<ServicesCharacter> characters)
    : Component
{
    public IReadOnlyList<ServicesCharacter> Characters => characters;

    /// <summary>The stored choice as it stands; <see cref="SelectedCharacter"/> keeps it inside the list.</summary>
    public int SelectedIndex
    {
        get => Prefs.GetInt(settings.CharacterKey);
        set
        {
            Prefs.SetInt(settings.CharacterKey, value);
            Prefs.Save();
        }
    }

    /// <summary>The chosen character; a stored number outside the list is clamped, never used as it is.</summary>
    public int SelectedCharacter => Math.Clamp(SelectedIndex, 0, characters.Count - 1);

    /// <summary>Makes a character's instance with its record.</summary>
    public Node Make(int index)
    {
        var node = Node.Build(characters[index].Make);
        var info =
            node.Get<ServicesCharacterInfo>()
            ?? node.Add(new ServicesCharacterInfo(characters[index], settings.KeyOf(characters[index].Name)));
        info.CharacterSequenceNumber = index;
        return node;
    }
}
