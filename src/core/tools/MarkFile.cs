namespace Lumora.Core;

/// <summary>A small file whose text marks what a folder was made for, such as the app's version.</summary>
public static class MarkFile
{
    /// <summary>Whether the file holds exactly this text; a missing file counts as empty.</summary>
    public static bool Says(string file, string text) => (File.Exists(file) ? File.ReadAllText(file) : "") == text;
}
