namespace Lumora.Games.Puzzles.BallToss;

/// <summary>Paints the background in the colour of the level's ten.</summary>
public sealed class TBThemeController(SpriteRenderer BGRenderer) : Component
{
    /// <param name="LevelNo">Counted from 1.</param>
    public void setTheme(int LevelNo)
    {
        Log.Info("LevelNo   " + LevelNo);
        BGRenderer.Sprite = TossArt.Backgrounds[TossArt.ThemeOf(LevelNo - 1)];
    }
}
