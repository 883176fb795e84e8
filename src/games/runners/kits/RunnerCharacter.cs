namespace Lumora.Games.Runners.Kits;

/// <summary>
/// A character for sale: its name, which forms its unlock key, its price (0 is free), the colours it is drawn in while
/// locked and once bought, and the two meshes that dress the player (a rider and a board, or a head and a body).
/// </summary>
public sealed record RunnerCharacter(string CharacterName, int CharacterPrice, Mesh FirstMesh, Mesh SecondMesh)
{
    public Color LockedColor { get; init; } = Color.Black;
    public Color UnlockedColor { get; init; } = Color.White;
}
