namespace Lumora.Core;

/// <summary>
/// Downloads are cached by address and never expire, yet an update may put another picture at the same address. So the
/// cache remembers which edition of the content it was filled from.
/// </summary>
public static class ContentEdition
{
    public const string FileName = "content-edition.txt";

    /// <summary>
    /// Empties the download folders if they hold another edition, and drops what a killed run left half downloaded. Call
    /// it before anything is loaded.
    /// </summary>
    public static void Adopt(string edition)
    {
        foreach (var folder in FileCache.Folders.Append(AppFolders.Packages))
            SafeFile.DeleteDrafts(folder);

        var mark = Path.Combine(DataFolder.Path, FileName);
        // The mark goes last, so that a clearing that is cut short is done again at the next start.
        var isAdopted = SafeFile.Try(() =>
        {
            if (MarkFile.Says(mark, edition))
                return;
            foreach (var folder in FileCache.Folders.Where(Directory.Exists))
                Directory.Delete(folder, recursive: true);
            SafeFile.Write(mark, edition);
        });
        if (!isAdopted)
            Log.Warning("The downloads of an older version could not be removed.");
    }
}
