namespace Lumora.Games.Puzzles.RotateHole;

/// <summary>A copy's stored stars and open levels. Levels are numbered from 1.</summary>
public sealed class HoleProgress(HoleVariant variant)
{
    /// <summary>The seconds that must be left for the first, second and third star.</summary>
    public static IReadOnlyList<float> StarSeconds { get; } = [2, 5, 9];

    public static int StarsFor(float secondsLeft) => StarSeconds.Count(needed => secondsLeft >= needed);

    public bool IsOpen(int level) => level == 1 || level <= Prefs.GetInt(variant.UnlockKey);

    public int StarsOf(int level) => Prefs.GetInt(StarsKey(level));

    public void Complete(int level, float secondsLeft)
    {
        if (Prefs.GetInt(variant.UnlockKey) <= level)
            Prefs.SetInt(variant.UnlockKey, level + 1);
        if (StarsFor(secondsLeft) > StarsOf(level))
            Prefs.SetInt(StarsKey(level), StarsFor(secondsLeft));
    }

    private string StarsKey(int level) => string.Format(variant.StarsKey, level);
}
