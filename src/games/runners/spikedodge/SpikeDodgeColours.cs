namespace Lumora.Games.Runners.SpikeDodge;

/// <summary>The colour of the runner or of the well in each kind of scene, told apart by the scene's name.</summary>
public static class SpikeDodgeColours
{
    public const string RedBlueMark = "ZudararUrede";
    public const string RedGreenMark = "VizizerevErivuvo";

    /// <summary>Pure red or the scene's other colour, even chance; null in the plain scene, which keeps its own.</summary>
    public static Color? Draw(string sceneName)
    {
        Color? other =
            sceneName.Contains(RedBlueMark, StringComparison.Ordinal) ? Color.Blue
            : sceneName.Contains(RedGreenMark, StringComparison.Ordinal) ? Color.Green
            : null;
        return other is { } second ? (Rng.Chance(0.5f) ? Color.Red : second) : null;
    }
}
