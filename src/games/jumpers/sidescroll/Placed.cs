namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>One object of a level's layout: what it is, where it stands, and its size where it has one.</summary>
public readonly record struct Placed(ChunkKind Kind, Vector2 At, float Size = 0);
