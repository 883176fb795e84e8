namespace Lumora.Core;

/// <summary>Fair shuffles, by <see cref="Rng"/>: one that takes the elements out of its list, and one that copies them.</summary>
public static class Shuffle
{
    /// <summary>Draws the elements at random into a new list, leaving <paramref name="list"/> empty.</summary>
    public static List<T> DrawAllFrom<T>(List<T> list)
    {
        var drawn = new List<T>(list.Count);
        while (list.Count > 0)
        {
            var index = Rng.Range(0, list.Count);
            drawn.Add(list[index]);
            list.RemoveAt(index);
        }
        return drawn;
    }

    /// <summary>A shuffled copy; <paramref name="items"/> stay as they are.</summary>
    public static List<T> CopyOf<T>(IEnumerable<T> items)
    {
        var shuffled = new List<T>();
        foreach (var item in items)
            shuffled.Insert(Rng.Range(0, shuffled.Count + 1), item);
        return shuffled;
    }
}
