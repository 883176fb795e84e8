namespace Lumora.Core;

/// <summary>Cuts a log message down to what fits on the screen.</summary>
public static class LogLines
{
    private const int LineLength = 120;
    private const int MostLines = 50;

    public static string Fit(string message) =>
        string.Join('\n', message.Split('\n').SelectMany(Pieces).TakeLast(MostLines));

    private static IEnumerable<string> Pieces(string line) =>
        line.Length <= LineLength ? [line] : line.Chunk(LineLength).Select(piece => new string(piece));
}
