namespace Lumora.Games.Arcade.PopSplit;

/// <summary>One stage of the selector: its name, the gravity of its play and the stars it takes to open it.</summary>
public sealed record PopSplitStage
{
    public string stageName { get; init; } = "";
    public float sceneGravity { get; init; } = PopSplitPlayState.DefaultGravity;
    public string sceneName { get; init; } = "Level1";
    public float highscore { get; set; }
    public int starsToUnlock { get; init; }
}
