namespace Lumora.Games.Match.GroupPop;

/// <summary>The skins; the one in use is read from the copy's key at every look-up.</summary>
public sealed class HaMaGameSprites(string skinKey, IReadOnlyList<HaMaGameSprites.GameSprites> gsList)
{
    /// <summary>A skin: its name in the skin choice and its pictures, each a kind of tile named after its picture.</summary>
    public sealed record GameSprites(string Name, IReadOnlyList<Sprite> SpritesList);

    public IReadOnlyList<GameSprites> GSList => gsList;

    public List<string> GetSpriteName() => [.. gsList.Select(skin => skin.Name)];

    public List<string> GetSpriteNames() => [.. Current.SpritesList.Select(sprite => sprite.Name)];

    public Sprite? GetSprite(string inName) => Current.SpritesList.FirstOrDefault(sprite => sprite.Name == inName);

    private GameSprites Current => gsList[Math.Clamp(Prefs.GetInt(skinKey), 0, gsList.Count - 1)];
}
