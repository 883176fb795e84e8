/*
 * Ranks names by how many whole words they share with the wanted one, then by edit distance, so
 * shared words outweigh close spelling.
 */
namespace Lumora.Art;

/// <summary>Suggests what a mistyped or half-remembered name may have meant.</summary>
internal static class NearNames
{
    private const int Suggestions = 8;

    public static IEnumerable<string> To(string wanted, IEnumerable<string> names)
    {
        var words = wanted.ToLowerInvariant().Split('-', ' ', '_');
        return names
            .OrderByDescending(name => name.Split('-').Intersect(words).Count())
            .ThenBy(name => EditDistance(wanted, name))
            .Take(Suggestions);
    }

    /// <summary>
    /// Keeps one row of the distance table: row[i] is the cost of turning the letters read so far
    /// into the first i of the target. "cat" to "cart" gives 1.
    /// </summary>
    private static int EditDistance(string from, string to)
    {
        var row = Enumerable.Range(0, to.Length + 1).ToArray();
        foreach (var letter in from)
        {
            var diagonal = row[0]++;
            for (var i = 1; i < row.Length; i++)
            {
                var replaced = diagonal + (letter == to[i - 1] ? 0 : 1);
                diagonal = row[i];
                row[i] = Math.Min(replaced, Math.Min(row[i], row[i - 1]) + 1);
            }
        }
        return row[^1];
    }
}
