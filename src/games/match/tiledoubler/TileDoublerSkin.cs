namespace Lumora.Games.Match.TileDoubler;

/// <summary>A picture for each level, 2 first and 4096 last.</summary>
public sealed record TileDoublerSkin(string Name, IReadOnlyList<Sprite> Skin);
