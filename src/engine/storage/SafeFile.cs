namespace Lumora.Engine;

/// <summary>Files that survive the app being killed in mid-write.</summary>
public static class SafeFile
{
    private const string DraftExtension = ".tmp";
    private const int DraftMarkLength = 32;

    /// <summary>A reader sees the old file or the new one, never a part of either. Makes the folder.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = DraftOf(path);
        try
        {
            File.WriteAllBytes(draft, bytes);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    public static void Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Moves an unreadable file out of the way, keeping it for whoever wants to mend it.</summary>
    public static void SetAside(string path)
    {
        Log.Warning($"{Path.GetFileName(path)} is damaged and was set aside.");
        File.Move(path, path + ".damaged", overwrite: true);
    }

    /// <summary>An unused name beside <paramref name="path"/> to write under first. Makes the folder.</summary>
    public static string DraftOf(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return $"{path}.{Guid.NewGuid():N}{DraftExtension}";
    }

    /// <summary>Deletes the drafts that an app killed in mid-write left in a folder and its subfolders.</summary>
    public static void DeleteDrafts(string folder) =>
        Try(() =>
        {
            if (!Directory.Exists(folder))
                return;
            foreach (var file in Directory.EnumerateFiles(folder, "*" + DraftExtension, SearchOption.AllDirectories))
            {
                if (IsDraft(file))
                    TryDelete(file);
            }
        });

    /// <summary>True when the file is gone afterwards.</summary>
    public static bool TryDelete(string path) => !File.Exists(path) || Try(() => File.Delete(path));

    /// <summary>False when the file system refuses the work.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return false;
        }
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static bool IsDraft(string path) =>
        Path.GetFileNameWithoutExtension(path) is { Length: > DraftMarkLength } stem
        && stem[^(DraftMarkLength + 1)] == '.'
        && Guid.TryParseExact(stem[^DraftMarkLength..], "N", out _);
}
