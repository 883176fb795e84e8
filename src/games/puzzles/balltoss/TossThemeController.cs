namespace Lumora.Games.Puzzles.BallToss;

/// <summary>Paints the background in the colour of the level's ten.</summary>
public sealed class TossThemeController(SpriteRenderer backgroundRenderer, Camera camera) : Component
{
    /// <param name="LevelNo">Counted from 1.</param>
    public void SetTheme(int LevelNo)
    {
        Log.Info("LevelNo   " + LevelNo);
        var theme = TossArt.ThemeOf(LevelNo - 1);
        backgroundRenderer.Sprite = TossArt.Backgrounds[theme];
        camera.Background = TossArt.Skies[theme];
    }
}
