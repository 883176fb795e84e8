/*
 * Bakes one MP3 for each line of a speech table and leaves alone those that already match. Bake
 * works out the wanted paths, deletes marked files that the table no longer names, and takes a
 * file as stale when its bytes lack the Stamp of its line's text. The stale lines alone get
 * readings and utterances, and Write encodes them, up to four at once through one shared Narrator.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lumora.SpeechBaker;

/// <summary>Keeps the sound files beside a table in step with it. Each file's tag names the text it was baked from.</summary>
internal sealed class Baker(Readings readings, bool verbose)
{
    private const string Mark = "lumora-speech";

    // Raise this after changing how lines sound, and every file is baked again.
    private const int Edition = 2;

    private readonly Narrator _narrator = new();

    /// <summary>Gives the number of lines that were new or changed.</summary>
    public int Bake(string table)
    {
        var folder = Path.GetDirectoryName(table)!;
        // The table's path must be absolute and in normal form: GetFullPath rejects a relative
        // base, and the orphan check compares these strings exactly with those of GetFiles.
        var lines = SpeechTable
            .Parse(File.ReadAllBytes(table))
            .Select(line => (Path: Path.GetFullPath(line.Key + SpeechTable.SoundExtension, folder), Text: line.Value))
            .ToList();
        var files = Directory.GetFiles(folder, "*" + SpeechTable.SoundExtension, SearchOption.AllDirectories);
        foreach (var orphan in files.Except(lines.Select(line => line.Path)).Where(file => Holds(file, Mark)))
            File.Delete(orphan);

        var stale = lines.FindAll(line => !Holds(line.Path, Stamp(line.Text)));
        if (stale.Count == 0)
            return 0;
        var scripts = stale.ConvertAll(line => new Script(line.Text));
        // Zip pairs by position, so the readings must come back one a script and in the same
        // order.
        var said = scripts
            .Zip(readings.Of(scripts.Select(script => script.Text)), (script, read) => script.Utterances(read))
            .ToList();
        Parallel.For(
            0,
            stale.Count,
            new() { MaxDegreeOfParallelism = 4 },
            i => Write(stale[i].Path, stale[i].Text, said[i])
        );
        return stale.Count;
    }

    private void Write(string path, string text, List<Utterance> said)
    {
        if (said.Count == 0)
            throw new InvalidDataException($"There is nothing to say in \"{text}\".");
        if (verbose)
            Console.WriteLine($"  {text}\n    {string.Join(' ', said)}");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string[] format = ["-ar", "22050", "-b:a", "32k", "-fflags", "+bitexact", "-f", "mp3"];
        // The final name appears only once ffmpeg has succeeded, so a failed run leaves the old
        // file and its old stamp, and the line stays stale.
        var partial = path + ".part";
        Command.Run(
            "ffmpeg",
            ["-v", "error", "-y", "-f", "wav", "-i", "-", .. format, "-metadata", $"title={Stamp(text)}", partial],
            _narrator.Say(said).EncodeWav()
        );
        File.Move(partial, path, overwrite: true);
    }

    private static string Stamp(string text) =>
        $"{Mark} {Edition} {Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16]}";

    private static bool Holds(string path, string tag) =>
        File.Exists(path) && File.ReadAllBytes(path).AsSpan().IndexOf(Encoding.ASCII.GetBytes(tag)) >= 0;
}
