namespace Lumora.Games.Arcade.PopSplit;

/// <summary>A button's way out: after a short delay, load a scene, or load this scene again.</summary>
public sealed class PopSplitLoadLevel : Component
{
    public float LoadDelay { get; init; } = 1;
    public string LevelName { get; init; } = "";

    public void LoadLevel()
    {
        Time.Scale = 1;
        After(LoadDelay, ExecuteLoadLevel);
    }

    public void RestartLevel()
    {
        Time.Scale = 1;
        After(LoadDelay, ExecuteRestartLevel);
    }

    public void ExecuteLoadLevel() => GameScenes.Load(LevelName);

    public void ExecuteRestartLevel() => Scenes.Load(Scenes.Active.Name);
}
