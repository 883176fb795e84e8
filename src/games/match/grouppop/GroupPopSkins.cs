namespace Lumora.Games.Match.GroupPop;

/// <summary>The skins; the one in use is read from the copy's key at every look-up.</summary>
public sealed class GroupPopSkins(string skinKey, IReadOnlyList<GroupPopSkins.Skin> skins)
{
    /// <summary>A skin: its name in the skin choice and its pictures, each a kind of tile named after its picture.</summary>
    public sealed record Skin(string Name, IReadOnlyList<Sprite> SpritesList);

    public IReadOnlyList<Skin> SkinList => skins;

    public List<string> GetSpriteName() => [.. skins.Select(skin => skin.Name)];

    public List<string> GetSpriteNames() => [.. Current.SpritesList.Select(sprite => sprite.Name)];

    public Sprite? GetSprite(string inName) => Current.SpritesList.FirstOrDefault(sprite => sprite.Name == inName);

    private Skin Current => skins[Math.Clamp(Prefs.GetInt(skinKey), 0, skins.Count - 1)];
}
