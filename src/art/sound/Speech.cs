namespace Lumora.Art;

/// <summary>The baked lines of one <c>speech/</c> folder, wherever its files are kept.</summary>
/// <param name="read">Gives the bytes of "speech/lines.tsv" or "speech/KEY.mp3", or null when there is no such file.</param>
public sealed class Speech(Func<string, byte[]?> read)
{
    private readonly Lazy<OrderedDictionary<string, string>> _texts = new(() =>
        SpeechTable.Parse(Read(read, SpeechTable.FileName))
    );

    /// <summary>In the table's order.</summary>
    public IReadOnlyList<string> Keys => _texts.Value.Keys;

    public bool Has(string key) => _texts.Value.ContainsKey(key);

    public SpokenLine Line(string key) => new(Text(key), Clip(key));

    public string Text(string key) => SpeechTable.Reading.Replace(_texts.Value[key], "");

    public AudioClip Clip(string key) =>
        AudioClip.Decode(Mp3(key), key) ?? throw new InvalidDataException($"The spoken line \"{key}\" is damaged.");

    /// <summary>The line's file as it is, ready to be served.</summary>
    public byte[] Mp3(string key) => Read(read, key + SpeechTable.SoundExtension);

    private static byte[] Read(Func<string, byte[]?> read, string name) =>
        read($"{SpeechTable.Folder}/{name}")
        ?? throw new FileNotFoundException($"{SpeechTable.Folder}/{name} is missing; tools/speech bakes the lines.");
}
