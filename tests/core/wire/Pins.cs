/*
 * Compares produced lines with a stored list and fails with a message that sorts the differences
 * by group. Order does not matter but repeats do, so Check takes the difference in both directions
 * through Without.
 */
using System.Runtime.CompilerServices;

namespace Lumora.Core.Tests.Wire;

/// <summary>Compares lines with a file kept beside the tests, as a bag of lines, grouped by what comes before ": ".</summary>
internal static class Pins
{
    public const string WriteVariable = "LUMORA_WRITE_PINS";

    /// <summary>The group of a line is its first part, up to the first ": ".</summary>
    public static string Prefix(string line) => line[..Math.Max(0, line.IndexOf(": ", StringComparison.Ordinal))];

    public static void Check(string file, IReadOnlyList<string> actual, Func<string, string> group, string hint = "")
    {
        // Writes into the source folder, while the comparison below reads the copy in the output
        // folder. A run that writes therefore still compares with the copy made by the last build.
        if (Environment.GetEnvironmentVariable(WriteVariable) == "1")
            File.WriteAllLines(Path.Combine(SourceFolder(), file), actual.Order(StringComparer.Ordinal));
        var expected = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "wire", file))
            .Where(line => line.Length > 0)
            .ToList();
        var missing = Without(expected, actual);
        var unexpected = Without(actual, expected);
        var groups = missing.Concat(unexpected).Select(group).Distinct().Order(StringComparer.Ordinal);
        Assert.True(
            missing.Count == 0 && unexpected.Count == 0,
            $"What is written differs from {file}, where a name that moved loses what peers and stored files hold:\n"
                + string.Join(
                    '\n',
                    groups.Select(name =>
                        $"{name}\n  expected, and not so:\n    {string.Join("\n    ", missing.Where(line => group(line) == name))}"
                        + $"\n  found instead:\n    {string.Join("\n    ", unexpected.Where(line => group(line) == name))}"
                    )
                )
                + $"\n{hint}If the change is meant, {WriteVariable}=1 writes the file anew."
        );
    }

    /// <summary>The lines of the first that the second lacks, counting repeats.</summary>
    private static List<string> Without(IEnumerable<string> lines, IEnumerable<string> others)
    {
        // Counts how often each line may still be matched; every match uses one up. With a, a, b
        // against a, b, the second a finds a count of zero and is returned.
        var left = others.GroupBy(line => line).ToDictionary(lines => lines.Key, lines => lines.Count());
        var result = new List<string>();
        foreach (var line in lines)
            if (left.GetValueOrDefault(line) is var count && count > 0)
                left[line] = count - 1;
            else
                result.Add(line);
        return result;
    }

    /// <summary>
    /// The compiler fills in the path of the calling source file, here this one, so writing works
    /// only where the sources still lie at that path.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;
}
