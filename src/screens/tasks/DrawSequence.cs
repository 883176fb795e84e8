namespace Lumora.Screens.Tasks;

/// <summary>The order in which the lucky draw lights its prizes.</summary>
public static class DrawSequence
{
    /// <summary>
    /// <paramref name="count"/> random prizes, never one twice in a row, and then <paramref name="select"/> unless it
    /// came last. With fewer than two prizes only that last step is left.
    /// </summary>
    public static List<int> DrawRandomNumbers(RandomSource random, int count, int prizes, int select)
    {
        var steps = new List<int>();
        while (prizes > 1 && steps.Count < count)
        {
            var pick = random.Range(0, prizes);
            if (steps.Count == 0 || pick != steps[^1])
                steps.Add(pick);
        }
        if (steps.Count == 0 || steps[^1] != select)
            steps.Add(select);
        return steps;
    }
}
