namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>A level template: its name ("Level1" to "Level70") and what it places.</summary>
public sealed record WaterBathLevelTemplate(string Name, BathLevel Level)
{
    /// <summary>Places a copy of the level at the scene root.</summary>
    public Node Instantiate() => Node.Build(() => BathLevelBuilder.Build(Level, Name));
}
