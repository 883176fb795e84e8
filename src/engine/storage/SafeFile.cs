namespace Lumora.Engine;

/// <summary>Files that survive the app being killed in mid-write.</summary>
public static class SafeFile
{
    /// <summary>A reader sees the old file or the new one, never a part of either. Makes the folder.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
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
}
