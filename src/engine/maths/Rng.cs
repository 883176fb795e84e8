namespace Lumora.Engine;

/// <summary>The app's one random source. Ranges leave out their upper end.</summary>
public static class Rng
{
    /// <summary>For rule classes, which take their source as an argument so that they can be tested alone.</summary>
    public static RandomSource Source => Runtime.Current.Random;

    public static float Value => Source.Value;

    public static int Range(int from, int to) => Source.Range(from, to);

    public static float Range(float from, float to) => Source.Range(from, to);

    public static bool Chance(float probability) => Source.Chance(probability);

    public static T Pick<T>(IReadOnlyList<T> items) => Source.Pick(items);

    public static void Shuffle<T>(IList<T> items) => Source.Shuffle(items);

    public static List<T> Shuffled<T>(IEnumerable<T> items) => Source.Shuffled(items);
}
