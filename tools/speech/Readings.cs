using System.Text.Json;

namespace Lumora.SpeechBaker;

/// <summary>Asks the pinyin-pro package how characters are read in their context.</summary>
internal sealed class Readings(string toolFolder)
{
    /// <summary>For each text, one entry to a character: "hao3" for 好, anything but Chinese as it is.</summary>
    public string[][] Of(IEnumerable<string> texts)
    {
        if (!Directory.Exists(Path.Combine(toolFolder, "node_modules", "pinyin-pro")))
            Command.Run("npm", ["install", "--ignore-scripts", "--no-audit", "--no-fund"], [], toolFolder);
        var answer = Command.Run("node", ["readings.js"], JsonSerializer.SerializeToUtf8Bytes(texts), toolFolder);
        return JsonSerializer.Deserialize<string[][]>(answer)!;
    }
}
