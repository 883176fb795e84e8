namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>The panel after a won level: its stars light half a second apart, each with its own note and sparkle.</summary>
public sealed class TileSlideLevelCompletedDialog(ResultPanel panel, TileSlideSoundManager sounds) : Component
{
    public const float TimeStep = 0.5f;

    public ResultPanel Panel { get; } = panel;
    public bool IsShown => Panel.IsOpen;

    /// <summary>Opens the panel with no star lit, and lights the earned ones.</summary>
    public void Show(int stars)
    {
        Panel.Show(won: true, stars: 0);
        ShowStars(stars);
    }

    public void ShowStars(int n)
    {
        for (var c = 0; c < n; c++)
            Run(LightStar(c));
    }

    private IEnumerable<Wait> LightStar(int c)
    {
        yield return Wait.Seconds(TimeStep * c);
        if (Panel.Stars.Count <= c)
        {
            Panel.Stars.Count = c + 1;
            sounds.PlaySound(sounds.StarSounds[c]);
        }
        var star = Panel.Stars.Stars[c];
        star.Scaled(0.3f).TweenScale(1, 0.3f).Eased(Ease.OutBack);
        Bursts.Sparkle(star);
    }
}
