namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>The root of a level: its state of play, its objects, and the frames that pouring and splashes use.</summary>
public sealed class WaterBathLevelStage(Node levelObjectParent, Node waterParent) : Component
{
    public enum GameState
    {
        Starting,
        Success,
        Fail,
    }

    public Node LevelObjectParent { get; } = levelObjectParent;
    public Node WaterParent { get; } = waterParent;
    public List<WaterBathPrimitives> LoadedObjects { get; } = [];
    public GameState State { get; set; }

    /// <summary>The level's shower, which the tub hands the drops it takes in; set by the level's builder.</summary>
    public WaterBathParticleGenerator? Shower { get; set; }

    protected override void OnStart() => State = GameState.Starting;
}
