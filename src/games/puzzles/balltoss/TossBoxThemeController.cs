namespace Lumora.Games.Puzzles.BallToss;

/// <summary>The box's colour by level: a new one every ten levels, the last for all that follow.</summary>
public static class TossBoxThemeController
{
    public static void SetBoxTheme(int LevelNo, Material material) =>
        material.Texture = TossArt.BoxBodies[TossArt.ThemeOf(LevelNo)];

    public static void SetBoxCapTheme(int LevelNo, Material material) =>
        material.Texture = TossArt.BoxCaps[TossArt.ThemeOf(LevelNo)];
}
