namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>A level template: its name ("Level1" to "Level70") and what it places.</summary>
public sealed record WaterBathLevelTemplate(string Name, BathLevel Level)
{
    /// <summary>
    /// Places a copy of the level at the scene root, played on the canvas, its shower taking the drops made ahead, if
    /// any.
    /// </summary>
    public Node Instantiate(WaterBathUiCanvas canvas, Pool<Node>? drops = null) =>
        Node.Build(() => BathLevelBuilder.Build(Level, Name, canvas, drops));
}
