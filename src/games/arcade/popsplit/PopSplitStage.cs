namespace Lumora.Games.Arcade.PopSplit;

/// <summary>One stage of the selector: its name, the gravity of its play and the stars it takes to open it.</summary>
public sealed record PopSplitStage
{
    public string StageName { get; init; } = "";
    public float SceneGravity { get; init; } = PopSplitPlayState.DefaultGravity;
    public string SceneName { get; init; } = "Level1";
    public float HighScore { get; set; }
    public int StarsToUnlock { get; init; }
}
