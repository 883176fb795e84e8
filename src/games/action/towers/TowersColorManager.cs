/*
 * Holds the five materials that the scene's parts share, and fades them in place, so that whatever
 * is drawn with them follows without being told. They open in the last theme of the list; the
 * first fade begins as the component starts, and later ones when a tower is replaced.
 */
namespace Lumora.Games.Arcade.Towers;

/// <summary>Fades the scene's shared materials from theme to theme.</summary>
internal sealed class TowersColorManager(IReadOnlyList<TowersColorList> colorSets) : Component
{
    private const float FadeSeconds = 1;

    public Material Ground1Mat { get; } = new() { Color = colorSets[^1].Ground1 };
    public Material Ground2Mat { get; } = new() { Color = colorSets[^1].Ground2 };
    public Material ObstacleMat { get; } = new() { Color = colorSets[^1].Obstacle };
    public Material BackgroundMainMat { get; } = new() { Color = colorSets[^1].BackgroundMain };
    public Material BackgroundSubMat { get; } = new() { Color = colorSets[^1].BackgroundSub };

    /// <summary>The theme to show next.</summary>
    public int ColorIndex { get; private set; }

    public void ChangeColors()
    {
        var theme = colorSets[ColorIndex];
        // A fade still running would go on writing to the same materials as the new one, which
        // starts from whatever colour they have reached.
        this.KillTweens();
        ChangeColor(Ground1Mat, theme.Ground1);
        ChangeColor(Ground2Mat, theme.Ground2);
        ChangeColor(ObstacleMat, theme.Obstacle);
        ChangeColor(BackgroundMainMat, theme.BackgroundMain);
        ChangeColor(BackgroundSubMat, theme.BackgroundSub);
        DrawNextTheme();
    }

    protected override void OnStart()
    {
        // ColorIndex starts at 0, so without this draw the first fade would go to theme 0 each
        // time.
        DrawNextTheme();
        ChangeColors();
    }

    // The last theme is never drawn: it is the one that the scene opens in.
    private void DrawNextTheme() => ColorIndex = Rng.Range(0, colorSets.Count - 1);

    private void ChangeColor(Material material, Color to) =>
        this.TweenValue(() => material.Color, color => material.Color = color, to, FadeSeconds).Eased(Ease.Linear);
}
