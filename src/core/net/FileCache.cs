using System.Security.Cryptography;
using System.Text;

namespace Lumora.Core;

/// <summary>Names the cache file of a download. Whatever a server calls a file, it stays in its cache folder.</summary>
internal static class FileCache
{
    private const int MaxNameLength = 60;
    private const int KeyLength = 16;

    /// <summary>The download folders. Packages and saved games lie elsewhere.</summary>
    public static IEnumerable<string> Folders =>
        Enum.GetValues<DownloadFileType>().Select(AppFolders.FolderOf).Append(AppFolders.Others);

    /// <summary>Whether a download is cached; <paramref name="savePath"/> is its cache file either way.</summary>
    public static bool IsCached(string url, DownloadFileType fileType, out string savePath) =>
        File.Exists(savePath = PathOf(url, fileType));

    public static string PathOf(string url, DownloadFileType fileType)
    {
        var name = url[(url.LastIndexOf('/') + 1)..];
        return fileType == DownloadFileType.AssetBundle
            ? BundlePath(name)
            : Path.Combine(AppFolders.FolderOf(fileType), Keyed(name, WithoutLocalPort(url)));
    }

    /// <summary>Bundles are filed by name alone, because games ask for them by name.</summary>
    public static string BundlePath(string name) => Path.Combine(AppFolders.AssetBundles, SafeName(name));

    /// <summary>The name itself when it is a plain file name, else a plain one that no other name gets.</summary>
    public static string SafeName(string name) =>
        name.Length is > 0 and <= MaxNameLength && name[0] != '.' && name[^1] != '.' && name.All(IsPlain)
            ? name
            : Keyed(name, name);

    /// <summary>Whether a path lies directly in one of the download folders.</summary>
    public static bool Holds(string path) =>
        !path.Contains('\0')
        && Path.IsPathRooted(path)
        && Folders.Any(folder => Path.GetFullPath(folder) == Path.GetDirectoryName(Path.GetFullPath(path)));

    private static string Keyed(string name, string key)
    {
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)))[..KeyLength];
        // The end of the name is kept for its extension.
        var readable = string.Concat(name.Split('?')[0].Where(IsPlain).TakeLast(MaxNameLength));
        return $"{digest}-{readable}".TrimEnd('.');
    }

    private static bool IsPlain(char letter) => char.IsLetterOrDigit(letter) || letter is '.' or '-' or '_';

    // The bundled server gets another port in every run.
    private static string WithoutLocalPort(string url) => Network.IsLoopback(url) ? new Uri(url).PathAndQuery : url;
}
