namespace Lumora.Games.Arcade.PopSplit;

/// <summary>A button's way out: after a short delay, open a web address, load a scene, or load this scene again.</summary>
public sealed class PopSplitLoadLevel : Component
{
    public float LoadDelay { get; init; } = 1;
    public string UrlName { get; init; } = "";
    public string LevelName { get; init; } = "";

    public void LoadURL()
    {
        Time.Scale = 1;
        After(LoadDelay, ExecuteLoadURL);
    }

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

    /// <summary>Only a web page is handed to the browser.</summary>
    public void ExecuteLoadURL() => Links.Open(UrlName);

    public void ExecuteLoadLevel() => UtilityTool.SceneUtility.LoadScene(LevelName);

    public void ExecuteRestartLevel() => Scenes.Load(Scenes.Active.Name);
}
