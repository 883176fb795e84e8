namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>The buttons of the play scene: each clicks, and a quarter of a second later opens its scene.</summary>
public sealed class InkGlassButtonManager : Component
{
    private const float LoadDelay = 0.25f;

    /// <summary>The level's hint, hidden until the hint button shows it.</summary>
    public Node? HintNode { get; set; }

    public void Reload() => Later(InkGlass.LevelScene);

    public void Home() => Later(InkGlass.MainScene);

    public void Hint()
    {
        Audio.Play(InkGlassArt.Click);
        HintNode?.Active = true;
    }

    public void NextLevel()
    {
        if (InkGlassRun.Current.CurrentLevel == -1)
            Home();
        else
            Reload();
    }

    private void Later(string scene)
    {
        Audio.Play(InkGlassArt.Click);
        After(LoadDelay, () => Scenes.Load(scene));
    }
}
