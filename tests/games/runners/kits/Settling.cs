namespace Lumora.Games.Runners.Kits;

/// <summary>When a moving or fading part of a view comes to rest.</summary>
internal static class Settling
{
    /// <summary>The seconds from now until the value last changed, watched frame by frame for the next three.</summary>
    public static float SecondsUntilSettled<T>(TestApp app, Func<T> value)
    {
        var (start, last, settled) = (Time.Elapsed, value(), 0f);
        while (Time.Elapsed - start < 3)
        {
            app.Step();
            var now = value();
            if (!EqualityComparer<T>.Default.Equals(now, last))
                settled = Time.Elapsed - start;
            last = now;
        }
        return settled;
    }
}
