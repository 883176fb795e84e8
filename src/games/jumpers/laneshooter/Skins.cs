namespace Lumora.Games.Jumpers.LaneShooter;

/// <summary>An item kind with the pictures it may wear.</summary>
public sealed record Skins(ItemType Type, IReadOnlyList<Sprite> Sprites);
