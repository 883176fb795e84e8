namespace Lumora.Content;

/// <summary>The baked sentences of all this project's speech/ folders, found by their text.</summary>
public static class Narration
{
    private const string Table = "speech/lines.tsv";
    private const float PauseSeconds = 0.5f;

    private static readonly Lazy<ILookup<string, (Speech Speech, string Key)>> Lines = new(() =>
        DataFiles
            .In("")
            .Where(name => name.EndsWith(Table, StringComparison.Ordinal))
            .Select(table => new Speech(name => DataFiles.Find(table[..^Table.Length] + name)))
            .SelectMany(speech => speech.Keys.Select(key => (speech, key)))
            .ToLookup(line => line.speech.Text(line.key))
    );

    /// <summary>Null for a sentence that is in no table.</summary>
    public static AudioClip? Find(string text) =>
        Lines.Value[text].Select(line => line.Speech.Clip(line.Key)).FirstOrDefault();

    /// <summary>The sentences one after another. All of them have to be baked.</summary>
    public static AudioClip Read(IEnumerable<string> sentences) =>
        sentences
            .Select(text => Find(text) ?? throw new ArgumentException($"No {Table} holds the sentence \"{text}\"."))
            .Aggregate((said, next) => said.Then(next.After(PauseSeconds)));
}
