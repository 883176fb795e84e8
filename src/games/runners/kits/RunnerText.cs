namespace Lumora.Games.Runners.Kits;

/// <summary>Number formats of the runner screens.</summary>
public static class RunnerText
{
    private const float MetresInKilometre = 1000;

    /// <summary>Whole metres below a kilometre, rounded half to even; kilometres with two decimals above.</summary>
    public static string FloatToMeters(float distance) =>
        distance < MetresInKilometre
            ? $"{Math.Round(distance, MidpointRounding.ToEven):0} M"
            : $"{distance / MetresInKilometre:0.00} KM";

    /// <summary>Hours, minutes and seconds, each without leading zeros: 3907 seconds read 1:5:7.</summary>
    public static string SecondsToTimeFormat(double seconds)
    {
        var whole = (long)seconds;
        return $"{whole / 3600}:{whole % 3600 / 60}:{whole % 60}";
    }
}
