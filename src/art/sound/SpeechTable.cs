using System.Text;
using System.Text.RegularExpressions;

namespace Lumora.Art;

/// <summary>
/// The format of <c>speech/lines.tsv</c>: a key, a tab and a text to a line; "#" starts a comment and "\n" is a line
/// break. A reading in brackets corrects what stands before it: <c>长[zhang3]大</c>, <c>Piko[pi2 ke3]</c>.
/// </summary>
public static partial class SpeechTable
{
    public const string Folder = "speech";
    public const string FileName = "lines.tsv";
    public const string SoundExtension = ".mp3";

    [GeneratedRegex(@"\[((?:[a-zü]+[0-5] ?)+)\]")]
    public static partial Regex Reading { get; }

    [GeneratedRegex(@"^[\w-]+(/[\w-]+)*$")]
    private static partial Regex Key { get; }

    /// <summary>Key and text, in the table's order, with the readings still in the text.</summary>
    public static OrderedDictionary<string, string> Parse(byte[] file)
    {
        var lines = new OrderedDictionary<string, string>();
        foreach (var (index, row) in Encoding.UTF8.GetString(file).TrimStart('\uFEFF').Split('\n').Index())
        {
            if (string.IsNullOrWhiteSpace(row) || row.StartsWith('#'))
                continue;
            if (
                row.Split('\t', StringSplitOptions.TrimEntries) is not [var key, { Length: > 0 } text]
                || !Key.IsMatch(key)
                || !lines.TryAdd(key, text.Replace(@"\n", "\n"))
            )
                throw new InvalidDataException(
                    $"Line {index + 1} of {FileName} needs a key of its own, a tab and a text."
                );
        }
        return lines;
    }
}
