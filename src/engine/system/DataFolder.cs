namespace Lumora.Engine;

/// <summary>Where this app keeps its files.</summary>
public static class DataFolder
{
    /// <summary>The folder that the app was given; <see cref="Scratch"/> when it was given none.</summary>
    public static string Path => Runtime.Current.Options.DataFolder ?? Scratch;

    /// <summary>A folder that goes when the app closes.</summary>
    public static string Scratch => Runtime.Current.Get<ScratchFolder>().Folder.FullName;

    private sealed class ScratchFolder : IDisposable
    {
        public DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("lumora-");

        public void Dispose() => SafeFile.Try(() => Folder.Delete(recursive: true));
    }
}
