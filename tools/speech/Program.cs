/*
 * Finds the repository root by walking up from the program's own folder, then bakes the speech
 * tables below the given folders, or below src if none is given. The exit code is 1 when a bake
 * fails with one of the caught exceptions.
 */
using Lumora.SpeechBaker;

// dotnet run --project tools/speech -- [FOLDER ...] [--verbose]
var root = new DirectoryInfo(AppContext.BaseDirectory);
while (!File.Exists(Path.Combine(root.FullName, "Lumora.slnx")))
    root = root.Parent ?? throw new DirectoryNotFoundException("The baker runs from inside the repository.");

var tables = args.Except(["--verbose"])
    .DefaultIfEmpty(Path.Combine(root.FullName, "src"))
    .SelectMany(folder =>
        Directory.EnumerateFiles(Path.GetFullPath(folder), SpeechTable.FileName, SearchOption.AllDirectories)
    )
    .Where(table => Path.GetFileName(Path.GetDirectoryName(table)) == SpeechTable.Folder)
    .Order();
var baker = new Baker(new Readings(Path.Combine(root.FullName, "tools", "speech")), args.Contains("--verbose"));
try
{
    // The query runs only here, so a missing folder is also caught below.
    foreach (var table in tables)
        Console.WriteLine($"{Path.GetRelativePath(".", table)}: {baker.Bake(table)} baked");
    return 0;
}
catch (Exception exception) when (exception is IOException or InvalidDataException or AggregateException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
