namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>
/// Where a log's turning programme takes it: the angle a given time after a step began, walking on through the
/// following steps as the log does. Serves the knife counter's aim in tests and the proof that each log can be cleared.
/// </summary>
public static class LogSpin
{
    /// <summary>The step that follows <paramref name="index"/>; the programme cycles.</summary>
    public static int Next(int index, int count) => (index + 1) % count;

    /// <summary>
    /// The log's angle, in degrees not wrapped, <paramref name="elapsed"/> seconds after step <paramref name="index"/>
    /// began at <paramref name="startAngle"/>.
    /// </summary>
    public static float AngleAt(IReadOnlyList<RotationVariation> programme, int index, float startAngle, float elapsed)
    {
        if (programme.Count == 0)
            return startAngle;
        var angle = startAngle;
        for (var guard = 0; guard < 1000; guard++)
        {
            var step = programme[index];
            if (step.Seconds <= 0 || elapsed < step.Seconds)
                return angle
                    + step.Degrees
                        * (step.Seconds <= 0 ? 1 : step.Curve.Evaluate(elapsed / step.Seconds * step.Curve.Duration));
            elapsed -= step.Seconds;
            angle += step.Degrees;
            index = Next(index, programme.Count);
        }
        return angle;
    }

    /// <summary>The smallest difference between two angles, 0 to 180 degrees.</summary>
    public static float Gap(float a, float b)
    {
        var difference = ((a - b) % 360 + 360) % 360;
        return difference > 180 ? 360 - difference : difference;
    }

    /// <summary>The log's own angle (clockwise from its right, as the layouts give it) that stands at the bottom.</summary>
    public static float BottomInLog(float logAngle) => logAngle + 90;
}
