namespace Lumora.Games.Arcade.PopSplit;

/// <summary>A button's way out: after a short delay, open a web address, load a scene, or load this scene again.</summary>
public sealed class PopSplitLoadLevel : Component
{
    public float loadDelay { get; init; } = 1;
    public string urlName { get; init; } = "";
    public string levelName { get; init; } = "";

    public void LoadURL()
    {
        Time.Scale = 1;
        After(loadDelay, ExecuteLoadURL);
    }

    public void LoadLevel()
    {
        Time.Scale = 1;
        After(loadDelay, ExecuteLoadLevel);
    }

    public void RestartLevel()
    {
        Time.Scale = 1;
        After(loadDelay, ExecuteRestartLevel);
    }

    /// <summary>Only a web page is handed to the browser.</summary>
    public void ExecuteLoadURL() => Links.Open(urlName);

    public void ExecuteLoadLevel() => UtilityTool.ScenesUtility.LoadScene(levelName);

    public void ExecuteRestartLevel() => Scenes.Load(Scenes.Active.Name);
}
