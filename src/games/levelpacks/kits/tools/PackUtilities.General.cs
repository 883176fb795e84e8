using System.Security.Cryptography;
using System.Text;

namespace Lumora.Games.LevelPacks.Kits;

// Helpers for the screen, the pointer, texts, files and lists.
public static partial class PackUtilities
{
    public static float WorldHeight => Camera.Main.HalfHeight * 2;
    public static float WorldWidth => WorldHeight * Display.Width / Display.Height;
    public static float XScale => Display.Width / Display.Portrait.X;
    public static float YScale => Display.Height / Display.Portrait.Y;

    public static Vector2 MousePosition() => Input.Touch?.Position ?? Vector2.Zero;

    public static bool MouseDown() => Input.PointerDown;

    public static bool MouseUp() => Input.PointerUp;

    public static bool MouseNone() => Input.Touch is null;

    public static Camera? GetCanvasCamera(Node canvasChild) =>
        Canvas.Of(canvasChild) is { Mode: not CanvasMode.Overlay } canvas ? canvas.Camera : null;

    public static void SetLayer(Node node, int layer, bool applyToChildren) =>
        (applyToChildren ? node.OnLayer(layer) : node).Layer = layer;

    /// <summary>Makes the cells squares that fill the grid's width.</summary>
    public static void SetGridCellSize(GridLayout grid) =>
        grid.CellSize = new(
            (grid.Node.Rect.Width - grid.Gap * (grid.Columns - 1) - grid.Padding.Horizontal) / grid.Columns
        );

    public static Texture CreateTexture(int width, int height, Color color)
    {
        var texture = Texture.Painted(width, height, canvas => canvas.Clear(color.ToSkia()));
        texture.Smooth = false;
        return texture;
    }

    public static char CharToLower(char c) => char.IsAsciiLetterUpper(c) ? char.ToLowerInvariant(c) : c;

    public static int GreatestCommonDivisor(int a, int b) =>
        Math.Min(a, b) < 2 ? 1 : (int)BigInteger.GreatestCommonDivisor(a, b);

    public static string FormatTimer(float elapsedTime) => $"{(int)elapsedTime / 60:00}:{(int)elapsedTime % 60:00}";

    public static string CalculateMD5Hash(string input) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(input)));

    /// <summary>Knows no quoting, and leaves a carriage return in its line.</summary>
    public static List<string[]> ParseCsvFile(string fileContents, char delimiter) =>
        [.. fileContents.Split('\n').Select(line => line.Split(delimiter))];

    /// <summary>By its name without the extension; a folder's own files come before those of its subfolders.</summary>
    public static string? FindFile(string fileName, string directory) =>
        Directory.EnumerateFiles(directory).FirstOrDefault(file => Path.GetFileNameWithoutExtension(file) == fileName)
        ?? Directory
            .EnumerateDirectories(directory)
            .Select(folder => FindFile(fileName, folder))
            .FirstOrDefault(file => file is not null);

    /// <summary>Breadth first.</summary>
    public static List<string> GetFilesRecursively(string path, string searchPattern) =>
        Directory.Exists(path) ? [.. Directory.EnumerateFiles(path, searchPattern, SearchOption.AllDirectories)] : [];

    /// <summary>Whether both hold the same items equally often. Items that match are taken out of both.</summary>
    public static bool CompareLists<T>(List<T> list1, List<T> list2)
    {
        list1.RemoveAll(list2.Remove);
        return list1.Count == 0 && list2.Count == 0;
    }

    public static void PrintList<T>(IEnumerable<T> list) => Log.Info(string.Join(", ", list));
}
