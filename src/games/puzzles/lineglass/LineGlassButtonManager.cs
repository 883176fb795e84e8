namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>The buttons of the play scene: each clicks, and a quarter of a second later opens its scene.</summary>
public sealed class LineGlassButtonManager : Component
{
    private const float LoadDelay = 0.25f;

    /// <summary>The level's hint, hidden until the hint button shows it.</summary>
    public Node? HintNode { get; set; }

    public void Reload() => Later(LineGlass.LevelScene);

    public void Home() => Later(LineGlass.MainScene);

    public void Hint()
    {
        Audio.Play(LineGlassArt.Click);
        HintNode?.Active = true;
    }

    public void NextLevel()
    {
        if (LineGlassRun.Current.CurrentLevel == -1)
            Home();
        else
            Reload();
    }

    private void Later(string scene)
    {
        Audio.Play(LineGlassArt.Click);
        After(LoadDelay, () => Scenes.Load(scene));
    }
}
