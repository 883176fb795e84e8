namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>The root of a level: its state of play, its objects, and the frames that pouring and splashes use.</summary>
public sealed class WaterBathLevelStage(Node gameObjParent, Node waterParent) : Component
{
    public enum GameState
    {
        Starting,
        Success,
        Fail,
    }

    public Node GameObjParent { get; } = gameObjParent;
    public Node WaterParent { get; } = waterParent;
    public List<WaterBathPrimitives> LoadedObj { get; } = [];
    public GameState State { get; set; }

    /// <summary>The stage of the level in play: set when a stage is created, never cleared.</summary>
    public static WaterBathLevelStage? CurStageInst =>
        Runtime.Current.Get<Slots>().Playing is { IsAlive: true } stage ? stage : null;

    /// <summary>The stage being edited; play sets none.</summary>
    public static WaterBathLevelStage? CurEditStageInst
    {
        get => Runtime.Current.Get<Slots>().Edited is { IsAlive: true } stage ? stage : null;
        set => Runtime.Current.Get<Slots>().Edited = value;
    }

    public void RemoveObjWithEditor(WaterBathPrimitives obj) => LoadedObj.Remove(obj);

    protected override void OnCreate() => Runtime.Current.Get<Slots>().Playing = this;

    protected override void OnStart() => State = GameState.Starting;

    private sealed class Slots
    {
        public WaterBathLevelStage? Playing { get; set; }
        public WaterBathLevelStage? Edited { get; set; }
    }
}
