namespace Lumora.Games.LevelPacks;

/// <summary>How a value that the frames animate moved while it was watched.</summary>
/// <param name="Began">Seconds from the start of the watch to the first frame that changed the value.</param>
/// <param name="Ended">Seconds from the start of the watch to the last frame that changed it.</param>
internal sealed record Motion(float First, float Last, float Began, float Ended)
{
    public float Seconds => Ended - Began;

    /// <summary>Runs the frames of so many seconds, reading each value after each frame.</summary>
    public static Motion[] Watch(TestApp app, float seconds, params Func<float>[] values)
    {
        var start = Time.Elapsed;
        var motions = values.Select(value => new Motion(value(), value(), float.NaN, float.NaN)).ToArray();
        while (Time.Elapsed - start < seconds)
        {
            app.Step();
            var now = Time.Elapsed - start;
            for (var index = 0; index < values.Length; index++)
            {
                var (motion, value) = (motions[index], values[index]());
                if (value != motion.Last)
                    motions[index] = motion with
                    {
                        Last = value,
                        Began = float.IsNaN(motion.Began) ? now : motion.Began,
                        Ended = now,
                    };
            }
        }
        return motions;
    }
}
